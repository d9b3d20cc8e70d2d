/*
 * Holds the game's default question bank to its content rules: length, distinct answers, paired
 * punctuation, known topics, no repeats, and a fair spread over buttons and topics. The bank is
 * loaded once into a static field that the tests only read. Most rules turn offending questions
 * into lines of text through Describe and pass them to AssertNone, which fails with the full list.
 * Comparisons of wording go through Normalise, so accents, case and punctuation cannot hide a
 * duplicate.
 */
using System.Globalization;
using System.Text;
using Xunit;

namespace TreintaDias.Tests.Minigames.Trivia;

/// <summary>
/// Checks the real question bank that ships with the game. Every rule reports all the
/// questions that break it, by index, so one run shows everything to fix in the file.
/// </summary>
public class QuestionContentTest
{
    // An answer button is about 300 px wide at a 28 px font; the question panel holds
    // about three lines of that.
    private const int MaxQuestionLength = 140;
    private const int MaxAnswerLength = 28;

    /// <summary>
    /// Topics are matched exactly, so the bank must spell them this way, in lower case and without
    /// accents. A name added here also needs at least 15 questions, or EveryTopicHasItsShare fails.
    /// </summary>
    private static readonly string[] Topics =
        ["historia", "geografia", "provincias", "comida", "musica", "deporte", "lenguaje", "cultura", "naturaleza"];

    /// <summary>
    /// A static initialiser runs once for the class, although xUnit builds a new instance per test.
    /// If the file cannot be loaded, the tests here fail together with a type initialisation error
    /// that wraps the loader's message.
    /// </summary>
    private static readonly IReadOnlyList<Question> Bank = QuestionBank.LoadDefault();

    [Fact]
    public void BankHoldsAtLeastTwoHundredQuestions()
    {
        Assert.True(Bank.Count >= 200, $"the bank holds {Bank.Count} questions");
    }

    [Fact]
    public void EveryQuestionFitsItsPanel()
    {
        // SelectMany is used because one question may break several limits and each gets its own
        // line. The index is the zero-based place in the bank.
        AssertNone(Bank.SelectMany((q, i) => FitProblems(q).Select(p => Describe(i, q, p))));
    }

    [Fact]
    public void EveryQuestionHasDistinctAnswers()
    {
        // Answers are compared after Normalise, so "Mella" and "¡mella!" count as the same. Two
        // answers made only of symbols both shrink to an empty text and are reported too.
        AssertNone(Bank.Select((q, i) => (q, i))
            .Where(x => x.q.Answers.Select(Normalise).Distinct().Count() != x.q.Answers.Length)
            .Select(x => Describe(x.i, x.q, "two answers read the same: " + string.Join(" | ", x.q.Answers))));
    }

    [Fact]
    public void QuestionMarksAndExclamationsArePaired()
    {
        // Question and answers are checked one text at a time, so a mark opened in the question
        // cannot be closed by an answer. Only the counts are compared, not the order of the marks.
        AssertNone(Bank.SelectMany((q, i) => new[] { q.Text }.Concat(q.Answers)
            .Where(text => Count(text, '¿') != Count(text, '?') || Count(text, '¡') != Count(text, '!'))
            .Select(text => Describe(i, q, $"unpaired ¿? or ¡! in «{text}»"))));
    }

    [Fact]
    public void EveryTopicIsKnown()
    {
        AssertNone(Bank.Select((q, i) => (q, i))
            .Where(x => !Topics.Contains(x.q.Topic))
            .Select(x => Describe(x.i, x.q, $"unknown topic \"{x.q.Topic}\"")));
    }

    [Fact]
    public void NoQuestionIsAskedTwice()
    {
        // Maps a normalised question to the index where it first appeared. A repeat does not
        // overwrite that index, so a third copy is still reported against the first.
        var firstAt = new Dictionary<string, int>();
        var repeats = new List<string>();
        for (int i = 0; i < Bank.Count; i++)
        {
            if (firstAt.TryGetValue(Normalise(Bank[i].Text), out int first))
                repeats.Add(Describe(i, Bank[i], $"repeats question {first}"));
            else
                firstAt[Normalise(Bank[i].Text)] = i;
        }
        AssertNone(repeats);
    }

    [Fact]
    public void RightAnswerMovesAroundTheButtons()
    {
        // A player who always taps the same button must not do well.
        var byPosition = Bank.GroupBy(q => q.Right).ToDictionary(g => g.Key, g => g.Count());
        // With 200 questions, a button may hold at most 80 right answers. Buttons that hold none
        // have no group, so the dictionary's size is the number of buttons in use.
        foreach ((int position, int count) in byPosition)
            Assert.True(count <= Bank.Count * 0.4, $"button {position} holds {count} of {Bank.Count} right answers");
        Assert.True(byPosition.Count >= 3, "right answers sit on fewer than three buttons");
    }

    [Fact]
    public void EveryTopicHasItsShare()
    {
        // The count starts from the topic list and not from the bank, so a topic without a single
        // question is reported with 0 instead of going unnoticed.
        AssertNone(Topics
            .Select(topic => (topic, count: Bank.Count(q => q.Topic == topic)))
            .Where(x => x.count < 15)
            .Select(x => $"topic {x.topic} has only {x.count} questions"));
    }

    /// <summary>
    /// Goes on after a problem, so one question can yield several. The limits are inclusive: a
    /// question of 140 characters passes and one of 141 does not.
    /// </summary>
    private static IEnumerable<string> FitProblems(Question q)
    {
        if (q.Text.Length > MaxQuestionLength)
            yield return $"question is {q.Text.Length} characters, over {MaxQuestionLength}";
        if (q.Answers.Length < 3 || q.Answers.Length > 4)
            yield return $"{q.Answers.Length} answers";
        if (q.Right < 0 || q.Right >= q.Answers.Length)
            yield return $"right answer {q.Right} is not one of the answers";
        foreach (string answer in q.Answers.Where(a => a.Trim().Length == 0 || a.Length > MaxAnswerLength))
            yield return $"answer «{answer}» is empty or over {MaxAnswerLength} characters";
        foreach (string text in new[] { q.Text }.Concat(q.Answers).Where(t => t != t.Trim() || t.Contains("  ")))
            yield return $"stray spaces in «{text}»";
    }

    /// <summary>Lower case, no accents, letters and digits only: "¿Qué año?" and "que ano" match.</summary>
    private static string Normalise(string text)
    {
        var kept = new StringBuilder();
        // FormD splits an accented letter into its base and a combining mark, and the mark is then
        // skipped: "ñ" becomes "n". This makes "año" and "ano" equal, which suits a search for
        // duplicates.
        foreach (char c in text.Normalize(NormalizationForm.FormD))
        {
            if (CharUnicodeInfo.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark)
                continue;
            // A run of spaces and symbols adds one space, and none at the start. The closing "?"
            // of a question does leave a trailing space, which the final Trim removes.
            if (char.IsLetterOrDigit(c))
                kept.Append(char.ToLowerInvariant(c));
            else if (kept.Length > 0 && kept[^1] != ' ')
                kept.Append(' ');
        }
        return kept.ToString().Trim();
    }

    private static int Count(string text, char c) => text.Count(x => x == c);

    private static string Describe(int index, Question q, string problem) => $"question {index} «{q.Text}»: {problem}";

    private static void AssertNone(IEnumerable<string> problems)
    {
        // The problems arrive as a lazy query, so they are gathered once here and then both
        // counted and printed without running the rule twice.
        List<string> list = problems.ToList();
        Assert.True(list.Count == 0, $"{list.Count} problem(s):\n" + string.Join("\n", list));
    }
}
