using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Keeps a guide mark (a ring round a button, an arrow over it) on the level button it points
/// at: the stored controls layout and the larger buttons move the buttons after the guide is
/// built, and a mark left on the first layout's place would circle another button.
/// </summary>
public sealed class SigueBoton : GameScript
{
    /// <summary>The button followed.</summary>
    public SceneObject boton;

    /// <summary>How far above the button's centre the mark stands, in canvas pixels.</summary>
    public float arriba;

    /// <summary>Whether the mark grows with the button (a ring does; an arrow keeps its size).</summary>
    public bool crece;

    // Placed as it comes up too, so its first frame is not drawn where it was built.
    public override void OnEnable() => Seguir();

    public override void LateUpdate() => Seguir();

    private void Seguir()
    {
        if (boton == null) return;
        var escala = boton.LocalScale;
        Owner.Position = boton.Position - new Vector3(0, arriba * escala.Y, 0);
        if (crece) Owner.LocalScale = new Vector3(escala.X, escala.Y, 1);
    }
}
