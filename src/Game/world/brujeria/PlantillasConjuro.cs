using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>What the summoning spells make: chickens and plantains falling from the sky, the destructor ball and the plank bridge.</summary>
public static class PlantillasConjuro
{
    public static void Poner(BRUJERIA b)
    {
        b.invocandopollos = Lluvia("invocandopollos", LevelPieces.Gallina(), 5, StoreKeys.Cg);
        b.invocandoplatanos = Lluvia("invocandoplatanos", Platano(), 8, "");
        b.destructor = Destructor();
        b.constructor = Constructor();
    }

    private static SceneObject Lluvia(string name, SceneObject pieza, int cuantas, string clave)
    {
        var o = new SceneObject(name);
        o.Add(new Invocacion { pieza = pieza, cuantas = cuantas, clave = clave });
        return o;
    }

    private static SceneObject Platano()
    {
        var o = new SceneObject("platano") { Tag = "platano" };
        o.Add(new Body2D { Mass = 0.1f, GravityScale = 3 });
        o.Add(new CircleCollider2D { Radius = 1f, IsTrigger = true });
        o.Add(new CircleCollider2D { Radius = 0.4f, Friction = 0.6f });
        o.Add(new CosaVisual { Tipo = Cosa.Platano });
        o.Add(new destruir());
        o.Add(new autodestruccion { tiempodestruir = 25 });
        return o;
    }

    private static SceneObject Destructor()
    {
        var o = new SceneObject("destructor magico");
        var body = o.Add(new Body2D { Mass = 1, GravityScale = 0 });
        o.Add(new CircleCollider2D { Radius = 2.5f, IsTrigger = true });
        o.Add(new ShapeVisual { Shape = ShapeKind.Circle, Width = 4, Height = 4, Color = ArteBrujeria.Morado.WithAlpha(0.9f) });
        var brillo = o.CreateChild("brillo");
        brillo.LocalPosition = new Vector3(-0.6f, 0.6f, -0.1f);
        brillo.Add(new ShapeVisual { Shape = ShapeKind.Circle, Width = 1.2f, Height = 1.2f, Color = ArteBrujeria.Lila });
        o.Add(new destructormagico { cuerpo = body });
        return o;
    }

    /// <summary>Six cells of planks ahead of Tony at the height of his feet, for twelve seconds.</summary>
    private static SceneObject Constructor()
    {
        var o = new SceneObject("constructor magico");
        var tablas = o.CreateChild("tablas");
        tablas.Tag = "suelo";
        tablas.LocalPosition = new Vector3(3 * TonyTuning.Cell, -TonyTuning.Height / 2 - 0.6f, 0);
        tablas.Add(new BoxCollider2D { Size = new Vector2(6 * TonyTuning.Cell, 1.2f), Friction = 0 });
        // The level's own planks, drawn a little in front of the street so the ground never covers them.
        var dibujo = tablas.CreateChild("dibujo");
        dibujo.LocalPosition = new Vector3(0, 0, -0.3f);
        dibujo.Add(new BloqueVisual { Ancho = 6 * TonyTuning.Cell, Alto = 1.2f, Tablon = true });
        o.Add(new autodestruccion { tiempodestruir = 12 });
        return o;
    }
}
