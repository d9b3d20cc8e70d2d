/*
 * Turns one raw preference argument into a typed store write in two steps. Parse splits the text
 * and has Check try any number in it, so bad input throws UsageException before anything is
 * stored. Write later converts the kept text again and calls the PrefStore setter for its kind.
 */
using System.Globalization;
using TreintaDias.Platform;

namespace TreintaDias.Desktop;

public enum PrefKind { Float, Int, String }

/// <summary>One --pref value: "f:KEY=VALUE", "i:KEY=VALUE" or "s:KEY=VALUE", written before the first scene.</summary>
public sealed record PrefArgument(PrefKind Kind, string Key, string Text)
{
    private const string Shape = "expected f:KEY=VALUE, i:KEY=VALUE or s:KEY=VALUE";

    public static PrefArgument Parse(string raw)
    {
        raw ??= "";
        // The first '=' splits, so "s:a=b=c" gives key "a" and text "b=c".
        int eq = raw.IndexOf('=');
        // The key needs at least one character: "f:=1" puts '=' at index 2 and is refused.
        if (raw.Length < 3 || raw[1] != ':' || eq < 3)
            throw new UsageException($"--pref '{raw}': {Shape}");
        var key = raw[2..eq];
        var text = raw[(eq + 1)..];
        var kind = raw[0] switch
        {
            'f' => PrefKind.Float,
            'i' => PrefKind.Int,
            's' => PrefKind.String,
            _ => throw new UsageException($"--pref '{raw}': unknown type '{raw[0]}', {Shape}"),
        };
        var pref = new PrefArgument(kind, key, text);
        pref.Check(raw);
        return pref;
    }

    private void Check(string raw)
    {
        if (Kind == PrefKind.Float && !TryFloat(Text, out _))
            throw new UsageException($"--pref '{raw}': '{Text}' is not a number");
        if (Kind == PrefKind.Int && !int.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
            throw new UsageException($"--pref '{raw}': '{Text}' is not a whole number");
    }

    /// <summary>
    /// Invariant culture reads "0.5" alike under any system locale; the finite test refuses "NaN"
    /// and "Infinity", which TryParse accepts.
    /// </summary>
    private static bool TryFloat(string s, out float f)
        => float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out f) && float.IsFinite(f);

    public void Write()
    {
        switch (Kind)
        {
            case PrefKind.Float: TryFloat(Text, out var f); PrefStore.SetFloat(Key, f); break;
            case PrefKind.Int: PrefStore.SetInt(Key, int.Parse(Text, CultureInfo.InvariantCulture)); break;
            default: PrefStore.SetString(Key, Text); break;
        }
    }
}
