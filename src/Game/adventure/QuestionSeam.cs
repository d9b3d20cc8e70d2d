using TreintaDias.Platform;
using Text = TreintaDias.Platform.Text;

namespace TreintaDias;

/// <summary>
/// Where the police officer's question meets the level. Until the trivia referee takes over,
/// the panel asks one fixed question with three answers; a right answer wins the level, a wrong
/// one gives Tony his controls back. Swap this file to plug the real quiz in.
/// </summary>
public static class QuestionSeam
{
    public const string Pregunta = "¿Cuál es la capital de la República Dominicana?";
    public static readonly string[] Respuestas = { "Santiago", "Santo Domingo", "La Vega" };
    public const int Correcta = 1;

    /// <summary>Builds the question panel (hidden) with its three answer buttons "respuesta0".."respuesta2".</summary>
    public static SceneObject Build(SceneObject canvas, Func<controler> player)
    {
        var panel = UiKit.Panel(canvas, "preguntas", UiKit.W / 2, 560, 640, 620, Palette.Paper);
        UiKit.Label(panel, "titulopregunta", "PREGUNTA DEL POLI", 0, -250, 40, Palette.FlagBlue);
        UiKit.Label(panel, "textopregunta", Pregunta, 0, -160, 36, Palette.Ink, 580);
        for (int k = 0; k < Respuestas.Length; k++)
        {
            int answer = k;
            UiKit.Button(panel, "respuesta" + k, Respuestas[k], 0, -40 + k * 120, () => Responder(player(), answer), 520, 96, Palette.Mango);
        }
        panel.Hide();
        return panel;
    }

    /// <summary>The officer asks: the panel is shown by the controller; nothing more to prepare here.</summary>
    public static void Ask(controler c) => Log.Line("pregunta: " + Pregunta);

    /// <summary>The next question (after a continue or a restart); the placeholder asks the same one.</summary>
    public static void Next(controler c) { }

    public static void Responder(controler c, int answer)
    {
        if (c == null) return;
        if (answer == Correcta)
        {
            c.preguntas.Ocultar();
            c.StartRoutine(c.pld());
        }
        else c.respuestaincorrecta();
    }
}
