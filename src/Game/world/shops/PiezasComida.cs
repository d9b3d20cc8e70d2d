using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The pickups that count themselves (a mango, a roast chicken, a small coin), placed from the
/// template pieces 'n', 'r' and 'd'. Like the other pickups they hang low in their cell.
/// </summary>
public static class PiezasComida
{
    private static SceneObject Pieza(LevelContent c, Vector3 at, string name, string tag, Visual dibujo)
    {
        var o = c.Crear(name, at - new Vector3(0, 1.5f, 0), tag);
        o.Add(new CircleCollider2D { Radius = 1f, IsTrigger = true });
        o.Add(dibujo);
        return o;
    }

    /// <summary>Its own script stores it; the level hands it Tony so that his provisions count shows it at once.</summary>
    public static mango Mango(LevelContent c, Vector3 at)
        => Pieza(c, at, "mango suelto", "Untagged", new CosaVisual { Tipo = Cosa.Mango }).Add(new mango());

    /// <summary>Its own script stores it, with a munch; like the mango it is handed Tony for his count.</summary>
    public static polloasado Pollo(LevelContent c, Vector3 at)
    {
        var o = Pieza(c, at, "polloasado", "Untagged", new MagnateArte { Tipo = PiezaMagnate.PolloAsado });
        return o.Add(new polloasado { a = o.Add(new AudioSource()), sonidocomer = Comer(c) });
    }

    /// <summary>Tagged "peso" like a bill, so Tony's coin sound plays and the money shown is redone.</summary>
    public static void Moneda(LevelContent c, Vector3 at)
        => Pieza(c, at, "moneda", "peso", new MagnateArte { Tipo = PiezaMagnate.Moneda }).Add(new destruirpeso());

    /// <summary>The level's one munch: showing it plays the sound, and it hides again to be shown by the next chicken.</summary>
    private static SceneObject Comer(LevelContent c)
    {
        var o = c.Root.Find("sonidocomer");
        if (o != null) return o;
        o = c.Crear("sonidocomer", Vector3.Zero);
        o.Add(new AudioSource());
        o.Add(new SuenaAlMostrar { clip = new AudioClip("comer", "coin", 0.4f) });
        o.Add(new autodestruccionOculta { tiempo = 0.5f });
        o.Hide();
        return o;
    }
}
