/*
 * Checks how QuestionBank.Load turns a JSON file into questions and how it refuses a bad one. Each
 * test has a TempContent supply a path, with a file written there except in the missing-file case,
 * and hands that path to Load. A good file is judged by the loaded list, a faulty one by the
 * exception type and the text of its message. Broken content must raise InvalidDataException and
 * an absent file FileNotFoundException, and both messages must carry the file name.
 */
using TreintaDias.Tests.Content;
using Xunit;

namespace TreintaDias.Tests.Minigames.Trivia;

public class QuestionBankTest
{
    /// <summary>
    /// A valid entry with three answers, reused as the healthy neighbour of the faulty ones. It has
    /// to stay a const, because an InlineData argument below is built from it and attribute
    /// arguments must be compile-time constants.
    /// </summary>
    private const string Good =
        """{"pregunta": "¿Capital?", "respuestas": ["Santo Domingo", "Santiago", "La Vega"], "correcta": 0, "tema": "geografia"}""";

    [Fact]
    public void ReadsEveryFieldInFileOrder()
    {
        using var temp = new TempContent();
        // The second entry has four answers and its right one at 1, so both allowed answer counts
        // are read and a swapped order or a defaulted index would show.
        string path = temp.Write("q.json", "[" + Good + ",\n" +
            """{"pregunta": "¿Ritmo?", "respuestas": ["Salsa", "Merengue", "Cumbia", "Tango"], "correcta": 1, "tema": "musica"}""" + "]");

        IReadOnlyList<Question> questions = QuestionBank.Load(path);

        Assert.Equal(2, questions.Count);
        Assert.Equal("¿Capital?", questions[0].Text);
        Assert.Equal(["Santo Domingo", "Santiago", "La Vega"], questions[0].Answers);
        Assert.Equal(0, questions[0].Right);
        Assert.Equal("geografia", questions[0].Topic);
        Assert.Equal(["Salsa", "Merengue", "Cumbia", "Tango"], questions[1].Answers);
        Assert.Equal(1, questions[1].Right);
        Assert.Equal("musica", questions[1].Topic);
    }

    // Each bad entry sits second, after a good one, so the message must name entry 1.
    [Theory]
    [InlineData("\"x\"", "entry 1: must be an object")]
    [InlineData("""{"respuestas": ["a", "b", "c"], "correcta": 0, "tema": "t"}""", "entry 1: \"pregunta\" is missing")]
    [InlineData("""{"pregunta": "  ", "respuestas": ["a", "b", "c"], "correcta": 0, "tema": "t"}""", "entry 1: \"pregunta\" is empty")]
    [InlineData("""{"pregunta": 7, "respuestas": ["a", "b", "c"], "correcta": 0, "tema": "t"}""", "entry 1: \"pregunta\" must be a string")]
    [InlineData("""{"pregunta": "p", "respuestas": "a", "correcta": 0, "tema": "t"}""", "entry 1: \"respuestas\" must be an array")]
    [InlineData("""{"pregunta": "p", "respuestas": ["a", "b"], "correcta": 0, "tema": "t"}""", "entry 1: \"respuestas\" has 2 answers")]
    [InlineData("""{"pregunta": "p", "respuestas": ["a", "b", "c", "d", "e"], "correcta": 0, "tema": "t"}""", "entry 1: \"respuestas\" has 5 answers")]
    [InlineData("""{"pregunta": "p", "respuestas": ["a", "", "c"], "correcta": 0, "tema": "t"}""", "entry 1: answer 1 is empty")]
    [InlineData("""{"pregunta": "p", "respuestas": [1, "b", "c"], "correcta": 0, "tema": "t"}""", "entry 1: answer 0 must be a string")]
    [InlineData("""{"pregunta": "p", "respuestas": ["a", "b", "c"], "tema": "t"}""", "entry 1: \"correcta\" is missing")]
    [InlineData("""{"pregunta": "p", "respuestas": ["a", "b", "c"], "correcta": 3, "tema": "t"}""", "entry 1: \"correcta\" is 3, outside the 3 answers")]
    [InlineData("""{"pregunta": "p", "respuestas": ["a", "b", "c"], "correcta": -1, "tema": "t"}""", "entry 1: \"correcta\" is -1")]
    [InlineData("""{"pregunta": "p", "respuestas": ["a", "b", "c"], "correcta": 1.5, "tema": "t"}""", "entry 1: \"correcta\" must be a whole number")]
    [InlineData("""{"pregunta": "p", "respuestas": ["a", "b", "c"], "correcta": "0", "tema": "t"}""", "entry 1: \"correcta\" must be a whole number")]
    [InlineData("""{"pregunta": "p", "respuestas": ["a", "b", "c"], "correcta": 0}""", "entry 1: \"tema\" is missing")]
    public void BadEntryIsNamedWithFileAndIndex(string badEntry, string expected)
    {
        using var temp = new TempContent();
        // The file is an array of two, counted from 0. With badEntry "x" in quotes the text ends
        // in , "x"] and the message must contain: bad.json: entry 1: must be an object.
        string path = temp.Write("bad.json", "[" + Good + ", " + badEntry + "]");

        var error = Assert.Throws<InvalidDataException>(() => QuestionBank.Load(path));

        // Contains lets the expected text be only the start of the complaint, as in "has 2
        // answers", so the wording after it may change. The file name, colon and space must come
        // directly before it.
        Assert.Contains("bad.json: " + expected, error.Message);
    }

    /// <summary>
    /// The first text is an array cut off inside its second entry, all on one line, so the reported
    /// line counts from 1. The second is well-formed JSON whose root is an object, which must be
    /// refused for its shape and not its syntax.
    /// </summary>
    [Theory]
    [InlineData("[" + Good + ", {", "bad.json: not valid JSON (line 1)")]
    [InlineData("{\"pregunta\": \"p\"}", "bad.json: the top level must be a JSON array")]
    public void BrokenFileIsNamed(string text, string expected)
    {
        using var temp = new TempContent();
        string path = temp.Write("bad.json", text);

        var error = Assert.Throws<InvalidDataException>(() => QuestionBank.Load(path));

        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void MissingFileIsNamed()
    {
        using var temp = new TempContent();

        // Nothing was written under this name, so Load meets a path with no file. Assert.Throws
        // accepts the exact type only, so a broader IOException would fail here.
        var error = Assert.Throws<FileNotFoundException>(() => QuestionBank.Load(temp.PathOf("gone.json")));

        Assert.Contains("gone.json", error.Message);
    }
}
