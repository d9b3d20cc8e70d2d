namespace TreintaDias;

/// <summary>
/// The reel machine's numbers: which symbol each of a reel's 20 faces carries, and what three
/// equal symbols pay. Faces 0 to 9 carry the symbol of their own number; the other ten repeat
/// symbols, so symbol 4 (the bell) turns up three times on a reel and symbol 0 only once.
/// </summary>
public static class TablaTragador
{
    public const int Caras = 20;
    public const int Simbolos = 10;

    // Symbols of faces 10 to 19.
    private static readonly int[] Altas = { 4, 1, 2, 3, 7, 6, 5, 4, 9, 8 };

    private static readonly PremioTragador[] Premios =
    {
        new(750, "Ganaste $RD 750", 0),
        new(500, "Ganaste $RD500", 0),
        new(100, "Ganaste $RD100", 0),
        new(50, "Ganaste $RD50", 0),
        new(5000, "Ganaste $RD5000", 0),
        new(7500, "Ganaste $RD7500", 0),
        new(10000, "Ganaste $RD10000", 1),
        new(750, "Ganaste $RD750", 0),
        new(1000, "Ganaste $RD1000", 3),
        new(2000, "Ganaste $RD2000", 0),
    };

    /// <summary>The symbol of a face; values outside 10..19 are taken as symbols already.</summary>
    public static int Simbolo(int cara) => cara >= 10 && cara < Caras ? Altas[cara - 10] : cara;

    /// <summary>What three of this symbol pay, or null for a value that is no symbol.</summary>
    public static PremioTragador Premio(int simbolo) =>
        simbolo >= 0 && simbolo < Simbolos ? Premios[simbolo] : null;
}
