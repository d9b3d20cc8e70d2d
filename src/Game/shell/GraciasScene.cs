/*
 * Builds the thank-you card over a painted beach, with a start menu below it. The card's button
 * shows the exit cover named "empezar", and the menu's buttons call an inicio script that also
 * holds the how-to-play panel.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>"gracias": shown after a restart; the new game starts from the hub.</summary>
public sealed class GraciasScene : ISceneBuilder
{
    public string SceneName => SceneNames.Gracias;
    public int Order => 5;

    public void Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene);
        var fondo = UiKit.Backdrop(canvas, Palette.Sky, Palette.SkyDeep);
        fondo.Paint = (p, img) => Dibujos.Playa(p, img, p.Time);
        var panel = UiKit.Panel(canvas, "gracias", UiKit.W / 2, 560, 620, 460, Palette.Paper);
        UiKit.Label(panel, "titulo", "¡GRACIAS POR JUGAR!", 0, -140, 44, Palette.FlagRed, 580);
        var t = UiKit.Label(panel, "texto", "Tony vuelve a empezar: otros 30 días para conseguir los 100,000 pesos.", 0, -10, 34, Palette.Ink, 540);
        t.Size = new System.Numerics.Vector2(540, 140);
        // Declared before the button because the click handler captures the variable, not its
        // value: the cover is created further down, and a tap can only come once Build has set it.
        SceneObject salida = null;
        UiKit.Button(panel, "otravez", "JUGAR OTRA VEZ", 0, 140, () => salida.Show(), 420, 110, Palette.Money, Color.White, 42);
        Menu(canvas);
        salida = CubiertaDeSalida.Crear(canvas, "empezar");
        PantallaDeCarga.AddTo(scene);
    }

    /// <summary>The start menu under the card: the quiz, how to play, and closing the game.</summary>
    private static void Menu(SceneObject canvas)
    {
        // Placed at 0, 0 so that the buttons inside can use canvas coordinates. It is created
        // before the help panel, which therefore follows it among the canvas's children; the two
        // overlap, as the panel reaches down to 900 and the first buttons start at 830.
        var o = UiKit.Place(canvas.CreateChild("menu inicio"), 0, 0);
        var ayuda = UiKit.Panel(canvas, "comojugar", UiKit.W / 2, 620, 640, 560, Palette.Paper);
        var t = UiKit.Label(ayuda, "texto", "Corre y salta por los barrios, recoge el dinero y contesta bien a la policía. Cada nivel son dos días: junta 100,000 pesos antes del día 30.", 0, -60, 32, Palette.Ink, 560);
        t.Size = new System.Numerics.Vector2(560, 300);
        // The order matters here: the script needs the panel for its me field, and the panel's
        // close button needs the script for IniC, so the script is made between the two.
        var menu = o.Add(new inicio { p = o.Add(new AudioSource()), pop = new AudioClip("pop", "click"), f = "inicio", me = ayuda });
        UiKit.Button(ayuda, "cerrarayuda", "ENTENDIDO", 0, 200, () => { menu.IniC(); ayuda.Hide(); }, 340, 96, Palette.Money, Color.White, 36);
        ayuda.Hide();
        UiKit.Button(o, "trivia", "LA TRIVIA", UiKit.W / 2 - 160, 880, menu.trivi, 290, 100, Palette.Mango, Palette.Ink, 36);
        UiKit.Button(o, "comojuega", "¿CÓMO SE JUEGA?", UiKit.W / 2 + 160, 880, menu.IniCIo, 290, 100, Palette.Sky, Palette.Ink, 26);
        UiKit.Button(o, "salir", "SALIR", UiKit.W / 2, 1010, menu.salir, 290, 100, Palette.FlagRed, Color.White, 36);
    }
}
