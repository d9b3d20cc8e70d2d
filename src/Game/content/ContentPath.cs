namespace TreintaDias;

/// <summary>
/// Where the game's data files live: the build copies src/Game/content next to the
/// program, so the folder sits beside the running assembly in the game, the tests and
/// the benchmarks alike.
/// </summary>
public static class ContentPath
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The full path of a file given relative to the content folder ("levels/1.txt").</summary>
    public static string Of(string relative) => Path.Combine(Folder, relative);
}
