/*
 * Builds the lottery window inside the shop's canvas and hands its parts to the colmado. AddTo
 * leaves the window hidden and stores it in shop.b, with the two notes in shop.m1 and shop.m2; the
 * close button calls the shop's own bancac. Between them, the two note buttons use Alternar to
 * keep a single note in view, and Puesto paints the stand from the stored draw.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The lottery corner of the colmado: its stand, how to play and the prizes, and the way to
/// the lottery's board. Opening it hides the shop's buttons; closing it brings them back.
/// </summary>
public static class ColmadoBanca
{
    public static void AddTo(SceneObject canvas, colmado shop)
    {
        var modal = UiKit.Modal(canvas, "b");
        var panel = UiKit.Panel(modal, "panel", 0, 60, 640, 860, Palette.Paper);
        UiKit.Label(panel, "titulo", "LA BANCA", 0, -370, 48, Palette.FlagRed, 500);
        var puesto = UiKit.Place(panel.CreateChild("puesto"), 0, -190);
        // The image itself is clear, so only what Puesto paints can be seen.
        puesto.Add(new Image { Size = new Vector2(360, 260), Color = Color.Clear, Paint = (p, _) => Puesto(p) });
        UiKit.Label(panel, "lema", "Juega tu número del 00 al 99: RD$100 el ticket", 0, -20, 30, Palette.Ink, 560).Size = new Vector2(560, 80);
        UiKit.Button(panel, "jugar", "JUGAR", 0, 90, () => TreintaDias.Escena.CargarSiExiste(SceneNames.Banca), 300, 96, Palette.Money, Color.White, 40);
        // Both notes are kept on the shop, and the button callbacks below read them from there
        // when pressed, not when built.
        shop.m1 = Nota(panel, "m1", "Escoge tus números y paga RD$100 por cada ticket. Al otro día sale el sorteo: vuelve a cobrar.");
        shop.m2 = Nota(panel, "m2", "PRIMERA: 80 veces lo jugado\nSEGUNDA: 15 veces\nTERCERA: 5 veces");
        UiKit.Button(panel, "como", "¿CÓMO?", -150, 180, () => Alternar(shop.m1, shop.m2), 240, 80, Palette.Mango, Palette.Ink, 32);
        UiKit.Button(panel, "premios", "PREMIOS", 150, 180, () => Alternar(shop.m2, shop.m1), 240, 80, Palette.Mango, Palette.Ink, 32);
        UiKit.Button(panel, "cerrar_banca", "CERRAR", 0, 380, shop.bancac, 260, 80, Palette.FlagRed, Color.White, 32);
        modal.Hide();
        shop.b = modal;
    }

    private static SceneObject Nota(SceneObject panel, string name, string texto)
    {
        // Both notes take this same place, y 228 to 334, in the gap between the note buttons,
        // which end at 220, and the close button, which starts at 340. A taller note would run
        // into them.
        var nota = UiKit.Panel(panel, name, 0, 281, 580, 106, Palette.Sand, 18, blocksTaps: false);
        UiKit.Label(nota, "texto", texto, 0, 0, 26, Palette.Ink, 550).Size = new Vector2(550, 100);
        nota.Hide();
        return nota;
    }

    /// <summary>
    /// The notes overlap, so one must go as the other comes. Pressing the same button again leaves
    /// its note showing; it does not toggle it.
    /// </summary>
    private static void Alternar(SceneObject mostrar, SceneObject ocultar)
    {
        ocultar.Hide();
        mostrar.Show();
    }

    /// <summary>The lottery stand: a painted booth with the balls of the last draw ("nnn1" to "nnn3", as the board shows them).</summary>
    private static void Puesto(Painter p)
    {
        p.RoundBox(0, 30, 320, 180, 16, Palette.SkyDeep);
        p.Box(0, -70, 340, 50, Palette.FlagRed);
        p.Text("BANCA DE LOTERÍA", 0, -70, 30, Color.White);
        p.RoundBox(0, 30, 250, 110, 10, PaletaEscenario.Vidrio);
        // Read anew on each paint, so a newly stored draw appears without rebuilding the window;
        // 24, 20 and 28 stand in until one is stored.
        int[] bolas = { PrefStore.GetInt(StoreKeys.Nnn1, 24), PrefStore.GetInt(StoreKeys.Nnn2, 20), PrefStore.GetInt(StoreKeys.Nnn3, 28) };
        for (int i = 0; i < 3; i++)
        {
            float x = -80 + i * 80;
            // The balls sit at x -80, 0 and 80, and the mango fill marks the first number apart
            // from the other two.
            p.Circle(x, 30, 34, i == 0 ? Palette.Mango : Palette.Paper);
            p.Ring(x, 30, 34, 3, Palette.Ink);
            p.Text(bolas[i].ToString(System.Globalization.CultureInfo.InvariantCulture), x, 30, 32, Palette.Ink);
        }
        p.Box(0, 122, 340, 14, Palette.Mango.Darker(0.3f));
    }
}
