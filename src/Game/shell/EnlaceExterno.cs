using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Opens outside links (video channel, store pages, social pages, the sister game). Addresses
/// are settings; only http and https addresses ever reach the browser.
/// </summary>
public static class EnlaceExterno
{
    /// <summary>The address stored under a setting name, or the fallback.</summary>
    public static string Direccion(string setting, string fallback = "") =>
        Runtime.Current.Services.Setting(setting, fallback);

    public static bool EsWeb(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var u) && (u.Scheme == Uri.UriSchemeHttp || u.Scheme == Uri.UriSchemeHttps);

    public static void Abrir(string url)
    {
        if (!EsWeb(url))
        {
            Log.Line("enlace rechazado: " + url);
            return;
        }
        Runtime.Current.Services.Device?.OpenUrl(url);
    }
}
