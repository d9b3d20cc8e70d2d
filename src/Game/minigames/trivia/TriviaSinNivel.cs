namespace TreintaDias;

/// <summary>
/// Stands in for the level's controller where the quiz is played outside a level (the quiz
/// scene with "ff" at 0): a right answer plays the win sound and clears the last wrong-answer
/// message, a wrong one plays the error sound. The referee still counts the points.
/// </summary>
public sealed class TriviaSinNivel : IQuestionHost
{
    private readonly controladorP referee;

    public TriviaSinNivel(controladorP referee) { this.referee = referee; }

    public void Acierto()
    {
        referee.a?.PlayOneShot(referee.win);
        referee.mens?.Hide();
    }

    public void Continuar() { }

    public void Fallo() => referee.a?.PlayOneShot(referee.lose);
}
