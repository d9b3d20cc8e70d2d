namespace TreintaDias.Platform;

/// <summary>One stored value: its kind and the one field that kind uses.</summary>
internal readonly struct PrefValue
{
    public readonly PrefKind Kind;
    public readonly float Float;
    public readonly int Int;
    public readonly string String;

    PrefValue(PrefKind kind, float f, int i, string s)
    {
        Kind = kind;
        Float = f;
        Int = i;
        String = s;
    }

    public static PrefValue Of(float value) => new(PrefKind.Float, value, 0, null);

    public static PrefValue Of(int value) => new(PrefKind.Int, 0f, value, null);

    // A null string is kept as empty so that a read never hands null back to a script.
    public static PrefValue Of(string value) => new(PrefKind.String, 0f, 0, value ?? "");

    /// <summary>
    /// True when writing this over <paramref name="other"/> would change nothing on disk.
    /// Floats compare by bits so that -0 and NaN are written as they were set.
    /// </summary>
    public bool SameAs(in PrefValue other) =>
        Kind == other.Kind
        && BitConverter.SingleToInt32Bits(Float) == BitConverter.SingleToInt32Bits(other.Float)
        && Int == other.Int
        && string.Equals(String, other.String, StringComparison.Ordinal);
}
