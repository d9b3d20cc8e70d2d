using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The top row of the betting scenes: the way back to the hub and the money held.</summary>
public static class BarraSuperior
{
    public static void Agregar(SceneObject canvas)
    {
        UiKit.Button(canvas, "volver", "MENÚ", 100, 60, () => Escena.CargarSiExiste(SceneNames.Inicio), 170, 72, Palette.FlagRed, Color.White, 32);
        var bolsa = UiKit.Panel(canvas, "bolsa", 540, 60, 300, 72, Palette.Velo(120), 36, false);
        var texto = UiKit.Label(bolsa, "dinero", "", 0, 0, 34, Palette.Money.Lighter(0.3f), 280);
        bolsa.Add(new VerDinero { texto = texto });
    }
}
