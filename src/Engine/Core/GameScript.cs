using System.Collections;

namespace TreintaDias.Platform;

/// <summary>
/// Base of every game behaviour.
///
/// Lifecycle, in the order the frame loop calls it:
/// <list type="number">
/// <item>Awake: once, when the object joins a live scene (for a scene's own objects, after all of
/// them exist), even if the object starts hidden it waits until first shown.</item>
/// <item>OnEnable: each time the object becomes active in the scene (after Awake the first time).</item>
/// <item>Start: once, before the script's first FixedUpdate or Update, and after every Awake of the
/// objects that joined with it.</item>
/// <item>FixedUpdate every physics step (0..n a frame, none while TimeScale is 0), then the physics
/// step, then the contact callbacks of that step.</item>
/// <item>Update every frame, then routines and scheduled calls resume, then LateUpdate.</item>
/// <item>OnDisable when hidden; OnDestroy when destroyed or when its scene is unloaded.</item>
/// </list>
/// Routines stop when the object is hidden or destroyed; scheduled calls (Invoke) stop only
/// when the object is destroyed or they are cancelled.
/// </summary>
public abstract class GameScript : Component
{
    internal Runtime RuntimeRef;
    internal bool Awoken;
    internal bool Started;
    internal bool InScriptList;
    internal List<Routine> Routines = new();

    public virtual void Awake() { }
    public virtual void OnEnable() { }
    public virtual void OnDisable() { }
    public virtual void Start() { }
    public virtual void Update() { }
    public virtual void FixedUpdate() { }
    public virtual void LateUpdate() { }
    public virtual void OnDestroy() { }

    public virtual void OnTriggerEnter2D(Contact2D other) { }
    public virtual void OnTriggerStay2D(Contact2D other) { }
    public virtual void OnTriggerExit2D(Contact2D other) { }
    public virtual void OnCollisionEnter2D(Contact2D other) { }
    public virtual void OnCollisionStay2D(Contact2D other) { }
    public virtual void OnCollisionExit2D(Contact2D other) { }
    public virtual void OnTriggerEnter(Contact3D other) { }
    public virtual void OnTriggerStay(Contact3D other) { }
    public virtual void OnTriggerExit(Contact3D other) { }

    // ---- Routines -------------------------------------------------------------------

    /// <summary>
    /// Starts a routine. It runs at once up to its first yield, then resumes on the frame loop
    /// after Update. Returns null when the object is not active (nothing runs).
    /// </summary>
    public Routine StartRoutine(IEnumerator body)
    {
        if (body == null || !IsActiveAndEnabledForRoutines()) return null;
        var routine = new Routine(this, body);
        Routines.Add(routine);
        var runtime = RuntimeRef ?? Runtime.Current;
        runtime.RoutineRunner.Add(routine);
        routine.Advance(runtime);
        return routine;
    }

    public void StopRoutine(Routine routine)
    {
        routine?.Stop();
    }

    public void StopAllRoutines()
    {
        foreach (var r in Routines) r.Stop();
        Routines.Clear();
    }

    /// <summary>Routines run while the object is active, whether or not the script itself is enabled.</summary>
    internal bool IsActiveAndEnabledForRoutines() => Owner != null && !Owner.Destroyed && Owner.ActiveInHierarchy;

    // ---- Scheduled calls (game time) -----------------------------------------------------

    /// <summary>Calls <paramref name="action"/> once after <paramref name="delay"/> seconds of game time.</summary>
    public void Invoke(Action action, float delay) => Schedule(action, delay, -1f);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> and then every <paramref name="period"/> seconds of game time.</summary>
    public void InvokeRepeating(Action action, float delay, float period) => Schedule(action, delay, Math.Max(period, 0.0001f));

    /// <summary>Cancels every scheduled call of this script.</summary>
    public void CancelInvokes() => (RuntimeRef ?? Runtime.Current).Scheduler.CancelAll(this);

    /// <summary>Cancels the scheduled calls of this script that call <paramref name="action"/>.</summary>
    public void CancelInvoke(Action action) => (RuntimeRef ?? Runtime.Current).Scheduler.Cancel(this, action);

    public bool IsInvoking() => (RuntimeRef ?? Runtime.Current).Scheduler.Has(this);

    private void Schedule(Action action, float delay, float period)
    {
        var runtime = RuntimeRef ?? Runtime.Current;
        runtime.Scheduler.Add(this, action, runtime.Clock.GameTime + Math.Max(0f, delay), period);
    }

    // ---- Conveniences -----------------------------------------------------------------

    public static SceneObject Instantiate(SceneObject template, System.Numerics.Vector3 position, SceneObject parent = null)
        => Runtime.Current.Instantiate(template, position, parent);

    public static SceneObject Instantiate(SceneObject template) => Runtime.Current.Instantiate(template, template.LocalPosition, null);

    public static void Destroy(SceneObject obj) => obj?.Destroy();

    public static void Destroy(SceneObject obj, float delay) => Runtime.Current.DestroyLater(obj, delay);

    protected override void ResetAfterClone()
    {
        RuntimeRef = null;
        Awoken = false;
        Started = false;
        InScriptList = false;
        // A fresh list: the copy must not share the original's running routines.
        Routines = new List<Routine>();
    }
}
