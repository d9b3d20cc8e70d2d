namespace TreintaDias.Desktop;

/// <summary>A command line the program cannot run with; its message is the one line the user sees.</summary>
public sealed class UsageException : Exception
{
    public UsageException(string message) : base(message) { }
}
