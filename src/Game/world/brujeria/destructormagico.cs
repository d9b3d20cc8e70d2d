using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The destructor spell: a dark ball that rolls ahead of Tony and takes away the thieves,
/// hazards and falling things it meets; the police officer that ends the level is left alone.
/// </summary>
public class destructormagico : GameScript
{
    public float velocidad = 22, vida = 5;
    public Body2D cuerpo;
    private static readonly HashSet<string> Barre = new() { "enemy", "moto", "coco", "electry", "mina", "bala" };

    public override void Start()
    {
        cuerpo ??= Owner.GetComponent<Body2D>();
        Destroy(Owner, vida);
    }

    public override void FixedUpdate()
    {
        if (cuerpo != null) cuerpo.Velocity = new Vector2(velocidad, 0);
    }

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (Barre.Contains(other.Tag)) Destroy(other.Other);
    }
}
