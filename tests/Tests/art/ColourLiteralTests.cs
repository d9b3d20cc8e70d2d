/*
 * Scans the game's source text for colours written as numbers outside the palette classes.
 * LiteralesFuera does the work for both tests: one runs it on the real source folder and expects
 * nothing, the other runs it on a small folder with known contents to prove that the scan finds
 * what it should.
 */
using System.Text.RegularExpressions;
using Xunit;

namespace TreintaDias.Tests.Art;

/// <summary>
/// Drawings name their colours: a literal colour belongs in a palette class (a file named
/// Palette or Paleta..., or the places' Lugar), so one change of a tone reaches every picture.
/// </summary>
public class ColourLiteralTests
{
    /// <summary>
    /// Matches Color.Hex with a quoted # value, or new Color whose first argument starts with a
    /// digit. A call such as new Color(r, g, b) with named values does not match.
    /// </summary>
    private static readonly Regex Literal = new(@"Color\.Hex\(""#|new Color\(\s*[0-9]", RegexOptions.Compiled);

    private static string GameFolder()
    {
        // Tests run from a build output folder, so the search climbs until it meets the solution
        // file; dir becomes null once the drive's root has been passed.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "TreintaDias.sln"))) dir = dir.Parent;
        Assert.True(dir != null, "repository root not found above " + AppContext.BaseDirectory);
        return Path.Combine(dir.FullName, "src", "Game");
    }

    /// <summary>
    /// Only the file name decides, compared with exact case; the folder and the class inside play
    /// no part.
    /// </summary>
    private static bool EsPaleta(string file)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        return name == "Palette" || name == "Lugar" || name.StartsWith("Paleta", StringComparison.Ordinal);
    }

    /// <summary>The lines outside palette classes that write a colour as a number.</summary>
    public static IEnumerable<string> LiteralesFuera(string folder) =>
        from file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
        where !EsPaleta(file) && !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")
        from line in File.ReadLines(file).Select((text, i) => (text, i))
        where Literal.IsMatch(line.text)
        select $"{Path.GetRelativePath(folder, file)}:{line.i + 1}: {line.text.Trim()}";

    [Fact]
    public void Drawings_use_named_colours_from_palettes()
    {
        var fuera = LiteralesFuera(GameFolder()).ToList();
        Assert.True(fuera.Count == 0, "colour literals outside palette classes:\n" + string.Join("\n", fuera));
    }

    [Fact]
    public void The_check_sees_a_literal_in_a_drawing_and_lets_a_palette_have_it()
    {
        var folder = Directory.CreateTempSubdirectory("paletas").FullName;
        try
        {
            // Two lines, one for each form the pattern knows, so both alternatives are tried.
            File.WriteAllText(Path.Combine(folder, "CosaDibujo.cs"), "p.Box(0, 0, 1, 1, Color.Hex(\"#123456\"));\np.Box(0, 0, 1, 1, new Color(1, 2, 3));\n");
            File.WriteAllText(Path.Combine(folder, "PaletaCosa.cs"), "var c = Color.Hex(\"#123456\");\n");
            File.WriteAllText(Path.Combine(folder, "Nombrado.cs"), "private static readonly Color Tono = PaletaCosa.Tono;\np.Box(0, 0, 1, 1, Tono.WithAlphaByte(90));\n");
            // Giving a literal a name inside a drawing is not enough; it has to live in a palette
            // file.
            File.WriteAllText(Path.Combine(folder, "Escondido.cs"), "private static readonly Color Tono = Color.Hex(\"#654321\");\n");
            var fuera = LiteralesFuera(folder).ToList();
            // Cuts each hit at its first ": ", leaving "CosaDibujo.cs:1", and sorts, because the
            // order in which a folder lists its files is not guaranteed.
            Assert.Equal(new[] { "CosaDibujo.cs:1", "CosaDibujo.cs:2", "Escondido.cs:1" }, fuera.Select(l => l[..l.IndexOf(": ")]).Order());
        }
        finally { Directory.Delete(folder, true); }
    }
}
