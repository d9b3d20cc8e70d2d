using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace TreintaDias.RankingServer;

/// <summary>
/// Starts the leaderboard database inside the calling process: the game uses it when no
/// outside database is set, tests and the bench use it on a free loopback port.
/// </summary>
public static class RankingHost
{
    public const string DefaultUrl = "http://127.0.0.1:0";

    // Within the server's request buffer (1 MiB), which must hold a whole request line or header block.
    const int ServerLineLimit = 512 * 1024;

    /// <param name="dataFile">the SQLite file; created with its folder when missing</param>
    /// <param name="url">where to listen; port 0 picks a free port, reported in <see cref="RankingHandle.BaseUrl"/></param>
    /// <param name="secret">when not empty, every write must carry it as ?auth=</param>
    /// <param name="log">receives the server's own lines (never a request target or the secret)</param>
    /// <param name="bodyTimeout">how long a request body may take to arrive; <see cref="DocumentEndpoint.DefaultBodyTimeout"/> when null</param>
    public static async Task<RankingHandle> StartAsync(string dataFile, string url = DefaultUrl,
        string secret = null, Action<string> log = null, TimeSpan? bodyTimeout = null)
    {
        log ??= _ => { };
        var store = DocumentStore.Open(dataFile, log);
        WebApplication app = null;
        try
        {
            app = Build(url, new DocumentEndpoint(store, WriteSecret.From(secret), log, bodyTimeout));
            await app.StartAsync();
            var handle = new RankingHandle(app, store, BoundAddress(app));
            log($"ranking: listening on {handle.BaseUrl}" + (string.IsNullOrEmpty(secret) ? "" : " (writes need the secret)"));
            return handle;
        }
        catch
        {
            if (app != null)
                await app.DisposeAsync();
            store.Dispose();
            throw;
        }
    }

    static WebApplication Build(string url, DocumentEndpoint endpoint)
    {
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions
        {
            Args = [],
            ContentRootPath = AppContext.BaseDirectory,
        });
        // The framework's request lines would print full targets, "?auth=" included.
        builder.Logging.ClearProviders();
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder.WebHost.UseUrls(url);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            // The endpoint refuses long targets and headers itself, with a JSON error; the
            // server's own limits stay far above its own so they are seldom the ones met.
            kestrel.Limits.MaxRequestLineSize = ServerLineLimit;
            kestrel.Limits.MaxRequestHeadersTotalSize = ServerLineLimit;
            // A stalled body is answered 408 by the endpoint, which the server's own rate
            // check would cut off without a reply.
            kestrel.Limits.MinRequestBodyDataRate = null;
        });
        var app = builder.Build();
        // Every method and path reaches the endpoint, so every refusal carries its JSON error.
        app.Run(endpoint.Handle);
        return app;
    }

    static string BoundAddress(WebApplication app)
    {
        var addresses = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>();
        return addresses.Addresses.First().TrimEnd('/') + "/";
    }
}
