using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The graphics quality levels 0 to 5: the name the selector shows and the render resolution.
/// Applying a level tells the host through two settings, "quality.level" and "quality.resolution"
/// ("WxH"), which the desktop program reads to size its render target.
/// </summary>
public static class QualityTable
{
    public static readonly string[] Names = { "Very Low", "Low", "Medium", "High", "Very High", "Ultra" };

    public static readonly (int W, int H)[] Resolutions = { (270, 480), (360, 640), (540, 960), (540, 960), (720, 1280), (720, 1280) };

    /// <summary>Every reader's default level.</summary>
    public const int Default = 5;

    public static bool InTable(int q) => q >= 0 && q < Names.Length;

    /// <summary>The render size of a level; a stored value outside the table renders as the default.</summary>
    public static (int W, int H) Resolution(int q) => Resolutions[InTable(q) ? q : Default];

    /// <summary>Sets the engine level; the resolution changes only for levels of the table.</summary>
    public static void Apply(int q)
    {
        Runtime.Current.Services.Settings["quality.level"] = q.ToString(System.Globalization.CultureInfo.InvariantCulture);
        SetResolution(q);
    }

    /// <summary>Sets the render resolution of a level of the table; other levels change nothing.</summary>
    public static void SetResolution(int q)
    {
        if (!InTable(q)) return;
        var (w, h) = Resolutions[q];
        Runtime.Current.Services.Settings["quality.resolution"] = $"{w}x{h}";
    }

    /// <summary>Applies the stored level ("Q", default 5).</summary>
    public static int ApplyStored()
    {
        int q = PrefStore.GetInt(StoreKeys.Q, Default);
        Apply(q);
        return q;
    }
}
