namespace TreintaDias.RankingServer;

/// <summary>
/// The server's command line: --urls URL, --data FILE, --secret-env NAME (the variable
/// that holds the write secret). The secret itself is never taken on the command line,
/// where other users of the machine could read it.
/// </summary>
public sealed class ServerArguments
{
    public const string Usage = "usage: TreintaDias.RankingServer [--urls URL] [--data FILE] [--secret-env NAME]";

    public string Url { get; private set; } = "http://127.0.0.1:8787";
    public string DataFile { get; private set; } = DefaultDataFile();
    public string SecretVariable { get; private set; } = WriteSecret.DefaultVariable;
    public bool Help { get; private set; }

    /// <summary>Returns null with the reason in <paramref name="problem"/> when the line is not understood.</summary>
    public static ServerArguments Parse(IReadOnlyList<string> args, out string problem)
    {
        var parsed = new ServerArguments();
        problem = null;
        for (var i = 0; i < args.Count && problem == null; i++)
        {
            var (name, value) = Split(args, ref i);
            problem = parsed.Apply(name, value);
        }
        return problem == null ? parsed : null;
    }

    /// <summary>Accepts both "--name value" and "--name=value".</summary>
    static (string, string) Split(IReadOnlyList<string> args, ref int i)
    {
        var arg = args[i];
        var equals = arg.IndexOf('=');
        if (equals > 0)
            return (arg[..equals], arg[(equals + 1)..]);
        if (arg == "--help" || arg == "-h" || i + 1 >= args.Count)
            return (arg, null);
        return (arg, args[++i]);
    }

    string Apply(string name, string value)
    {
        if (name is "--help" or "-h")
            Help = true;
        else if (string.IsNullOrEmpty(value))
            return $"{name} needs a value";
        else if (name == "--urls")
            Url = value.Split(';')[0];
        else if (name == "--data")
            DataFile = value;
        else if (name == "--secret-env")
            SecretVariable = value;
        else
            return $"unknown option {name}";
        return null;
    }

    public string Secret() => Environment.GetEnvironmentVariable(SecretVariable);

    static string DefaultDataFile() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "TreintaDias", "ranking.db");
}
