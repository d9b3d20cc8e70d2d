using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The hopper's own little controller: it knows whether the feet stand on a stone or a bank,
/// and when the hopper is left standing over open water, or walks on over it for too
/// long, it sinks, which carries it out of the
/// play zone.
/// </summary>
public sealed class simple : GameScript
{
    /// <summary>True while the feet touch something tagged "suelo".</summary>
    public bool suel;

    public controlartrucano cuerpo;
    public float gravedad = 18f;

    /// <summary>How far it has sunk below the stones (the art draws the splash from it).</summary>
    public float hundido;

    /// <summary>Seconds a hop may stay over the water before it drops (longer than a hop over one missing stone).</summary>
    public float vuelo = 1f;

    private float caida, enElAire;

    public override void Update()
    {
        enElAire = suel ? 0 : enElAire + Time.DeltaTime;
        bool cayendo = !suel && cuerpo != null && (!cuerpo.adelante || enElAire > vuelo);
        if (!cayendo) { caida = 0; return; }
        caida += gravedad * Time.DeltaTime;
        float paso = caida * Time.DeltaTime;
        hundido += paso;
        var p = Owner.Position;
        Owner.Position = new System.Numerics.Vector3(p.X, p.Y - paso, p.Z);
    }
}
