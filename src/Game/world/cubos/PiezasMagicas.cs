using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The level template pieces of the magic cubes and the pharmacy.</summary>
public static class PiezasMagicas
{
    /// <summary>A cube of the colour named by the template's "cubo" header, floating in its cell.</summary>
    public static SceneObject Cubo(LevelContent c, Vector3 at, string color)
    {
        var o = c.Crear("cubo magico", at, "cubo");
        o.Add(new CircleCollider2D { Radius = 1.2f, IsTrigger = true });
        var cubo = o.Add(new CUBOMAGICO());
        cubo.PonerColor(color);
        o.Add(new CuboVisual { cubo = cubo });
        return o;
    }

    /// <summary>A pharmacy front; its door holds Tony in with two walls while he shops.</summary>
    public static CODIGOGBC Farmacia(LevelContent c, Vector3 pie)
    {
        var o = c.Crear("farmacia", pie + new Vector3(0, 2, 0), "farmacia");
        o.Add(new BoxCollider2D { Size = new Vector2(3, 8), IsTrigger = true, Offset = new Vector2(0, 1) });
        var fachada = o.CreateChild("fachada");
        fachada.LocalPosition = new Vector3(0, 0, 1.5f);
        fachada.Add(new FarmaciaDibujo());
        var barreras = o.CreateChild("barreras");
        foreach (var dx in new[] { -2.6f, 2.6f })
        {
            var pared = barreras.CreateChild("pared");
            pared.LocalPosition = new Vector3(dx, 2, 0);
            pared.Add(new BoxCollider2D { Size = new Vector2(0.6f, 12), Friction = 0 });
        }
        barreras.Hide();
        return o.Add(new CODIGOGBC
        {
            a = o.Add(new AudioSource()), barreras = barreras,
            fail = new AudioClip("fail", "error", 0.4f), cajaregistradora = new AudioClip("cajaregistradora", "coins", 1f),
        });
    }
}
