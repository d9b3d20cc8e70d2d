using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Lays out the trivia level over the level scene: a classroom-blue board with the title, the
/// questions left and the points, under the level's own question panel; the final score screen
/// and the notice of no questions left above it.
/// </summary>
public static class TriviaNivelPanel
{
    /// <param name="paneles">The level's panel canvas, holding the question panel.</param>
    public static SceneObject AddTo(Scene scene, SceneObject paneles, controler cont)
    {
        var board = UiKit.Canvas(scene, "trivia canvas", 4);
        var n86 = UiKit.Modal(board, "n86");
        var fondo = n86.GetComponent<Image>();
        fondo.Color = Palette.FlagBlue;
        fondo.BottomColor = Palette.SkyDeep;
        var banda = UiKit.Panel(n86, "titulo", 0, -UiKit.H / 2 + 70, 520, 90, Palette.Paper, 30);
        UiKit.Label(banda, "texto", "TRIVIA DOMINICANA", 0, 0, 42, Palette.FlagBlue, 500);
        QuestionCounters.AddTo(n86, paneles, 0, -UiKit.H / 2 + 160);
        var referee = cont.controladorp;
        var script = n86.Add(new TriviaNivel { preguntas = cont.preguntas, controles = cont.canva, banco = referee.gepre, arbitro = referee });
        UiKit.Button(n86, "terminar", "TERMINAR", 0, UiKit.H / 2 - 80, script.terminar, 320, 90, Palette.Mango);
        QuestionPanel.FinalScreen(paneles, referee.gepre);
        n86.Hide();
        return n86;
    }
}
