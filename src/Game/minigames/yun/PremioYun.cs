using System.Globalization;
using TreintaDias.Platform;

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

    /// <summary>The record line before the first finish: 100 s is only the store's default, not a time anyone ran.</summary>
    public const string SinRecord = "RECORD: TODAVÍA NINGUNO";

    /// <summary>The best time, or null while no race has been finished.</summary>
    public static float? Mejor() => PrefStore.HasKey(arbitroyun.ClaveTiempo) ? PrefStore.GetFloat(arbitroyun.ClaveTiempo, 100) : null;

    /// <summary>The record line as the race begins.</summary>
    public static string LineaInicial() => Mejor() is float m ? Record("RECORD:", m) : SinRecord;

    public static string Record(string encabezado, float segundos)
        => encabezado + segundos.ToString("F2", CultureInfo.InvariantCulture) + " segundos";
}
