using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "triviar": the quiz of the title screen's trivia button. Questions one after another, the
/// questions left and the Dominican-level points above them, the notice when the questions run
/// out, the final score screen and the way back to the hub. It plays in whichever mode "ff"
/// holds when it opens; with no player controller here, a stand-in gives the police mode its
/// sounds.
/// </summary>
public sealed class TriviarScene : ISceneBuilder
{
    public string SceneName => SceneNames.Triviar;
    public int Order => 41;

    public void Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene);
        UiKit.Backdrop(canvas, Palette.Sky, Palette.SkyDeep);
        var banda = UiKit.Panel(canvas, "titulo", UiKit.W / 2, 150, 520, 96, Palette.FlagBlue, 30);
        UiKit.Label(banda, "texto", "TRIVIA DOMINICANA", 0, 0, 44, Palette.Mango, 500, outline: true);
        UiKit.Button(canvas, "volver", "MENÚ", 110, 60, () => Escena.CargarSiExiste(SceneNames.Inicio), 180, 76, Palette.FlagRed, Color.White, 32);
        var parts = QuestionPanel.AddTo(canvas, null, new QuestionPanelOptions
        {
            Trivia = true,
            StartHidden = false,
            WrongText = "¡Respuesta incorrecta!",
            Center = new System.Numerics.Vector2(UiKit.W / 2, 740),
        });
        parts.Referee.contr = new TriviaSinNivel(parts.Referee);
        // After the panel, so the notice of no questions left covers it.
        QuestionCounters.AddTo(canvas, canvas, UiKit.W / 2, 232);
    }
}
