using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "triviar": the quiz of the title screen's trivia button. Questions one after another, the
/// questions left and the Dominican-level points above them, the notice when the questions run
/// out, the final score screen and the way back to the hub. It plays in whichever mode "ff"
/// holds when it opens; there is no player controller here.
/// </summary>
public sealed class TriviarScene : ISceneBuilder
{
    public string SceneName => "triviar";
    public int Order => 41;

    public void Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene);
        UiKit.Backdrop(canvas, Palette.Sky, Palette.SkyDeep);
        var banda = UiKit.Panel(canvas, "titulo", UiKit.W / 2, 150, 520, 96, Palette.FlagBlue, 30);
        UiKit.Label(banda, "texto", "TRIVIA DOMINICANA", 0, 0, 44, Palette.Mango, 500, outline: true);
        UiKit.Button(canvas, "volver", "MENÚ", 110, 60, () => Escena.CargarSiExiste("inicio"), 180, 76, Palette.FlagRed, Color.White, 32);
        Contador(canvas);
        QuestionPanel.AddTo(canvas, null, new QuestionPanelOptions
        {
            Trivia = true,
            StartHidden = false,
            Center = new System.Numerics.Vector2(UiKit.W / 2, 740),
        });
    }

    private static void Contador(SceneObject canvas)
    {
        var disp = canvas.CreateChild("preguntasdispo").Add(new preguntasdispo());
        disp.t = UiKit.Label(canvas, "disponibles", "", UiKit.W / 2, 232, 32, Color.White, 660, outline: true);
        disp.t1 = UiKit.Label(canvas, "puntaje", "", UiKit.W / 2, 276, 32, Palette.Mango, 660, outline: true);
        disp.MENSAJE = Aviso(canvas, disp);
    }

    private static SceneObject Aviso(SceneObject canvas, preguntasdispo disp)
    {
        var modal = UiKit.Modal(canvas, "MENSAJE");
        var box = UiKit.Panel(modal, "caja", 0, 0, 600, 460, Palette.Paper);
        UiKit.Label(box, "titulo", "¡SE ACABARON LAS PREGUNTAS!", 0, -150, 36, Palette.FlagRed, 560);
        var nota = UiKit.Label(box, "nota", "Ya respondiste todas las preguntas disponibles. Puedes seguir jugando, pero las respuestas buenas ya no suman puntos.", 0, -20, 30, Palette.Ink, 540);
        nota.Size = new System.Numerics.Vector2(540, 170);
        UiKit.Button(box, "cm", "OK", 0, 150, disp.CM, 220, 90);
        modal.Hide();
        return modal;
    }
}
