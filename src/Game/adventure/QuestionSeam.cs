using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Where the police officer's question meets the level: the trivia's question panel and its
/// referee `controladorP`, with Tony's controller as the referee's host. A right answer wins the
/// level, a wrong one gives Tony his controls back.
/// </summary>
public static class QuestionSeam
{
    /// <summary>Builds the hidden panel "preguntas" and its referee into the canvas.</summary>
    public static SceneObject Build(SceneObject canvas, controler c)
    {
        var parts = QuestionPanel.AddTo(canvas, c);
        c.controladorp = parts.Referee;
        return parts.Panel;
    }

    /// <summary>The officer asks: the referee already holds the question on the panel.</summary>
    public static void Ask(controler c) => Log.Line("pregunta del poli");

    /// <summary>The next question (after a continue or a restart).</summary>
    public static void Next(controler c) => c.controladorp?.ProxPre();
}
