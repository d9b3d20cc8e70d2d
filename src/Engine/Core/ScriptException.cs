namespace TreintaDias.Platform;

/// <summary>An exception thrown by a game script, with the script and object it came from.</summary>
public sealed class ScriptException : Exception
{
    public ScriptException(GameScript script, Exception inner)
        : base($"{script?.GetType().Name} on {script?.Owner?.Name}: {inner.Message}", inner)
    {
        Script = script;
    }

    public GameScript Script { get; }
}
