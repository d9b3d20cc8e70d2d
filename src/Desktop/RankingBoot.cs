using TreintaDias.Platform;

namespace TreintaDias.Desktop;

/// <summary>
/// Points the game at its leaderboard. With --ranking-url the game talks to that database;
/// without it the program is to serve one itself on 127.0.0.1 with its data in the user's
/// folder. Serving it in-process is not wired up yet, so for now that path leaves the
/// address empty and the game's ranking calls fail quietly, as they do offline.
/// </summary>
public static class RankingBoot
{
    public static void Start(Runtime runtime, string rankingUrl)
    {
        if (!string.IsNullOrEmpty(rankingUrl))
        {
            runtime.Services.RankingBaseUrl = rankingUrl;
            return;
        }
        StartLocalServer(runtime);
    }

    /// <summary>Where the in-process ranking server starts and sets RankingBaseUrl.</summary>
    private static void StartLocalServer(Runtime runtime)
    {
    }

    /// <summary>Stops whatever <see cref="Start"/> started.</summary>
    public static void Stop()
    {
    }
}
