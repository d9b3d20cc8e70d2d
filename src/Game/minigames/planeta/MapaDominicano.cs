using System.Numerics;

namespace TreintaDias;

/// <summary>
/// The island as the travel map draws it: the Dominican coast and border, the Haitian side
/// beside it, two lakes and the two islands off the coast, in longitude and latitude, and the
/// projection onto the map's pixels.
/// </summary>
public static class MapaDominicano
{
    /// <summary>West edge and north edge of the drawn area, in degrees.</summary>
    public const float Oeste = -72.25f, Norte = 20.02f;

    /// <summary>Map pixels per degree of longitude; latitude is stretched for the island's latitude.</summary>
    public const float Escala = 175f;
    private static readonly float EscalaLat = Escala / MathF.Cos(19f * MathF.PI / 180f);

    /// <summary>Size of the drawn area in map pixels.</summary>
    public const float Ancho = 700f, Alto = 480f;

    // The border with Haiti, from the Masacre's mouth in the north to Pedernales in the south.
    private static readonly Vector2[] Frontera =
    {
        new(-71.76f, 19.71f), new(-71.74f, 19.55f), new(-71.75f, 19.45f), new(-71.70f, 19.32f),
        new(-71.65f, 19.22f), new(-71.75f, 19.05f), new(-71.78f, 18.88f), new(-71.76f, 18.72f),
        new(-71.74f, 18.60f), new(-71.90f, 18.52f), new(-71.80f, 18.35f), new(-71.75f, 18.20f),
        new(-71.77f, 18.04f),
    };

    // The coast clockwise from Pedernales: the Barahona bulge and Cabo Beata, the south coast
    // to the La Altagracia tip, the east coast, Samaná bay and its peninsula, the north coast.
    private static readonly Vector2[] Costa =
    {
        new(-71.74f, 18.02f), new(-71.66f, 17.90f), new(-71.63f, 17.80f), new(-71.52f, 17.70f),
        new(-71.42f, 17.62f), new(-71.33f, 17.75f), new(-71.24f, 17.90f), new(-71.17f, 17.99f),
        new(-71.10f, 18.10f), new(-71.09f, 18.20f), new(-70.95f, 18.25f), new(-70.82f, 18.33f),
        new(-70.70f, 18.35f), new(-70.60f, 18.25f), new(-70.52f, 18.21f), new(-70.32f, 18.24f),
        new(-70.16f, 18.23f), new(-70.10f, 18.30f), new(-70.02f, 18.41f), new(-69.88f, 18.47f),
        new(-69.65f, 18.42f), new(-69.60f, 18.44f), new(-69.43f, 18.43f), new(-69.30f, 18.45f),
        new(-69.10f, 18.40f), new(-68.97f, 18.42f), new(-68.84f, 18.36f), new(-68.72f, 18.33f),
        new(-68.61f, 18.38f), new(-68.50f, 18.36f), new(-68.40f, 18.40f), new(-68.36f, 18.50f),
        new(-68.32f, 18.61f), new(-68.42f, 18.70f), new(-68.53f, 18.77f), new(-68.65f, 18.83f),
        new(-68.85f, 18.93f), new(-69.05f, 18.98f), new(-69.20f, 19.01f), new(-69.38f, 19.06f),
        new(-69.50f, 19.07f), new(-69.62f, 19.06f), new(-69.72f, 19.15f), new(-69.60f, 19.22f),
        new(-69.47f, 19.19f), new(-69.33f, 19.20f), new(-69.17f, 19.23f), new(-69.13f, 19.30f),
        new(-69.24f, 19.37f), new(-69.40f, 19.32f), new(-69.53f, 19.33f), new(-69.62f, 19.31f),
        new(-69.75f, 19.31f), new(-69.85f, 19.38f), new(-69.88f, 19.52f), new(-69.90f, 19.65f),
        new(-70.05f, 19.65f), new(-70.20f, 19.68f), new(-70.40f, 19.76f), new(-70.52f, 19.77f),
        new(-70.69f, 19.80f), new(-70.80f, 19.85f), new(-70.95f, 19.90f), new(-71.08f, 19.90f),
        new(-71.25f, 19.85f), new(-71.45f, 19.90f), new(-71.66f, 19.89f), new(-71.70f, 19.80f),
    };

    // Haiti's side as far as the map reaches west; it runs off the map's edge.
    private static readonly Vector2[] CostaHaiti =
    {
        new(-71.84f, 19.67f), new(-72.00f, 19.72f), new(-72.20f, 19.77f), new(-72.45f, 19.84f),
        new(-72.45f, 18.20f), new(-72.20f, 18.20f), new(-72.00f, 18.12f), new(-71.82f, 18.04f),
    };

    private static readonly Vector2[] Saona =
    {
        new(-68.90f, 18.18f), new(-68.75f, 18.21f), new(-68.58f, 18.16f), new(-68.70f, 18.11f), new(-68.88f, 18.10f),
    };

    /// <summary>Lake Enriquillo and, across the border, Étang Saumâtre: centre and half sizes in degrees.</summary>
    public static readonly (Vector2 Centro, Vector2 Radio)[] Lagos =
    {
        (new(-71.58f, 18.50f), new(0.17f, 0.05f)),
        (new(-72.05f, 18.58f), new(0.09f, 0.05f)),
    };

    /// <summary>Isla Beata, off Cabo Beata.</summary>
    public static readonly Vector2 Beata = new(-71.52f, 17.57f);

    /// <summary>The border line alone, drawn over the two countries.</summary>
    public static IReadOnlyList<Vector2> LineaFronteriza { get; } = Frontera;

    /// <summary>The Dominican Republic: border then coast, clockwise on the map.</summary>
    public static IReadOnlyList<Vector2> RepublicaDominicana { get; } = Frontera.Concat(Costa).ToArray();

    /// <summary>The Haitian side: the border walked south to north, then the coast west, off the map and back east.</summary>
    public static IReadOnlyList<Vector2> Haiti { get; } = Frontera.Reverse().Concat(CostaHaiti).ToArray();

    public static IReadOnlyList<Vector2> IslaSaona { get; } = Saona;

    /// <summary>Map pixels (x right, y down) of a point, from the map's top-left corner.</summary>
    public static Vector2 Proyectar(Vector2 lonLat) =>
        new((lonLat.X - Oeste) * Escala, (Norte - lonLat.Y) * EscalaLat);

    /// <summary>Map pixels of a point, from the map's centre.</summary>
    public static Vector2 DesdeElCentro(Vector2 lonLat) => Proyectar(lonLat) - new Vector2(Ancho / 2, Alto / 2);

    /// <summary>Degrees as map pixels along each axis (lake sizes).</summary>
    public static Vector2 Tamano(Vector2 grados) => new(grados.X * Escala, grados.Y * EscalaLat);
}
