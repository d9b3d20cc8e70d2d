using System.Numerics;

namespace TreintaDias;

/// <summary>How a scene wants its question panel.</summary>
public sealed class QuestionPanelOptions
{
    /// <summary>Name of the panel object (the level's controller shows and hides it by this).</summary>
    public string Name = "preguntas";

    /// <summary>Suffix of the bank's store keys; empty shares the progress of the game's main bank.</summary>
    public string SpecialString = "";

    /// <summary>True where the bank's final score screen is wanted (the quiz scene).</summary>
    public bool Trivia;

    /// <summary>The level opens it on a police catch; the quiz scene shows it from the start.</summary>
    public bool StartHidden = true;

    /// <summary>The questions; null takes the game's question file.</summary>
    public IReadOnlyList<Question> Questions;

    /// <summary>The message of a wrong answer that does not let Tony go.</summary>
    public string WrongText = "¡Incorrecto! La policía no te dejó ir.";

    /// <summary>Centre of the panel on the canvas.</summary>
    public Vector2 Center = new(360, 700);
}
