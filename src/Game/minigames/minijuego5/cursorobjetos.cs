using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Keyboard play of the find-the-object game: the arrows move a highlight over the objects on
/// the table (in reading order, two to a row) and space or enter taps the highlighted one; on
/// the lose screen they play again. The up arrow also counts as a jump, so a jump while up is
/// held is only the step up.
/// </summary>
public sealed class cursorobjetos : GameScript
{
    public const int Columnas = 2;

    public gestorminijuego5 gestor;

    /// <summary>Index of the highlighted object, 0 to 9.</summary>
    public int actual;

    public override void Update()
    {
        if (gestor == null) return;
        if (gestor.Perdido)
        {
            if (Toca()) gestor.REPETIR();
            return;
        }
        actual = Mover(actual, Direccion());
        if (Toca()) gestor.o[actual]?.KLK();
    }

    /// <summary>The index reached from i by a step of (dx, dy) on the grid, staying on it.</summary>
    public static int Mover(int i, (int dx, int dy) paso)
    {
        int filas = gestorminijuego5.Objetos / Columnas;
        int col = Math.Clamp(i % Columnas + paso.dx, 0, Columnas - 1);
        int fila = Math.Clamp(i / Columnas + paso.dy, 0, filas - 1);
        return fila * Columnas + col;
    }

    private static bool Toca() =>
        (Input.GetActionDown("jump") && !Input.GetAction("up")) || Input.GetActionDown("accept");

    private static (int, int) Direccion()
    {
        if (Input.GetActionDown("left")) return (-1, 0);
        if (Input.GetActionDown("right")) return (1, 0);
        if (Input.GetActionDown("up")) return (0, -1);
        if (Input.GetActionDown("down")) return (0, 1);
        return (0, 0);
    }
}
