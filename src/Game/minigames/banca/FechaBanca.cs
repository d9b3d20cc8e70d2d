using System.Globalization;

namespace TreintaDias;

/// <summary>
/// The lottery's "fecha": the local date and time of the last ticket, as text that reads back
/// to the same instant on any machine and language. A text that does not read back (a save
/// from an older build with another date form, or a damaged one) counts as long ago, so the
/// counter makes a new draw and lets the tickets be collected rather than holding them forever.
/// </summary>
public static class FechaBanca
{
    public const string Formato = "yyyy-MM-dd'T'HH:mm:ss.fffffff";

    public static string Texto(DateTime momento) => momento.ToString(Formato, CultureInfo.InvariantCulture);

    /// <summary>The date in the text; <see cref="DateTime.MinValue"/> when it does not read.</summary>
    public static DateTime Leer(string texto)
    {
        if (DateTime.TryParseExact(texto, Formato, CultureInfo.InvariantCulture, DateTimeStyles.None, out var exacta)) return exacta;
        // A plain date written in the device's own form still counts for what it says.
        if (DateTime.TryParse(texto, CultureInfo.CurrentCulture, DateTimeStyles.None, out var local)) return local;
        return DateTime.MinValue;
    }

    /// <summary>Whole days from the text's date to <paramref name="ahora"/>; negative when the clock went back.</summary>
    public static int Dias(string texto, DateTime ahora) => (ahora - Leer(texto)).Days;
}
