namespace TreintaDias.Platform;

/// <summary>
/// Named bool, float and int parameters and triggers, which the scripts set and the drawing code
/// reads to pick poses and effects. Restarting the object replays: the clock goes back to 0.
/// </summary>
public sealed class Animator : Component
{
    private Dictionary<string, bool> bools = new();
    private Dictionary<string, float> floats = new();
    private Dictionary<string, int> ints = new();
    private Dictionary<string, double> triggers = new();
    private double startedAt;

    /// <summary>Playback speed: 0 freezes the pose.</summary>
    public float Speed = 1f;

    /// <summary>The state the drawing code plays ("idle", "run", ...), free for the game.</summary>
    public string State = "";

    public void SetBool(string name, bool v) => bools[name] = v;
    public bool GetBool(string name) => bools.TryGetValue(name, out var v) && v;
    public void SetFloat(string name, float v) => floats[name] = v;
    public float GetFloat(string name) => floats.TryGetValue(name, out var v) ? v : 0f;
    public void SetInteger(string name, int v) => ints[name] = v;
    public int GetInteger(string name) => ints.TryGetValue(name, out var v) ? v : 0;

    /// <summary>A one-off event ("hit", "jump"): true for <see cref="TriggerSeconds"/> after it is set.</summary>
    public void SetTrigger(string name) => triggers[name] = Now;

    public void ResetTrigger(string name) => triggers.Remove(name);

    public float TriggerSeconds = 0.35f;

    public bool IsTriggered(string name) => triggers.TryGetValue(name, out var at) && Now - at <= TriggerSeconds;

    /// <summary>Seconds since the trigger was last set, or infinity.</summary>
    public float SinceTrigger(string name) => triggers.TryGetValue(name, out var at) ? (float)(Now - at) : float.PositiveInfinity;

    /// <summary>Seconds of animation since the object was last shown or <see cref="Play"/> was called.</summary>
    public float Time => (float)((Now - startedAt) * Speed);

    public void Play(string state)
    {
        State = state;
        startedAt = Now;
    }

    private double Now => Owner?.Runtime?.Clock.GameTime ?? 0;

    internal override void ActiveChanged(bool active)
    {
        if (active) startedAt = Now;
    }

    protected override void ResetAfterClone()
    {
        // The copy starts with the template's parameters but its own tables.
        bools = new Dictionary<string, bool>(bools);
        floats = new Dictionary<string, float>(floats);
        ints = new Dictionary<string, int>(ints);
        triggers = new Dictionary<string, double>();
    }
}
