using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// A hopper of the waypoint game: faces its next point and, once told (<c>di</c>), walks at it;
/// on a point ("arriba") it turns to that point's next one and stops; while stopped it waits
/// back where it began.
/// </summary>
public class cambiarposi : GameScript
{
    public SceneObject objetivo;
    public Vector3 po;
    public bool adelante;
    public float velocidad = 0.1f;

    public override void Start()
    {
        po = Owner.Position;
        Mirar();
    }

    public override void Update()
    {
        if (adelante)
        {
            float y = Owner.LocalRotation.Y * MathF.PI / 180f;
            Owner.Translate(new Vector3(MathF.Sin(y), 0, MathF.Cos(y)) * velocidad);
        }
        // Back at the start while it waits (a routine a frame that only did this and then
        // rested would pile up two seconds' worth of routines).
        else Owner.Position = po;
    }

    public override void OnTriggerEnter(Contact3D other)
    {
        if (other.Tag != "arriba") return;
        var punto = other.GetComponent<siguientepunto>();
        if (punto?.siguiente != null) objetivo = punto.siguiente;
        Mirar();
        adelante = false;
    }

    public void di() => adelante = true;

    /// <summary>Turns about the vertical to face the target at its own height.</summary>
    private void Mirar()
    {
        if (objetivo == null) return;
        var d = objetivo.Position - Owner.Position;
        var r = Owner.LocalRotation;
        Owner.LocalRotation = new Vector3(r.X, MathF.Atan2(d.X, d.Z) * 180f / MathF.PI, r.Z);
    }
}
