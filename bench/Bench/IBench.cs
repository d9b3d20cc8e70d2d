namespace TreintaDias.Bench;

/// <summary>One benchmark: prints one line per figure it measures.</summary>
public interface IBench
{
    /// <summary>Short name used to pick this bench from the command line.</summary>
    string Name { get; }

    void Run(Action<string> print);
}
