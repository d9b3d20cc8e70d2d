namespace TreintaDias.Desktop;

/// <summary>
/// The graphics qualities 0 to 5 and the size of the picture each one renders (always 9:16).
/// The setting lives in the store under "Q"; level 5 is what every read falls back to.
/// </summary>
public static class QualityTable
{
    public const string Key = "Q";
    public const int Default = 5;

    private static readonly (int Width, int Height)[] Sizes =
    {
        (270, 480), (360, 640), (540, 960), (540, 960), (720, 1280), (720, 1280),
    };

    /// <summary>The render size of a level; any other stored value renders as the default.</summary>
    public static (int Width, int Height) Resolution(int quality)
        => quality >= 0 && quality < Sizes.Length ? Sizes[quality] : Sizes[Default];
}
