using Microsoft.Extensions.Hosting;

namespace TreintaDias.RankingServer;

/// <summary>
/// The server's lifetime inside another program: it listens to no signal of its own, so a
/// SIGTERM or Ctrl+C reaches the program (the game, the standalone server's own handlers), which
/// then stops the server with everything else.
/// </summary>
internal sealed class EmbeddedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
