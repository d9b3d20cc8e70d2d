using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "pale": the palé draw of the lost month, watched on an old TV: snow, then the drum, then
/// the two winning numbers and Tony's reaction; it returns to the hub by itself.
/// </summary>
public sealed class PaleScene : ISceneBuilder
{
    public string SceneName => SceneNames.Pale;
    public int Order => 25;

    private const float TeleY = 500, PantallaW = 520, PantallaH = 380;

    public void Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene);
        UiKit.Backdrop(canvas, Palette.FlagBlue.Darker(0.3f), Palette.SkyDeep);
        var titulo = UiKit.Panel(canvas, "titulo", UiKit.W / 2, 90, 520, 90, Palette.FlagRed, 30);
        UiKit.Label(titulo, "texto", "SORTEO DEL PALÉ", 0, 0, 46, Color.White, 500, outline: true);
        UiKit.Place(canvas.CreateChild("tele"), UiKit.W / 2, TeleY).Add(new TeleDibujo { ancho = PantallaW, alto = PantallaH });
        var ruido = Pantalla(canvas, "ruido", new RuidoDibujo { ancho = PantallaW, alto = PantallaH });
        var bolas = Pantalla(canvas, "bolas", new BomboDibujo());
        bolas.Hide();
        var gestor = canvas.CreateChild("GESTORDEPALE");
        gestor.Add(new AudioSource());
        gestor.Add(new GESTORDEPALE
        {
            ruido = ruido,
            bolas = bolas,
            ganador = Ganador(canvas),
            msr = Mensaje(canvas, out var t),
            t = t,
            ruidosonido = new AudioClip("ruidosonido", "explosion", 1f),
            audiobolos = new AudioClip("audiobolos", "coin"),
            wee = new AudioClip("wee", "win", 0.8f),
        });
    }

    private static SceneObject Pantalla(SceneObject canvas, string name, Visual dibujo)
    {
        var o = UiKit.Place(canvas.CreateChild(name), UiKit.W / 2, TeleY);
        o.Add(dibujo);
        return o;
    }

    // The palé wins only with tickets 1 and 3, so theirs are the numbers drawn.
    private static SceneObject Ganador(SceneObject canvas)
    {
        var panel = UiKit.Panel(canvas, "ganador", UiKit.W / 2, 878, 560, 220);
        UiKit.Label(panel, "texto", "NÚMEROS GANADORES", 0, -80, 32, Palette.FlagBlue, 520);
        UiKit.Place(panel.CreateChild("bolas"), 0, 25).Add(new GanadorDibujo
        {
            primero = BoletoDibujo.Numeros[0],
            segundo = BoletoDibujo.Numeros[2],
        });
        panel.Hide();
        return panel;
    }

    private static SceneObject Mensaje(SceneObject canvas, out Text t)
    {
        var panel = UiKit.Panel(canvas, "msr", UiKit.W / 2, 1130, 660, 200, Palette.Mango);
        t = UiKit.Label(panel, "t", "", 0, 18, 34, Palette.Ink, 620);
        // Tony's own words, tagged as in the talk with the landlord.
        var tag = UiKit.Panel(panel, "quien", -210, -100, 200, 56, Palette.Paper, 18);
        UiKit.Label(tag, "nombre", GuionFinDeMes.Tony, 0, 0, 32, Palette.Ink, 180);
        panel.Hide();
        return panel;
    }
}
