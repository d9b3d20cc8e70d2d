using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// One coconut of a bank palm, waiting out of sight in its crown until the palms' dropper lets it
/// go. A near-bank one falls once and stays on the sand; a far-bank one is put away as it lands
/// and can fall again.
/// </summary>
public sealed class CocoDePalma : GameScript
{
    /// <summary>Where it hangs: a point among the crown's leaves.</summary>
    public Vector3 copa;

    /// <summary>Its palm, and how far across the crown it hangs: the crown stands along the up of whichever camera shows the river.</summary>
    public SceneObject palma;
    public float corrido;

    /// <summary>True for the far bank's coconuts, which are put away when they land and fall again.</summary>
    public bool vuelve;

    private bool caido;

    /// <summary>In the crown now, ready to drop.</summary>
    public bool Listo => !Owner.ActiveSelf && (vuelve || !caido);

    public void Soltar()
    {
        caido = true;
        var camara = Camera.Shown(Runtime.Current);
        if (palma != null && camara != null) copa = CocosPalma.Copa(palma, camara.Up, camara.Right, corrido);
        Owner.Position = copa;
        var cuerpo3D = Owner.GetComponent<Body3D>();
        if (cuerpo3D != null) cuerpo3D.Velocity = Vector3.Zero;
        var caja = Owner.GetComponent<BoxCollider3D>();
        if (caja != null) caja.Enabled = true;
        Owner.Show();
        var cuerpo2D = Owner.GetComponent<Body2D>();
        if (cuerpo2D != null) cuerpo2D.Velocity = Vector2.Zero;
    }
}
