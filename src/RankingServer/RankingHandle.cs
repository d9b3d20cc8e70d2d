using Microsoft.AspNetCore.Builder;

namespace TreintaDias.RankingServer;

/// <summary>A running ranking server: where it listens, and the way to stop it.</summary>
public sealed class RankingHandle : IAsyncDisposable, IDisposable
{
    readonly WebApplication app;
    readonly DocumentStore store;
    int stopped;

    /// <summary>The address it answers on, ending in '/', e.g. "http://127.0.0.1:41234/".</summary>
    public string BaseUrl { get; }

    internal RankingHandle(WebApplication app, DocumentStore store, string baseUrl)
    {
        this.app = app;
        this.store = store;
        BaseUrl = baseUrl;
    }

    /// <summary>Stops listening, lets requests in flight finish, and closes the data file. Safe to call twice.</summary>
    public async Task StopAsync()
    {
        if (Interlocked.Exchange(ref stopped, 1) != 0)
            return;
        await app.StopAsync();
        await app.DisposeAsync();
        store.Dispose();
    }

    public ValueTask DisposeAsync() => new(StopAsync());

    public void Dispose() => StopAsync().GetAwaiter().GetResult();
}
