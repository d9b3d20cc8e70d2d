using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>What <see cref="QuestionPanel.AddTo"/> made, for the scene to wire and show.</summary>
public sealed class QuestionPanelParts
{
    /// <summary>The panel with the question and its answers; show it to ask.</summary>
    public SceneObject Panel;
    public controladorP Referee;
    public Gpregunta Bank;
    public QUIZ View;

    /// <summary>The cover that stops a second answer.</summary>
    public SceneObject Cover;

    /// <summary>The wrong-answer message of a police question.</summary>
    public SceneObject Message;

    /// <summary>The final score screen; null unless asked for.</summary>
    public SceneObject FinalScreen;
}
