using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The level template pieces of the witchcraft: the spell book that gives the power and the potion that fills the gauge.</summary>
public static class PiezasBrujeria
{
    public static SceneObject Libro(LevelContent c, Vector3 at) => Pieza(c, at, "LIBRO", false);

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
