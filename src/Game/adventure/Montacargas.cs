using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The street lift of the template piece '|': a steel deck set in the pavement and, just before
/// it, a "salida" zone. Walking out of the zone onto the deck makes the controller raise the deck
/// (`controler.plataform`, one unit a physics step up to <see cref="Tope"/>), with Tony on it
/// when he is standing there: from the top a jump reaches the high ledge the level puts beside it.
/// </summary>
public static class Montacargas
{
    /// <summary>The height the controller raises the deck's centre to.</summary>
    public const float Tope = 11.6f;

    public const float Grosor = 0.7f;

    /// <summary>The street the piece stands on: its top is where the deck rests, whole steps under <see cref="Tope"/>.</summary>
    public const int Fila = 2;

    /// <summary>
    /// The zone runs from a cell before the deck to 1.6 units onto it: Tony leaves it with his
    /// whole box on the deck, so a Tony who keeps running is still on it when it reaches the top.
    /// </summary>
    public const float ZonaAntes = TonyTuning.Cell, ZonaEncima = 1.6f;

    /// <summary>
    /// Where the deck rests over a street whose top is at <paramref name="suelo"/>: its top a little
    /// under the pavement (Tony's feet never catch its edge), its centre a whole number of units
    /// under the top, so the one-unit steps stop exactly there.
    /// </summary>
    public static float Reposo(float suelo) => Tope - MathF.Ceiling(Tope + Grosor / 2 - suelo);

    public static SceneObject Crear(LevelContent c, int x, int y)
    {
        float suelo = y * TonyTuning.Cell, izquierda = x * TonyTuning.Cell, centro = izquierda + TonyTuning.Cell / 2;
        var rieles = c.Crear("rieles montacargas", new Vector3(centro, suelo, 1));
        rieles.Add(new MontacargasVisual { Torre = true, Alto = Tope + Grosor / 2 - suelo });
        var deck = c.Crear("montacargas", new Vector3(centro, Reposo(suelo), 0), "suelo");
        deck.Add(new Body2D { Kind = BodyKind.Kinematic });
        deck.Add(new BoxCollider2D { Size = new Vector2(TonyTuning.Cell, Grosor), Friction = 0 });
        deck.Add(new MontacargasVisual());
        var encima = deck.CreateChild("encima");
        encima.Tag = "arriba";
        encima.Add(new BoxCollider2D { Size = new Vector2(TonyTuning.Cell - 0.4f, 0.8f), IsTrigger = true, Offset = new Vector2(0, 0.9f) });
        float ancho = ZonaAntes + ZonaEncima;
        var zona = c.Crear("salida montacargas", new Vector3(izquierda + ZonaEncima - ancho / 2, suelo + 3, 0), "salida");
        zona.Add(new BoxCollider2D { Size = new Vector2(ancho, 6), IsTrigger = true });
        return deck;
    }
}
