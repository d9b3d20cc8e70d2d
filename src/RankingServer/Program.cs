/*
 * Parses the command line, starts the ranking host and then waits on a task that Ctrl+C or SIGTERM
 * completes. The exit status is 2 for a bad command line, 1 when the server cannot start, and 0
 * after help or an orderly stop.
 */
using System.Runtime.InteropServices;

namespace TreintaDias.RankingServer;

/// <summary>Runs the leaderboard database on its own until Ctrl+C or SIGTERM.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var arguments = ServerArguments.Parse(args, out var problem);
        if (arguments == null)
        {
            Console.Error.WriteLine(problem);
            Console.Error.WriteLine(ServerArguments.Usage);
            return 2;
        }
        if (arguments.Help)
        {
            Console.WriteLine(ServerArguments.Usage);
            return 0;
        }
        return Serve(arguments).GetAwaiter().GetResult();
    }

    static async Task<int> Serve(ServerArguments arguments)
    {
        var stop = new TaskCompletionSource();
        // Cancelling the default action keeps the process alive long enough for StopAsync to run
        // below. TrySetResult, unlike SetResult, does not throw when a second signal arrives.
        Console.CancelKeyPress += (_, e) => { e.Cancel = true; stop.TrySetResult(); };
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal =>
        {
            signal.Cancel = true;
            stop.TrySetResult();
        });
        RankingHandle handle;
        try
        {
            // The handlers are already in place, so a signal during startup is remembered and ends
            // the wait at once.
            handle = await RankingHost.StartAsync(arguments.DataFile, arguments.Url, arguments.Secret(), Console.WriteLine);
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"ranking: cannot start on {arguments.Url} with {arguments.DataFile}: {fault.Message}");
            return 1;
        }
        Console.WriteLine($"ranking: data in {arguments.DataFile}");
        await stop.Task;
        await handle.StopAsync();
        Console.WriteLine("ranking: stopped");
        return 0;
    }
}
