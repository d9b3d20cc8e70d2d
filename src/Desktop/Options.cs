namespace TreintaDias.Desktop;

/// <summary>What the command line asked for, checked and ready to run.</summary>
public sealed record Options
{
    /// <summary>The scene to start in; null means the game's first scene.</summary>
    public string Scene { get; init; }
    public bool ListScenes { get; init; }
    public IReadOnlyList<PrefArgument> Prefs { get; init; } = Array.Empty<PrefArgument>();
    public string StorePath { get; init; }

    /// <summary>Quit after this many frames; null runs until the window closes.</summary>
    public int? Frames { get; init; }
    public string Screenshot { get; init; }
    public string InputFile { get; init; }
    public bool Headless { get; init; }

    /// <summary>The leaderboard database; null means the program serves its own.</summary>
    public string RankingUrl { get; init; }
}
