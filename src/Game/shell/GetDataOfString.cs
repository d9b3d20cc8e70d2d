namespace TreintaDias;

/// <summary>Reads a number written inside an object's name, such as the level of "Nivel [Lvl:12]".</summary>
public static class GetDataOfString
{
    /// <summary>The part after the first <paramref name="start"/>, cut at the first <paramref name="end"/>, as an integer.</summary>
    public static int GetData(string name, string start, string end)
    {
        int at = name.IndexOf(start, StringComparison.Ordinal);
        var rest = at < 0 ? name : name[(at + start.Length)..];
        int cut = rest.IndexOf(end, StringComparison.Ordinal);
        if (cut >= 0) rest = rest[..cut];
        return int.TryParse(rest.Trim(), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : 0;
    }
}
