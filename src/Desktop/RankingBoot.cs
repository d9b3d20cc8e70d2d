using TreintaDias.Platform;
using TreintaDias.RankingServer;

namespace TreintaDias.Desktop;

/// <summary>
/// Points the game at its leaderboard database. With --ranking-url the game talks to that one
/// (a write secret, when it needs one, comes from TREINTADIAS_RANKING_SECRET). Without it the
/// program serves its own on a free loopback port, with its data in the user's folder; the
/// server starts alongside the first scene and the clients are handed over on the frame loop
/// once it answers. Until then, or if it cannot start, ranking calls find no client and the
/// game carries on as it does offline.
/// </summary>
public sealed class RankingBoot
{
    public static string DefaultDataPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "TreintaDias", "ranking.db");

    private readonly Runtime runtime;
    private readonly List<IDisposable> clients = new();
    private Task<RankingHandle> server;
    // Done once the clients are posted to the frame loop (or the start has failed).
    private Task handedOver;

    private RankingBoot(Runtime runtime) { this.runtime = runtime; }

    public static RankingBoot Start(Runtime runtime, string rankingUrl, string dataPath)
    {
        var boot = new RankingBoot(runtime);
        if (!string.IsNullOrEmpty(rankingUrl))
            boot.Connect(rankingUrl, Environment.GetEnvironmentVariable(WriteSecret.DefaultVariable));
        else
            boot.StartLocalServer(dataPath ?? DefaultDataPath);
        return boot;
    }

    private void StartLocalServer(string dataPath)
    {
        server = Task.Run(() => RankingHost.StartAsync(dataPath, log: Log.Line));
        handedOver = server.ContinueWith(t =>
        {
            if (t.IsFaulted) Log.Line("ranking: the local server did not start: " + t.Exception?.GetBaseException().Message);
            else runtime.Dispatcher.Post(() => Connect(t.Result.BaseUrl, null));
        }, TaskScheduler.Default);
    }

    private void Connect(string baseUrl, string secret)
    {
        var post = (Action<Action>)runtime.Dispatcher.Post;
        var rest = new HttpRestClient(baseUrl, secret, post);
        var realtime = new HttpRealtimeDb(baseUrl, secret, post);
        clients.Add(rest);
        clients.Add(realtime);
        runtime.Services.RankingBaseUrl = baseUrl;
        runtime.Services.Rest = rest;
        runtime.Services.Realtime = realtime;
    }

    /// <summary>Waits for the local server (headless runs want the same start every time); true once it answers.</summary>
    public bool WaitUntilServing(TimeSpan limit, CancellationToken stop = default)
    {
        if (server == null) return true;
        // The server answering is not enough: the clients must be posted before the first frame drains.
        try { return handedOver.Wait((int)limit.TotalMilliseconds, stop) && server.IsCompletedSuccessfully; }
        catch (AggregateException) { return false; }
        catch (OperationCanceledException) { return false; }
    }

    /// <summary>Stops the local server and the clients.</summary>
    public void Stop()
    {
        foreach (var c in clients) c.Dispose();
        clients.Clear();
        if (server == null) return;
        try
        {
            if (server.Wait(TimeSpan.FromSeconds(5)))
            {
                server.Result.Dispose();
                Log.Line("ranking: the local server stopped");
            }
        }
        catch (AggregateException) { }
        server = null;
    }
}
