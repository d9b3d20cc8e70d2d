/*
 * Rewrites the round text on each update from the way's counter, doing nothing while either
 * reference is unset.
 */
using System.Globalization;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The round counter at the top of the river game.</summary>
public sealed class RondaTrucano : GameScript
{
    public way w;
    public Text texto;

    public const int Rondas = 10;

    public override void Update()
    {
        if (w == null || texto == null) return;
        // Only the top is capped: 12 shows as 10/10, 0 as 0/10.
        int ronda = (int)MathF.Min(w.contador, Rondas);
        texto.Value = "RONDA " + ronda.ToString(CultureInfo.InvariantCulture) + "/" + Rondas.ToString(CultureInfo.InvariantCulture);
    }
}
