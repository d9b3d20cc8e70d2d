/*
 * Layers a halo, a dark back, a face and a glint, all placed by sine waves of the painter's time,
 * so no animation state is kept between draws.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A magic cube turning slowly in the air, drawn in its colour with a glow.</summary>
public sealed class CuboVisual : Visual
{
    public CUBOMAGICO cubo;

    /// <summary>
    /// The cases must keep the order of CUBOMAGICO.Indice, 0 for amarillo to 4 for azul; -1, from a
    /// cube with no flag or no cube at all, falls to gray.
    /// </summary>
    public static Color De(int indice) => indice switch
    {
        0 => Palette.Mango, 1 => Palette.FlagRed, 2 => Palette.Palm, 3 => Palette.Pink, 4 => Palette.SkyDeep, _ => Color.Gray,
    };

    public override void Draw(Painter p)
    {
        var c = De(cubo?.Indice() ?? -1);
        float bob = MathF.Sin(p.Time * 2.5f) * 0.25f, giro = MathF.Sin(p.Time * 1.7f) * 0.25f;
        p.Circle(0, bob, 1.5f + MathF.Sin(p.Time * 5) * 0.1f, c.WithAlpha(0.25f));
        p.Box(0, bob, 1.6f, 1.6f, c.Darker(0.25f));
        // giro stays within ±0.25, so the face narrows from 1.3 to 1.05 at the extremes while
        // sliding 0.1 sideways, which reads as a turn.
        p.Box(giro * 0.4f, bob + 0.1f, 1.3f - MathF.Abs(giro), 1.3f, c);
        p.Box(giro * 0.4f - 0.3f, bob + 0.4f, 0.3f, 0.3f, Color.White.WithAlpha(0.7f));
    }
}
