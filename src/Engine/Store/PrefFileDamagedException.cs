namespace TreintaDias.Platform;

/// <summary>Raised while opening when the file is a database but not a store this game can read.</summary>
internal sealed class PrefFileDamagedException : Exception
{
    public PrefFileDamagedException(string message, bool newer = false) : base(message)
    {
        Newer = newer;
    }

    /// <summary>True for a whole store of a newer build: its values can be read but must not be overwritten.</summary>
    public bool Newer { get; }
}
