using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Tony on a UI canvas, in what he wears: the feet on the bottom edge of <see cref="UiElement.Size"/>,
/// his height the size's height. Scenes that draw him inside a picture of their own (between a
/// rope's two halves, in a comic panel) keep one with <see cref="SeDibuja"/> off and call
/// <see cref="Dibujar"/> from their painting. <see cref="ropita"/> on the same object dresses him.
/// </summary>
public sealed class TonyDibujo : UiElement, IVisteRopa
{
    public Atuendo Viste { get; } = new();

    public MaterialRopa Material { get => Viste.Ropa; set => Viste.Ropa = value ?? MaterialRopa.Diario(); }

    /// <summary>What he is doing this frame (standing when unset).</summary>
    public Func<Painter, Pose> Pose;
    public bool MiraIzquierda;

    /// <summary>Off when another picture draws him through <see cref="Dibujar"/>.</summary>
    public bool SeDibuja = true;

    public TonyDibujo() { RaycastTarget = false; }

    public override void Draw(Painter p)
    {
        if (!SeDibuja) return;
        Dibujar(p, 0, Size.Y / 2, Size.Y, Pose?.Invoke(p) ?? default, MiraIzquierda);
    }

    /// <summary>Draws him with his feet on (x, y) of the painter's pixels (y down), <paramref name="alto"/> tall.</summary>
    public void Dibujar(Painter p, float x, float y, float alto, Pose pose = default, bool izquierda = false)
        => Dibujos.Tony(p, x, y, alto, Viste, pose, izquierda);

    /// <summary>Adds a dressed Tony to <paramref name="parent"/>, his feet at (x, y) of the parent, <paramref name="alto"/> tall.</summary>
    public static TonyDibujo Poner(SceneObject parent, string name, float x, float y, float alto, Func<Painter, Pose> pose = null, bool seDibuja = true)
    {
        var o = UiKit.Place(parent.CreateChild(name), x, y - alto / 2);
        var t = o.Add(new TonyDibujo { Size = new System.Numerics.Vector2(alto * 0.6f, alto), Pose = pose, SeDibuja = seDibuja });
        Trajes.Vestir(o);
        return t;
    }
}
