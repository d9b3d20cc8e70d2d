namespace TreintaDias;

/// <summary>One trivia question: its text, the answers in button order, which one is right.</summary>
public sealed class Question
{
    public Question(string text, string[] answers, int right, string topic)
    {
        Text = text;
        Answers = answers;
        Right = right;
        Topic = topic;
    }

    public string Text { get; }

    /// <summary>The answers in the order the buttons show them.</summary>
    public string[] Answers { get; }

    /// <summary>Index into <see cref="Answers"/> of the one right answer.</summary>
    public int Right { get; }

    /// <summary>Subject of the question ("historia", "comida", ...).</summary>
    public string Topic { get; }

    public override string ToString() => Text;
}
