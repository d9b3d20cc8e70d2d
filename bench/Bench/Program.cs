using System.Reflection;

namespace TreintaDias.Bench;

/// <summary>
/// Runs every bench in this assembly (or only those named on the command line)
/// and prints one line per figure.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var benches = typeof(Program).Assembly.GetTypes()
            .Where(t => typeof(IBench).IsAssignableFrom(t) && !t.IsInterface && !t.IsAbstract)
            .Select(t => (IBench)Activator.CreateInstance(t))
            .OrderBy(b => b.Name)
            .ToList();
        var chosen = args.Length == 0 ? benches : benches.Where(b => args.Contains(b.Name)).ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine("unknown bench; known: " + string.Join(", ", benches.Select(b => b.Name)));
            return 2;
        }
        foreach (var bench in chosen)
            bench.Run(line => Console.WriteLine(bench.Name + ": " + line));
        return 0;
    }
}
