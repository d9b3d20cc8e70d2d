/*
 * Checks the curious facts, both the shipped list and how the loader treats bad input. LoadDefault
 * reads the game's own list, while Load takes a path, which lets the other tests write small JSON
 * files into a TempContent. A bad file must raise InvalidDataException with the file's name and,
 * where one entry is at fault, its index.
 */
using TreintaDias.Tests.Content;
using Xunit;

namespace TreintaDias.Tests.Shell;

public class CuriousFactsTest
{
    // One or two lines under the loading bar.
    private const int MaxFactLength = 160;

    [Fact]
    public void ShippedFileHoldsFifteenFactsThatFitTheScreen()
    {
        IReadOnlyList<string> facts = CuriousFacts.LoadDefault();

        Assert.Equal(15, facts.Count);
        // Gathers the offending facts before asserting, so one run names them together, with
        // positions counted from zero.
        var problems = facts
            .Select((fact, i) => (fact, i))
            .Where(x => x.fact.Length > MaxFactLength || x.fact != x.fact.Trim())
            .Select(x => $"fact {x.i} is {x.fact.Length} characters or has stray spaces: «{x.fact}»")
            .ToList();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
        Assert.Equal(facts.Count, facts.Distinct().Count());
    }

    [Fact]
    public void ReadsFactsInFileOrder()
    {
        using var temp = new TempContent();
        string path = temp.Write("f.json", """["Primero.", "Segundo."]""");

        Assert.Equal(["Primero.", "Segundo."], CuriousFacts.Load(path));
    }

    /// <summary>
    /// Entries count from zero: in the first two rows the second element is reported as entry 1.
    /// </summary>
    [Theory]
    [InlineData("""["Uno.", ""]""", "bad.json: entry 1: the fact is empty")]
    [InlineData("""["Uno.", 3]""", "bad.json: entry 1: the fact must be a string")]
    [InlineData("[]", "bad.json: holds no facts")]
    [InlineData("""{"dato": "Uno."}""", "bad.json: the top level must be a JSON array")]
    [InlineData("""["Uno.",""", "bad.json: not valid JSON")]
    public void BadFileIsNamedWithTheEntry(string text, string expected)
    {
        using var temp = new TempContent();
        string path = temp.Write("bad.json", text);

        var error = Assert.Throws<InvalidDataException>(() => CuriousFacts.Load(path));

        Assert.Contains(expected, error.Message);
    }
}
