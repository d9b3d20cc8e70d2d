using TreintaDias.Platform;

namespace TreintaDias.Tests.Ui;

/// <summary>
/// Where things stand on the screen, as the player sees them: the area a shown text really
/// covers (its lines wrapped at its width, with the desktop font's rough letter width), and
/// whether two areas overlap.
/// </summary>
public static class OnScreen
{
    public readonly record struct Area(string Name, float X, float Y, float W, float H)
    {
        public bool Overlaps(Area o) => X < o.X + o.W && o.X < X + W && Y < o.Y + o.H && o.Y < Y + H;
        public override string ToString() => $"{Name} [{X:0},{Y:0} {W:0}x{H:0}]";
    }

    /// <summary>
    /// The desktop font's letters, spacing included, as parts of the size: capitals and digits
    /// about 0.6, small letters 0.5, spaces and stops 0.35 (measured on its screenshots).
    /// </summary>
    public static float Width(string text, float size)
        => text.Sum(c => char.IsUpper(c) || char.IsDigit(c) ? 0.6f : char.IsLetter(c) ? 0.5f : 0.35f) * size;

    /// <summary>The area the shown text of <paramref name="t"/> covers.</summary>
    public static Area Of(Text t)
    {
        var r = t.Rect;
        float scale = MathF.Abs(t.Owner.WorldScale.Y);
        float size = t.FontSize * scale;
        var lines = Lines(t.Value, size, r.W);
        float w = MathF.Min(r.W, lines.Max(l => Width(l, size)));
        float h = lines.Count * size * 1.15f;
        float cy = r.Y + r.H / 2;
        float x = t.Align switch { TextAlign.Left => r.X, TextAlign.Right => r.X + r.W - w, _ => r.X + (r.W - w) / 2 };
        return new Area(t.Owner.Name + " \"" + t.Value + "\"", x, cy - h / 2, w, h);
    }

    /// <summary>The area of any element by its rectangle.</summary>
    public static Area Of(UiElement e)
    {
        var r = e.Rect;
        return new Area(e.Owner.Name, r.X, r.Y, r.W, r.H);
    }

    /// <summary>Every text the player sees now (shown, not empty).</summary>
    public static List<Text> Texts(GameHost host)
        => host.Runtime.FindObjectsOfType<Text>().Where(t => t.Owner.ActiveInHierarchy && t.Enabled && !string.IsNullOrWhiteSpace(t.Value)).ToList();

    /// <summary>The pairs among the shown texts under <paramref name="root"/> that overlap, for a failure message.</summary>
    public static List<string> Overlapping(SceneObject root, GameHost host)
    {
        var areas = Texts(host).Where(t => Under(t.Owner, root)).Select(Of).ToList();
        var found = new List<string>();
        for (int i = 0; i < areas.Count; i++)
            for (int j = i + 1; j < areas.Count; j++)
                if (areas[i].Overlaps(areas[j])) found.Add($"{areas[i]} over {areas[j]}");
        return found;
    }

    /// <summary>Whether <paramref name="o"/> is <paramref name="root"/> or lies under it.</summary>
    public static bool Under(SceneObject o, SceneObject root)
    {
        for (var p = o; p != null; p = p.Parent) if (p == root) return true;
        return false;
    }

    private static List<string> Lines(string text, float size, float width)
    {
        var lines = new List<string>();
        foreach (var para in text.Split('\n'))
        {
            var line = "";
            foreach (var w in para.Split(' '))
            {
                var longer = line.Length == 0 ? w : line + " " + w;
                if (line.Length > 0 && Width(longer, size) > width) { lines.Add(line); line = w; }
                else line = longer;
            }
            lines.Add(line);
        }
        return lines;
    }
}
