using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Builds the counter display of the quiz: the questions left, the Dominican-level points and
/// the notice, shown once, that the questions have run out. The quiz scene places it above its
/// questions; the trivia level can place it in its own banner.
/// </summary>
public static class QuestionCounters
{
    public static preguntasdispo AddTo(SceneObject parent, SceneObject canvas, float x, float y)
    {
        var disp = parent.CreateChild("preguntasdispo").Add(new preguntasdispo());
        disp.t = UiKit.Label(parent, "disponibles", "", x, y, 32, Color.White, 660, outline: true);
        disp.t1 = UiKit.Label(parent, "puntaje", "", x, y + 44, 32, Palette.Mango, 660, outline: true);
        disp.MENSAJE = Aviso(canvas, disp);
        return disp;
    }

    private static SceneObject Aviso(SceneObject canvas, preguntasdispo disp)
    {
        var modal = UiKit.Modal(canvas, "MENSAJE");
        var box = UiKit.Panel(modal, "caja", 0, 0, 600, 460, Palette.Paper);
        UiKit.Label(box, "titulo", "¡SE ACABARON LAS PREGUNTAS!", 0, -165, 30, Palette.FlagRed, 570);
        var nota = UiKit.Label(box, "nota", "Ya respondiste todas las preguntas disponibles. Puedes seguir jugando, pero las respuestas buenas ya no suman puntos.", 0, -25, 30, Palette.Ink, 540);
        nota.Size = new Vector2(540, 170);
        UiKit.Button(box, "cm", "OK", 0, 150, disp.CM, 220, 90);
        modal.Hide();
        return modal;
    }
}
