using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Stops the game while its panel is up and lets it run on as it was once the panel goes.</summary>
public sealed class PausaMientras : GameScript
{
    private float antes = 1;

    public override void OnEnable()
    {
        antes = Time.TimeScale;
        Time.TimeScale = 0;
    }

    public override void OnDisable() => Time.TimeScale = antes;
}
