namespace TreintaDias.Platform;

/// <summary>The scene's ears: disabling it silences the game (the sound setting off).</summary>
public sealed class AudioListener : Component
{
    private bool listening = true;

    /// <summary>Same as Enabled, but it also tells the sound device.</summary>
    public bool Listening
    {
        get => listening;
        set
        {
            listening = value;
            Enabled = value;
            if (Owner?.Runtime != null) Owner.Runtime.Audio.Muted = !value;
        }
    }

    internal override void ActiveChanged(bool active)
    {
        if (active && Owner?.Runtime != null) Owner.Runtime.Audio.Muted = !listening;
    }
}
