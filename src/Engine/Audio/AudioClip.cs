namespace TreintaDias.Platform;

/// <summary>
/// A named sound. The front end synthesises it from its <see cref="Recipe"/> (an effect such as
/// "coin", "jump", "hit", or a theme "music:NAME"); headless runs only record its name.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, string recipe = null, float length = 0.4f)
    {
        Name = name;
        Recipe = recipe ?? name;
        Length = length;
    }

    public string Name { get; }
    public string Recipe { get; }

    /// <summary>Seconds the clip lasts (music loops regardless).</summary>
    public float Length { get; }

    public override string ToString() => Name;
}
