using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A falling thing that hurts only on the way down: landing, it loses its tag.</summary>
public class quitarcolideralcaer : GameScript
{
    public override void OnTriggerEnter2D(Contact2D other) { if (other.Tag == "suelo") Owner.Tag = "Untagged"; }
}
