/*
 * Builds the landlord's dialogue: a painted living room, a speech box with two empty labels, and
 * the dialogod script that receives those labels and the sound clips. One exit cover is shared by
 * two routes: the script holds it as pantalladecarga, and a MostrarTras timer shows it after
 * Duracion. The timer does not ask the script whether the talk is over, so Duracion must be kept
 * in step with the length of the dialogue.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "intro", the landlord's dialogue: Tony's living room with El topo in the doorway, the
/// speaker and the line in a speech box, and a skip button. When the talk is over the scene
/// leads back to the hub by itself.
/// </summary>
public sealed class IntroScene : ISceneBuilder
{
    public string SceneName => SceneNames.Intro;
    public int Order => 3;

    /// <summary>Real seconds of the whole dialogue, after which the scene leads on.</summary>
    public const float Duracion = 28f;

    public void Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene);
        var fondo = UiKit.Backdrop(canvas, Palette.Pink.Lighter(0.4f), Palette.Sand);
        fondo.Paint = (p, _) => Sala(p);
        // Tony is a child of the backdrop, so his position is counted from its centre, like the
        // coordinates in Sala. His wave swings between 0.2 and 0.8.
        TonyDibujo.Poner(fondo.Owner, "tony", 130, 60, 300, p => Pose.Saludando(0.5f + MathF.Sin(p.Time * 5) * 0.3f));
        var caja = UiKit.Panel(canvas, "caja", UiKit.W / 2, 1010, 680, 300, Palette.Paper);
        var nombre = UiKit.Label(caja, "nombre", "", 0, -105, 40, Palette.FlagRed, 620, TextAlign.Left);
        var dialog = UiKit.Label(caja, "dialog", "", 0, 20, 40, Palette.Ink, 620);
        dialog.Size = new Vector2(620, 180);
        var obj = canvas.CreateChild("dialogod");
        var a = obj.Add(new AudioSource());
        var script = obj.Add(new dialogod
        {
            a = a,
            d0 = new AudioClip("d0", "music:salsa", 3f),
            cat = new AudioClip("cat", "meow"),
            d7 = new AudioClip("d7", "door"),
            nombre = nombre,
            dialog = dialog,
        });
        CortesIntro.AddTo(canvas, fondo.Owner, script);
        UiKit.Button(canvas, "SALTAR", "SALTAR", 600, 1215, script.SALTAR, 200, 80, Palette.FlagBlue, Color.White, 32);
        // Can be set after the skip button is wired, because the button keeps a reference to the
        // script and not a copy of its fields.
        script.pantalladecarga = CubiertaDeSalida.Crear(canvas, "pantalladecarga");
        obj.Add(new MostrarTras { Segundos = Duracion, Objetivo = script.pantalladecarga });
        PantallaDeCarga.AddTo(scene);
    }

    /// <summary>
    /// Paints from back to front, so the order of calls is the depth: floor, wall, door, the view
    /// through it, and only then El topo, who thus stands in the doorway. Floor and wall meet at y
    /// -120.
    /// </summary>
    private static void Sala(Painter p)
    {
        p.Box(0, 260, 720, 760, PaletaEscenario.Piso);
        // Eight joints, 90 px apart, each leaning 40 px to the left on its way down to suggest
        // depth.
        for (float x = -360; x < 360; x += 90) p.Line(x, -120, x - 40, 640, 2, PaletaEscenario.PisoJunta);
        p.Box(0, -380, 720, 520, Palette.Pink.Lighter(0.4f));
        p.Box(-200, -250, 220, 540, PaletaEscenario.Puerta);
        p.Box(-200, -240, 190, 520, Palette.Sky);
        Dibujos.Nube(p, -200, -400, 0.6f);
        p.Box(-200, -120, 190, 160, Palette.Palm);
        Dibujos.ElTopo(p, -190, 40, 380, izquierda: false);
        p.Box(200, -360, 200, 150, Palette.Paper);
        p.Box(200, -360, 180, 130, Palette.Sea);
        Dibujos.Sol(p, 230, -390, 24);
        p.RoundBox(170, -20, 300, 120, 30, Palette.FlagRed.Darker(0.2f));
        p.RoundBox(170, -90, 300, 70, 30, Palette.FlagRed);
        for (int k = 0; k < 3; k++)
        {
            // The notes rise 40 px a second and wrap after 120 px, so each one starts again every
            // 3 seconds. The k * 40 offset keeps them evenly spread: at time 0 they stand at -190,
            // -230 and -270.
            float nx = 250 + k * 34, ny = -190 - (p.Time * 40 + k * 40) % 120;
            p.Ellipse(nx, ny, 9, 7, Palette.FlagBlue);
            p.Line(nx + 8, ny, nx + 8, ny - 30, 3, Palette.FlagBlue);
        }
    }
}
