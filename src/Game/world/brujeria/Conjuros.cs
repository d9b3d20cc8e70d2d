namespace TreintaDias;

/// <summary>
/// The seven spells of the witchcraft panel. The points are numbered like a phone keypad
/// (1 2 3 / 4 5 6 / 7 8 9); a pattern's code puts each touched point in front of the code so far,
/// so the first point is the units digit: 1, 5, 9 gives 951.
/// </summary>
public static class Conjuros
{
    public const int Cuantos = 7;

    /// <summary>The drawing order of spell k = index + 1.</summary>
    public static readonly int[][] Patrones =
    {
        new[] { 1, 5, 9 }, new[] { 9, 8, 7 }, new[] { 3, 6, 9 }, new[] { 1, 5, 9, 6, 3 },
        new[] { 1, 4, 7, 8, 9, 6, 3 }, new[] { 1, 5, 9, 8, 7, 4, 1 }, new[] { 3, 5, 7 },
    };

    public static readonly string[] Nombres =
    {
        "PLATAFORMA SALVADORA", "TIEMPO LENTO", "AUTODESTRUCCIÓN", "LLUVIA DE POLLOS",
        "DESTRUCTOR", "LLUVIA DE PLÁTANOS", "CONSTRUCTOR",
    };

    public static readonly string[] Descripciones =
    {
        "Te saca del hoyo y te pone en una plataforma.", "El mundo va despacito por unos segundos.",
        "Tony se muere. Úsalo con cuidado.", "Caen pollos del cielo para que los agarres.",
        "Una bola que se lleva por delante a los tígueres.", "Caen plátanos del cielo.",
        "Hace un puente de tablas delante de Tony.",
    };

    /// <summary>Pesos a spell costs in the spell book, by index.</summary>
    public static readonly float[] Precios = { 1500, 2000, 500, 2500, 5000, 3000, 4000 };

    /// <summary>The code a pattern builds: every new point is a new leading digit.</summary>
    public static float Codigo(IEnumerable<int> puntos)
    {
        float codigo = 0, potencia = 1;
        foreach (var n in puntos) { codigo += n * potencia; potencia *= 10; }
        return codigo;
    }

    public static float CodigoDe(int k) => Codigo(Patrones[k - 1]);

    /// <summary>
    /// The lit segment for a move between two points: r + the two numbers, lower first, except
    /// the move from 8 to 7, which has its own piece; no segment between points that do not touch.
    /// </summary>
    public static string Segmento(int desde, int hasta)
    {
        if (!Vecinos(desde, hasta)) return null;
        if (desde == 8 && hasta == 7) return "r87";
        return "r" + Math.Min(desde, hasta) + Math.Max(desde, hasta);
    }

    public static bool Vecinos(int a, int b)
    {
        if (a < 1 || a > 9 || b < 1 || b > 9 || a == b) return false;
        int fa = (a - 1) / 3, ca = (a - 1) % 3, fb = (b - 1) / 3, cb = (b - 1) % 3;
        return Math.Abs(fa - fb) <= 1 && Math.Abs(ca - cb) <= 1;
    }

    /// <summary>All 21 segment names, as the panel declares them.</summary>
    public static readonly string[] Segmentos =
    {
        "r14", "r12", "r15", "r25", "r24", "r26", "r23", "r36", "r35", "r45", "r47",
        "r48", "r56", "r57", "r58", "r59", "r68", "r78", "r69", "r87", "r89",
    };
}
