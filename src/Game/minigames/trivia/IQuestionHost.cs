namespace TreintaDias;

/// <summary>
/// What the question referee asks of the level it sits in when a police question is answered
/// ("ff" is 0). The level's player controller implements it; a scene without one leaves the
/// referee's host empty and the answers only move the points.
/// </summary>
public interface IQuestionHost
{
    /// <summary>A right answer: Tony is let off (f and ga true, h = 1) and the level's completion routine pld starts.</summary>
    void Acierto();

    /// <summary>Some seconds after a right answer: the controller resumes on its next physics step (continuar = true).</summary>
    void Continuar();

    /// <summary>A wrong answer: pe = true and the losing screen opens (show canva and boto).</summary>
    void Fallo();
}
