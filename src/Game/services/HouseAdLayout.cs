/*
 * Builds the screen of a house ad under a given root. Fill places the backdrop, title, art and
 * text shared by both kinds, then adds either a close button or a countdown with a progress bar.
 * The art, rays and bar are paint callbacks that read the time or the panel's progress whenever
 * they run, so nothing here updates them.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Lays out a house ad's canvas: the promotion's art and text, and its controls.</summary>
public static class HouseAdLayout
{
    /// <summary>
    /// The panel's unit must be set before this call, since it picks the colours, label and
    /// controls.
    /// </summary>
    public static void Fill(SceneObject root, HouseAdPanel panel, HousePromo promo)
    {
        var rewarded = panel.unit.IsRewarded;
        var fondo = UiKit.Place(root.CreateChild("fondo"), UiKit.W / 2, UiKit.H / 2).Add(new Image
        {
            Size = HouseAdPanel.FullScreen,
            Color = rewarded ? Palette.FlagBlue : Palette.Sunset,
            BottomColor = rewarded ? Palette.Sea : Palette.Pink,
            RaycastTarget = true,
        });
        fondo.Paint = (p, _) => Rays(p);
        UiKit.Label(root, "etiqueta", rewarded ? "VIDEO CON PREMIO" : "ANUNCIO", 230, 60, 28, Color.White, 420, TextAlign.Left, true);
        UiKit.Label(root, "juego", promo.Title, UiKit.W / 2, 210, 64, Palette.Mango, 660, outline: true);
        var arte = UiKit.Panel(root, "arte", UiKit.W / 2, 600, 580, 580, Palette.Paper.WithAlphaByte(235), 40, false);
        arte.GetComponent<Image>().Paint = (p, _) => promo.Art(p, p.Time);
        UiKit.Label(root, "texto", promo.Line, UiKit.W / 2, 960, 38, Color.White, 620, outline: true);
        if (rewarded)
            Countdown(root, panel);
        else
            Interstitial(root, panel);
    }

    static void Interstitial(SceneObject root, HouseAdPanel panel)
    {
        UiKit.Label(root, "menu", "¡Búscalo en el menú principal!", UiKit.W / 2, 1100, 34, Palette.Paper, 620, outline: true);
        UiKit.CloseButton(root, "cerraranuncio", UiKit.W - 60, 60, panel.cerrar);
    }

    /// <summary>
    /// Adds no close button, unlike the interstitial; the label is stored on the panel so its text
    /// can change later.
    /// </summary>
    static void Countdown(SceneObject root, HouseAdPanel panel)
    {
        panel.cuenta = UiKit.Label(root, "cuenta", HouseAdPanel.Cuenta(HouseAdPanel.VideoSeconds), UiKit.W / 2, 1090, 44, Palette.Mango, 620, outline: true);
        var barra = UiKit.Place(root.CreateChild("barra"), UiKit.W / 2, 1170).Add(new Image { Size = new Vector2(560, 28), Color = Color.Clear });
        barra.Paint = (p, img) =>
        {
            p.RoundBox(0, 0, img.Size.X, img.Size.Y, 14, Palette.Velo(110));
            // The box is placed by its centre, so the centre moves as it grows: at progress 0.5, w
            // is 280 and the centre -140, keeping the left edge at -280.
            float w = img.Size.X * panel.Progress;
            if (w > 2)
                p.RoundBox(-img.Size.X / 2 + w / 2, 0, w, img.Size.Y, 14, Palette.Mango);
        };
    }

    /// <summary>Sun rays turning slowly behind the promotion.</summary>
    static void Rays(Painter p)
    {
        for (int i = 0; i < 12; i++)
        {
            // Twelve rays start 30 degrees apart and each spans about 13, leaving gaps of about
            // 17.
            float a = i * MathF.PI / 6 + p.Time * 0.2f, b = a + MathF.PI / 14;
            p.Triangle(0, -80, MathF.Cos(a) * 1100, MathF.Sin(a) * 1100 - 80, MathF.Cos(b) * 1100, MathF.Sin(b) * 1100 - 80,
                Color.White.WithAlphaByte(28));
        }
    }
}
