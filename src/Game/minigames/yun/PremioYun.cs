using System.Globalization;

namespace TreintaDias;

/// <summary>What a finishing time pays, and how the record line reads.</summary>
public static class PremioYun
{
    public const string SinPremio = "NO HA SIDO TAN RAPIDO COMO PARA GANAR PREMIOS";

    /// <summary>
    /// The prize for a time in seconds. The limits are strict on both sides, so a time of
    /// exactly 10 or 15 seconds pays nothing, as does 20 or more.
    /// </summary>
    public static float Premio(float t)
    {
        if (t > 15 && t < 20) return 500;
        if (t > 10 && t < 15) return 750;
        if (t < 10) return 1000;
        return 0;
    }

    public static string Texto(float premio) => premio > 0 ? "Ha ganado $" + premio.ToString("F0", CultureInfo.InvariantCulture) : SinPremio;

    public static string Record(string encabezado, float segundos)
        => encabezado + segundos.ToString("F2", CultureInfo.InvariantCulture) + " segundos";
}
