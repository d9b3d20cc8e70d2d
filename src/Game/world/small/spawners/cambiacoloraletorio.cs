using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Paints its shape in one of its colours at random; the first colour is never drawn.</summary>
public class cambiacoloraletorio : GameScript
{
    public int r = 1;
    public ShapeVisual mat;
    public Color[] m = System.Array.Empty<Color>();
    public Random azar = GameRandom.Shared;

    public override void Start()
    {
        if (mat == null || m.Length < 2) return;
        r = azar.Next(1, m.Length);
        mat.Color = m[r];
    }
}
