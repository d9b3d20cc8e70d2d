namespace TreintaDias.Platform;

/// <summary>
/// How the store file was opened: the file to write to, or none; when none, whether the
/// values in memory came from a file that cannot be written (the player is told progress
/// will not be saved) and whether it is worth trying to open it for writing again later.
/// </summary>
internal readonly record struct PrefOpening(PrefFile File, bool NotSaving, bool Retry)
{
    public static PrefOpening Writing(PrefFile file) => new(file, false, false);

    public static PrefOpening InMemory => new(null, false, false);
}
