using System.Diagnostics;

namespace TreintaDias.Tests.Store;

/// <summary>
/// Makes a file or folder impossible to write for as long as it is held, even for root
/// (which ignores permission bits): the immutable attribute there, read-only bits elsewhere.
/// </summary>
public sealed class WriteProtection : IDisposable
{
    readonly string path;
    readonly bool immutable;

    public WriteProtection(string path)
    {
        this.path = path;
        immutable = Environment.UserName == "root";
        if (immutable)
            Run("chattr", "+i", path);
        else
            Run("chmod", "a-w", path);
    }

    public void Dispose()
    {
        if (immutable)
            Run("chattr", "-i", path);
        else
            Run("chmod", "u+w", path);
    }

    static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)}: {error}");
    }
}
