using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Lights up the board's rows that carry the local player's name, so a player finds their
/// place at a glance; it follows the board as replies and the sort move names around.
/// </summary>
public class RankingHighlight : GameScript
{
    public ranking tabla;
    public Image[] filas = [];
    public Color normal = Palette.Paper;
    public Color propia = Palette.Mango;

    public override void LateUpdate()
    {
        if (tabla == null)
            return;
        var nombre = PrefStore.GetString(StoreKeys.Nombre, "null");
        for (int k = 1; k <= filas.Length && k <= RankingBoard.Places; k++)
        {
            var fila = filas[k - 1];
            if (fila != null)
                fila.Color = tabla.NameText(k)?.Value == nombre ? propia : normal;
        }
    }
}
