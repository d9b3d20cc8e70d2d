using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The stopper at one reel's window: set out only while the reel rests on its face (stopped and
/// within half a face of it), so the face that meets it is always the one the reel drew. Faces
/// that sweep past the window while the reel spins or turns onto its face find no stopper there.
/// Checked before every physics step, as the contacts are.
/// </summary>
public sealed class ParadorRodillo : GameScript
{
    /// <summary>Half a face of the drum, in degrees.</summary>
    public const float MediaCara = 360f / TablaTragador.Caras / 2;

    public tragaperras1 rodillo;
    public SceneObject parador;

    public override void FixedUpdate()
    {
        if (rodillo == null || parador == null) return;
        bool quieto = rodillo.parado && MathF.Abs(Desvio(rodillo)) < MediaCara;
        if (parador.ActiveSelf != quieto) parador.SetActive(quieto);
    }

    /// <summary>How far the drum still is from its face, the short way round, in degrees.</summary>
    public static float Desvio(tragaperras1 r) => tragaperras1.Vuelta(r.target[r.i] - r.Angulo + 180f) - 180f;
}
