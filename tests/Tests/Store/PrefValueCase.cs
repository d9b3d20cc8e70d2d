using TreintaDias.Platform;

namespace TreintaDias.Tests.Store;

/// <summary>A value of one of the store's types, written and read back through its own calls.</summary>
public sealed class PrefValueCase
{
    public Action<string> Write { get; private init; }

    public Func<string, object> Read { get; private init; }

    object Expected { get; init; }

    public static PrefValueCase Float(float value) => new()
    {
        Write = key => PrefStore.SetFloat(key, value),
        Read = key => PrefStore.GetFloat(key, 12345f),
        // Bits, so that -0 and NaN must come back as themselves.
        Expected = BitConverter.SingleToInt32Bits(value),
    };

    public static PrefValueCase Int(int value) => new()
    {
        Write = key => PrefStore.SetInt(key, value),
        Read = key => PrefStore.GetInt(key, 12345),
        Expected = value,
    };

    public static PrefValueCase String(string value, string expected = null) => new()
    {
        Write = key => PrefStore.SetString(key, value),
        Read = key => PrefStore.GetString(key, "missing"),
        Expected = expected ?? value,
    };

    public bool ReadsBack(string key)
    {
        var got = Read(key);
        return got is float f ? Equals(BitConverter.SingleToInt32Bits(f), Expected) : Equals(got, Expected);
    }

    public override string ToString() => Expected?.ToString() ?? "null";
}
