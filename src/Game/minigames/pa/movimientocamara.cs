using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The handkerchief game's camera: while a number's race is on (`sigue`) it eases sideways to the
/// called kid of the player's team and in a little (to <see cref="altura"/> and
/// <see cref="fondo"/>), and back to where it started between races.
/// </summary>
public class movimientocamara : GameScript
{
    public bool sigue;
    public float velocidad = 10;
    public SceneObject p1, p2, p3, p4, p5;
    public GETOR gestor;

    /// <summary>The height and depth the camera moves to while following (the court's camera sets its own).</summary>
    public float altura = 2.4f, fondo = -17;

    public Vector3 a1, bc, b;

    public override void Start()
    {
        a1 = Owner.Position;
        bc = new Vector3(a1.X, altura, fondo);
        b = a1;
    }

    public override void Update()
    {
        int n = gestor != null ? (int)gestor.numero : 0;
        var jugador = n switch { 1 => p1, 2 => p2, 3 => p3, 4 => p4, 5 => p5, _ => null };
        if (jugador != null) b = new Vector3(jugador.Position.X, bc.Y, bc.Z);
        float f = Math.Clamp(velocidad * Time.DeltaTime, 0, 1);
        Owner.Position = Vector3.Lerp(Owner.Position, sigue ? b : a1, f);
    }
}
