namespace TreintaDias;

/// <summary>
/// Where the hard river game moves each of its four buttons for a draw of 0 to 5: the number of
/// the spare place (1 to 16), or 0 when the button stays where it is.
/// </summary>
public static class LugaresBotones
{
    // Rows are the draws 0..5, columns the buttons 1..4.
    private static readonly int[,] Tabla =
    {
        { 0, 0, 0, 0 },
        { 2, 7, 6, 16 },
        { 3, 8, 1, 15 },
        { 4, 9, 12, 14 },
        { 0, 10, 11, 13 },
        { 5, 10, 11, 13 },
    };

    public const int Sorteos = 6;

    public static int Destino(int boton, int sorteo)
    {
        if (boton < 1 || boton > 4 || sorteo < 0 || sorteo >= Sorteos) return 0;
        return Tabla[sorteo, boton - 1];
    }
}
