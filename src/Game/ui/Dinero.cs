using System.Globalization;

namespace TreintaDias;

/// <summary>
/// The one way the game writes an amount of money: whole pesos ("f0"), or, where a screen shows
/// the stored amount as it is (the shops' balances), the exact number, never in exponent form.
/// Always with the invariant culture, so a machine set to Spanish still shows "1234.5".
/// </summary>
public static class Dinero
{
    /// <summary>Whole pesos, rounded: 1234.6 is "1235".</summary>
    public static string Pesos(float v) => v.ToString("f0", CultureInfo.InvariantCulture);

    /// <summary>The amount as stored: 1234.5 is "1234.5", 10,000,000 is "10000000".</summary>
    public static string Exacto(float v) => v.ToString("0.#####", CultureInfo.InvariantCulture);
}
