using System.Globalization;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The race clock: counts game seconds from the start of the race until a runner finishes or is caught.</summary>
public sealed class TIMER : GameScript
{
    public Text tiempo;
    public float tiem;
    public bool corriendo = true;

    public override void Update()
    {
        if (!corriendo) return;
        tiem += Time.DeltaTime;
        if (tiempo != null) tiempo.Value = tiem.ToString("F2", CultureInfo.InvariantCulture);
    }
}
