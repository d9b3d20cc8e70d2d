namespace TreintaDias.Platform;

/// <summary>Raised while opening when the file is a database but not a store this game can read.</summary>
internal sealed class PrefFileDamagedException : Exception
{
    public PrefFileDamagedException(string message) : base(message)
    {
    }
}
