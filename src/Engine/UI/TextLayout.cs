/*
 * Fills each line word by word, measuring the line with the next word added, and keeps the result
 * in a per-thread cache. Repeated calls get the same list instance back, so callers must only read
 * it.
 */
namespace TreintaDias.Platform;

/// <summary>Breaks text into lines that fit a width, at spaces and at explicit line breaks.</summary>
public static class TextLayout
{
    [ThreadStatic] private static Dictionary<(string, int, int), List<string>> cache;

    public static List<string> Wrap(ICanvas canvas, string text, float size, float width)
    {
        cache ??= new();
        var key = (text, (int)size, (int)width);
        if (cache.TryGetValue(key, out var hit)) return hit;
        var lines = new List<string>();
        foreach (var para in text.Split('\n'))
        {
            var words = para.Split(' ');
            var line = "";
            foreach (var w in words)
            {
                var tryLine = line.Length == 0 ? w : line + " " + w;
                // A single word wider than the width stays whole on its own line, since only a
                // non-empty line can be broken.
                if (line.Length > 0 && canvas.MeasureText(tryLine, size) > width) { lines.Add(line); line = w; }
                else line = tryLine;
            }
            lines.Add(line);
        }
        if (cache.Count > 2000) cache.Clear();
        cache[key] = lines;
        return lines;
    }
}
