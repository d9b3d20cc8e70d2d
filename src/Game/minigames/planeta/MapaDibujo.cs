/*
 * Paints the travel map through the Paint delegates that MapaPanel hangs on its images: Isla for
 * the background, Pin for one place, Tramo for one leg. Isla and Tramo turn degrees into pixels
 * through Punto, while Pin paints around its own origin. The coastlines are projected and
 * triangulated once, when the static fields are set up, and the Forma objects are reused on each
 * paint. Order is layering: later calls cover earlier ones.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Paints the travel map: the island with the Haitian side greyed, lakes, offshore islands and
/// the mountains of the Cordillera Central, the places' pins and the dashed legs of the road.
/// Coordinates are map pixels from the map's centre.
/// </summary>
public static class MapaDibujo
{
    public static readonly Color Tierra = PaletaMapa.Tierra;
    public static readonly Color Playa = Palette.Sand;
    public static readonly Color TierraHaiti = PaletaMapa.TierraHaiti;
    public static readonly Color Montana = PaletaMapa.Montana;
    public static readonly Color Ruta = Color.White;

    private static readonly Forma Dominicana = new(MapaDominicano.RepublicaDominicana);
    private static readonly Forma Haiti = new(MapaDominicano.Haiti);
    private static readonly Forma Saona = new(MapaDominicano.IslaSaona);

    // The Cordillera Central and the Sierra de Bahoruco, as a few peaks (Pico Duarte first).
    private static readonly Vector2[] Picos =
    {
        new(-70.99f, 19.03f), new(-71.15f, 19.10f), new(-70.80f, 18.95f), new(-71.30f, 19.15f),
        new(-70.65f, 18.85f), new(-71.50f, 18.20f), new(-71.30f, 18.15f),
    };

    /// <summary>The island, its waters' names and its relief.</summary>
    public static void Isla(Painter p)
    {
        // Haiti goes first so that the Dominican fill and its wider shore line cover the shared
        // edge.
        Haiti.Rellenar(p, TierraHaiti);
        Haiti.Borde(p, TierraHaiti.Darker(0.3f), 2);
        Dominicana.Rellenar(p, Tierra);
        Dominicana.Borde(p, Playa, 4);
        // The outline above closes the whole ring, so it also runs along the land border; this
        // line goes over it there.
        Linea(p, MapaDominicano.LineaFronteriza, PaletaMapa.Frontera, 3);
        Saona.Rellenar(p, Tierra);
        Saona.Borde(p, Playa, 3);
        var beata = Punto(MapaDominicano.Beata);
        p.Ellipse(beata.X, beata.Y, 6, 4, Tierra);
        foreach (var (centro, radio) in MapaDominicano.Lagos)
        {
            var c = Punto(centro);
            // A size takes only the scale, not the shift to the map's centre: 0.17 by 0.05 degrees
            // becomes about 29.8 by 9.3 pixels.
            var r = MapaDominicano.Tamano(radio);
            p.Ellipse(c.X, c.Y, r.X, r.Y, Palette.Sea);
        }
        // The first peak is recognised by comparing coordinates, so reordering `Picos` changes
        // which one is drawn larger.
        foreach (var pico in Picos) Pico(p, Punto(pico), pico == Picos[0] ? 16 : 12);
        Rotulo(p, "HAITÍ", new(-72.03f, 19.25f), 22, PaletaMapa.Vecino);
        Rotulo(p, "OCÉANO ATLÁNTICO", new(-69.10f, 19.82f), 22, Color.White.WithAlphaByte(220));
        Rotulo(p, "MAR CARIBE", new(-70.20f, 17.80f), 24, Color.White.WithAlphaByte(220));
    }

    /// <summary>A place's pin and name; the capital gets a ring.</summary>
    public static void Pin(Painter p, LugarMapa lugar)
    {
        // MapaPanel has already placed the pin's object on the map, so the place itself is at (0,
        // 0) here and `LonLat` is not used.
        p.Ellipse(0, 9, 9, 4, Palette.Velo(70));
        if (lugar.Objeto == "SD") p.Circle(0, 0, 15, Palette.FlagBlue);
        p.Circle(0, 0, 11, Color.White);
        p.Circle(0, 0, 8, Palette.FlagRed);
        p.Circle(-2, -2, 3, Color.White.WithAlphaByte(200));
        // Side names start 15 pixels from the centre, clear of the 11-pixel white disc; centred
        // names depend on `Dy` alone to get off the pin.
        float x = lugar.Lado switch { TextAlign.Left => 15, TextAlign.Right => -15, _ => 0 };
        Nombre(p, lugar.Nombre, x, lugar.Dy, lugar.Lado);
    }

    /// <summary>A dashed leg of the road between two places.</summary>
    public static void Tramo(Painter p, Vector2 desde, Vector2 hasta)
    {
        var a = Punto(desde);
        var b = Punto(hasta);
        float largo = Vector2.Distance(a, b);
        // Also keeps the division below away from zero when both ends fall on the same point.
        if (largo < 1) return;
        var dir = (b - a) / largo;
        // Dashes of 8 pixels begin every 14, and the last is cut at the end: a leg of 30 gives 0
        // to 8, 14 to 22 and 28 to 30.
        for (float s = 0; s < largo; s += 14)
        {
            var u = a + dir * s;
            var v = a + dir * MathF.Min(s + 8, largo);
            p.Line(u.X, u.Y, v.X, v.Y, 3, Ruta);
        }
    }

    private static void Linea(Painter p, IReadOnlyList<Vector2> lonLat, Color c, float grosor)
    {
        // An open line: n points give n - 1 segments, and fewer than two draw nothing. Compare
        // Borde, which closes its ring.
        for (int k = 0; k + 1 < lonLat.Count; k++)
        {
            var a = Punto(lonLat[k]);
            var b = Punto(lonLat[k + 1]);
            p.Line(a.X, a.Y, b.X, b.Y, grosor, c);
        }
    }

    private static Vector2 Punto(Vector2 lonLat) => MapaDominicano.DesdeElCentro(lonLat);

    private static void Pico(Painter p, Vector2 at, float alto)
    {
        // `alto` is half the base, not the height: 16 gives a peak 32 wide and 19.2 tall. The
        // summit is subtracted because y grows downwards.
        p.Triangle(at.X - alto, at.Y + alto * 0.6f, at.X, at.Y - alto * 0.6f, at.X + alto, at.Y + alto * 0.6f, Montana);
        // The cap shares the summit and stays inside the slopes: at its foot it reaches 0.3 of
        // `alto` to each side, the mountain 0.375.
        p.Triangle(at.X - alto * 0.3f, at.Y - alto * 0.15f, at.X, at.Y - alto * 0.6f, at.X + alto * 0.3f, at.Y - alto * 0.15f, Color.White.WithAlphaByte(200));
    }

    private static void Rotulo(Painter p, string texto, Vector2 lonLat, float size, Color c)
    {
        var at = Punto(lonLat);
        p.Text(texto, at.X, at.Y, size, c);
    }

    // Light names with a dark rim stay readable on land and sea alike.
    private static void Nombre(Painter p, string texto, float x, float y, TextAlign lado)
    {
        var rim = PaletaMapa.Marco;
        // Four copies shifted 1.5 pixels left, right, up and down form the rim; the white one has
        // to come last to lie on top.
        for (int k = 0; k < 4; k++)
            p.Text(texto, x + (k == 0 ? -1.5f : k == 1 ? 1.5f : 0), y + (k == 2 ? -1.5f : k == 3 ? 1.5f : 0), 18, rim, lado);
        p.Text(texto, x, y, 18, Color.White, lado);
    }

    /// <summary>A coastline in map pixels and its triangles, cut once.</summary>
    private sealed class Forma
    {
        private readonly Vector2[] puntos;
        private readonly int[] triangulos;

        public Forma(IReadOnlyList<Vector2> lonLat)
        {
            puntos = lonLat.Select(MapaDominicano.DesdeElCentro).ToArray();
            // The triangles are kept as indices into `puntos`, so that array must keep its order
            // from here on.
            triangulos = Triangulacion.Orejas(puntos);
        }

        public void Rellenar(Painter p, Color c)
        {
            // Each group of three indices is one triangle.
            for (int k = 0; k + 2 < triangulos.Length; k += 3)
            {
                var a = puntos[triangulos[k]];
                var b = puntos[triangulos[k + 1]];
                var d = puntos[triangulos[k + 2]];
                p.Triangle(a.X, a.Y, b.X, b.Y, d.X, d.Y, c);
            }
        }

        public void Borde(Painter p, Color c, float grosor)
        {
            for (int k = 0; k < puntos.Length; k++)
            {
                var a = puntos[k];
                // The modulo joins the last point to the first, so the coast lists need not repeat
                // their starting point.
                var b = puntos[(k + 1) % puntos.Length];
                p.Line(a.X, a.Y, b.X, b.Y, grosor, c);
            }
        }
    }
}
