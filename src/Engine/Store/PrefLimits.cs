namespace TreintaDias.Platform;

/// <summary>
/// What a stored value may be, checked as the file is read: a value of another build, a hand
/// edit or a damaged row must not reach a script that indexes a list with it. A number that
/// its kind cannot hold (an int beyond 32 bits, a float beyond the float range) is refused,
/// so the reader's default applies; a key with a known range is clamped into it. Either is logged.
/// </summary>
internal static class PrefLimits
{
    // The game's keys whose values index something or count from a fixed start.
    static readonly Dictionary<string, (double Low, double High)> Ranges = new(StringComparer.Ordinal)
    {
        ["preguntas"] = (0, int.MaxValue),
        ["pd"] = (0, int.MaxValue),
        ["datoscuriosos"] = (0, int.MaxValue),
        ["correct"] = (0, int.MaxValue),
        ["incorrect"] = (0, int.MaxValue),
        ["Q"] = (0, 5),
        ["controles"] = (0, 5),
        ["nnn1"] = (0, 99),
        ["nnn2"] = (0, 99),
        ["nnn3"] = (0, 99),
        ["notas"] = (1, 10),
    };

    /// <summary>An int as the file holds it (64 bits): false when a 32-bit int cannot hold it.</summary>
    public static bool TryInt(string key, long stored, out int value, Action<string> log)
    {
        value = 0;
        if (stored is < int.MinValue or > int.MaxValue)
        {
            log("PrefStore: refused \"" + key + "\" = " + stored + ", beyond what an int holds");
            return false;
        }
        value = (int)Clamp(key, stored, log);
        return true;
    }

    /// <summary>A float as the file holds it (a double): false when finite but beyond the float range.</summary>
    public static bool TryFloat(string key, double stored, out float value, Action<string> log)
    {
        value = 0;
        if (double.IsFinite(stored) && Math.Abs(stored) > float.MaxValue)
        {
            log("PrefStore: refused \"" + key + "\" = " + stored + ", beyond what a float holds");
            return false;
        }
        value = (float)Clamp(key, stored, log);
        return true;
    }

    static double Clamp(string key, double stored, Action<string> log)
    {
        if (!Ranges.TryGetValue(key, out var range) || double.IsNaN(stored))
            return stored;
        var clamped = Math.Clamp(stored, range.Low, range.High);
        if (clamped != stored)
            log("PrefStore: \"" + key + "\" = " + stored + " is outside " + range.Low + " to " + range.High + "; read as " + clamped);
        return clamped;
    }
}
