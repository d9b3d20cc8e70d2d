namespace TreintaDias.Platform;

/// <summary>
/// A scene being built in the background. Progress runs to 0.9 while building and holds there
/// until <see cref="AllowActivation"/> is true; the scene then becomes active at the end of a
/// frame and progress reaches 1.
/// </summary>
public sealed class SceneLoad
{
    internal Task<Scene> Task;

    public SceneLoad(string name) { SceneName = name; }

    public string SceneName { get; }

    /// <summary>While false the built scene waits; loading screens hold at 90 % until the player taps.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    /// <summary>The build failed; the exception's message, or null.</summary>
    public string Error { get; internal set; }

    public float Progress
    {
        get
        {
            if (IsDone) return 1f;
            if (Task == null) return 0f;
            if (Task.IsCompleted) return 0.9f;
            return 0.9f * Math.Min(Target?.BuildProgress ?? 0f, 0.999f);
        }
    }

    internal Scene Target;
}
