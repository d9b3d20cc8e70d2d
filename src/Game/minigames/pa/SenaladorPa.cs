/*
 * Draws a pulsing ring around the owner as twenty short world-space lines, and skips it while the
 * runner on the parent, or on the owner if it has no parent, is stopped.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The yellow ring painted under the runner the player has picked, lying on the ground.</summary>
public sealed class SenaladorPa : Visual
{
    public float Radio = 0.6f;

    public override void Draw(Painter p)
    {
        var c = Owner.Position;
        var j = (Owner.Parent ?? Owner).GetComponent<jugadorep>();
        if (j != null && j.stop) return;
        // Swings the radius 8% either way, so 0.6 moves between 0.552 and 0.648.
        float r = Radio * (1f + MathF.Sin(p.Time * 8f) * 0.08f);
        const int n = 20;
        for (int i = 0; i < n; i++)
        {
            float t0 = i * MathF.Tau / n, t1 = (i + 1) * MathF.Tau / n;
            p.WorldLine(c + new Vector3(MathF.Cos(t0) * r, 0.02f, MathF.Sin(t0) * r), c + new Vector3(MathF.Cos(t1) * r, 0.02f, MathF.Sin(t1) * r), 5, Palette.Mango);
        }
    }
}
