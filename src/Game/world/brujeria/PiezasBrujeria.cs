using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The level template pieces of the witchcraft: the spell book that gives the power and the potion that fills the gauge.</summary>
public static class PiezasBrujeria
{
    /// <summary>The book, with the witch who keeps it laughing as Tony comes near.</summary>
    public static SceneObject Libro(LevelContent c, Vector3 at)
    {
        var o = Pieza(c, at, "LIBRO", false);
        var bruja = c.Crear("bruja", at + new Vector3(-3 * TonyTuning.Cell, 0, 0));
        bruja.Add(new BoxCollider2D { Size = new Vector2(2, 12), IsTrigger = true });
        bruja.Add(new AudioSource { Clip = new AudioClip("bruja", "voice:bruja", 2f) });
        bruja.Add(new SUENABRUJA());
        return o;
    }

    public static SceneObject Pocima(LevelContent c, Vector3 at) => Pieza(c, at, "pocima", true);

    private static SceneObject Pieza(LevelContent c, Vector3 at, string tag, bool pocima)
    {
        var o = c.Crear(tag == "LIBRO" ? "libro de conjuros" : "pocima", at, tag);
        o.Add(new CircleCollider2D { Radius = 1.2f, IsTrigger = true });
        o.Add(new VisualBrujeria { Pocima = pocima });
        o.Add(new destruir());
        return o;
    }
}
