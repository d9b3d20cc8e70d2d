using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Thrown once at a random angle when it appears (a bill bursting out); the pit takes it.</summary>
public class impuso : GameScript
{
    public float f = 1, g = 1;
    public Body2D cuerpo;
    public Random azar = GameRandom.Shared;

    public override void Start()
    {
        f = azar.Next(2, 5);
        g = azar.Next(-2, 3);
        cuerpo ??= Owner.GetComponent<Body2D>();
        cuerpo?.AddForce(new Vector2(g * 75, f * 400));
    }

    public override void OnTriggerEnter2D(Contact2D other) { if (other.Tag == "destructor") Owner.Destroy(); }
}
