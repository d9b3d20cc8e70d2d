using System.Numerics;

namespace TreintaDias.Platform;

/// <summary>
/// The frame loop and everything it owns: the clock, the live scene and the objects kept across
/// scenes, scripts, routines and scheduled calls, 2D and 3D physics, input, the UI and audio.
///
/// One frame, in order: service callbacks queued from other threads; background work still
/// running, waited for when <see cref="WaitForBackgroundWork"/> is set; input and UI events;
/// pending Starts; fixed steps (each: FixedUpdate, physics step, contact callbacks); pending
/// Starts; Update; routines and scheduled calls; LateUpdate; drawing; end-of-frame waits; a
/// scene change requested during the frame; the store's commit.
/// </summary>
public sealed class Runtime
{
    private static Runtime current;

    /// <summary>The runtime the scripts talk to. Each host (game, test) makes its own.</summary>
    public static Runtime Current
    {
        get => current ?? throw new InvalidOperationException("no runtime is running");
        private set => current = value;
    }

    public static bool HasCurrent => current != null;

    private readonly List<GameScript> scripts = new();
    private readonly List<GameScript> pendingStart = new();
    private readonly List<SceneObject> persistent = new();
    private readonly List<(SceneObject Obj, double At)> destroyLater = new();
    private bool scriptsDirty;
    private string pendingSceneName;
    private SceneLoad pendingAsync;
    private readonly List<SceneLoad> backgroundLoads = new();
    private readonly List<BackgroundWork> backgroundWork = new();

    public Runtime(SceneRegistry registry)
    {
        Registry = registry;
        Clock = new Clock();
        Physics2D = new Physics2DWorld(this);
        Physics3D = new Physics3DWorld(this);
        Input = new InputState();
        Ui = new UiSystem(this);
        Audio = new AudioSystem();
        Dispatcher = new FrameDispatcher();
        Current = this;
    }

    public SceneRegistry Registry { get; }
    public Clock Clock { get; }
    public Physics2DWorld Physics2D { get; }
    public Physics3DWorld Physics3D { get; }
    public InputState Input { get; }
    public UiSystem Ui { get; }
    public AudioSystem Audio { get; }
    public FrameDispatcher Dispatcher { get; }
    public Services Services { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal RoutineRunner RoutineRunner { get; } = new();

    /// <summary>Feeds raw input every frame (keyboard, pointer, pads; or a script in tests).</summary>
    public IInputSource InputSource { get; set; }

    /// <summary>Draws the frame; null when headless.</summary>
    public Action Draw { get; set; }

    /// <summary>
    /// When true (headless runs, tests) background work asked for in one frame is finished before
    /// the next frame's update, so a given number of frames always plays the same game. A window
    /// leaves it false and keeps drawing while a scene or a level loads.
    /// </summary>
    public bool WaitForBackgroundWork { get; set; }

    /// <summary>Script exceptions propagate (tests, headless) instead of being logged.</summary>
    public bool ThrowOnScriptError { get; set; } = true;

    public Scene ActiveScene { get; private set; }
    public string ActiveName => ActiveScene?.Name;
    public IReadOnlyList<SceneObject> Persistent => persistent;

    /// <summary>Raised after a scene has become active (its Awakes have run).</summary>
    public event Action<string> SceneLoaded;

    public int ScriptCount => scripts.Count;

    /// <summary>Makes this runtime the one scripts talk to (tests that hold two hosts).</summary>
    public void MakeCurrent() => Current = this;

    // ---- The frame --------------------------------------------------------------------

    public void Frame(float realSeconds)
    {
        Current = this;
        Clock.BeginFrame(realSeconds);
        Dispatcher.Drain();
        FinishBackgroundWork();
        InputSource?.Poll(Input, Clock.FrameCount);
        Ui.ProcessInput();
        RunPendingStarts();
        FixedSteps();
        RunPendingStarts();
        ForEachScript(UpdateCall);
        RoutineRunner.Tick(this, false);
        Scheduler.Tick(this);
        ForEachScript(LateUpdateCall);
        Draw?.Invoke();
        RoutineRunner.Tick(this, true);
        DestroyDue();
        CheckBackgroundLoads();
        ApplySceneChange();
        PrefStore.Commit();
        CompactScripts();
        Input.EndFrame();
    }

    private static readonly Action<GameScript> UpdateCall = s => s.Update();
    private static readonly Action<GameScript> LateUpdateCall = s => s.LateUpdate();
    private static readonly Action<GameScript> FixedUpdateCall = s => s.FixedUpdate();

    private void FixedSteps()
    {
        while (Clock.FixedAccumulator >= Clock.FixedStep - 1e-7)
        {
            Clock.FixedAccumulator -= Clock.FixedStep;
            Clock.InFixedStep = true;
            ForEachScript(FixedUpdateCall);
            Physics2D.Step(Clock.FixedStep);
            Physics3D.Step(Clock.FixedStep);
            Clock.InFixedStep = false;
        }
    }

    private void ForEachScript(Action<GameScript> call)
    {
        int n = scripts.Count;
        for (int i = 0; i < n; i++)
        {
            var s = scripts[i];
            if (!s.Started || !s.Enabled || !s.Owner.ActiveInHierarchy || s.Owner.Destroyed) continue;
            try { call(s); }
            catch (Exception e) { ReportScriptError(s, e); }
        }
    }

    private void RunPendingStarts()
    {
        // Starts may create objects whose scripts also need a Start before their first Update.
        for (int i = 0; i < pendingStart.Count; i++)
        {
            var s = pendingStart[i];
            if (s.Started || s.Owner == null || s.Owner.Destroyed) continue;
            if (!s.Enabled || !s.Owner.ActiveInHierarchy) continue;
            s.Started = true;
            try { s.Start(); }
            catch (Exception e) { ReportScriptError(s, e); }
        }
        pendingStart.RemoveAll(s => s.Started || s.Owner == null || s.Owner.Destroyed);
    }

    internal void ReportScriptError(GameScript s, Exception e)
    {
        if (ThrowOnScriptError) throw new ScriptException(s, e);
        Log.Line($"error in {s?.GetType().Name} on {s?.Owner?.Name}: {e}");
    }

    // ---- Objects joining and leaving ------------------------------------------------

    internal void Join(SceneObject obj) => JoinMany(new[] { obj });

    internal void JoinMany(IReadOnlyList<SceneObject> roots)
    {
        var joined = new List<SceneObject>();
        foreach (var r in roots) r.Walk(o => { o.MarkLive(this); joined.Add(o); });
        foreach (var o in joined)
            foreach (var c in o.Components) Register(c);
        foreach (var o in joined) o.RefreshActiveFlagOnly();
        foreach (var o in joined)
            if (o.ActiveInHierarchy && !o.Destroyed) ActivateComponents(o);
    }

    internal void JoinComponent(Component c)
    {
        Register(c);
        if (c.Owner.ActiveInHierarchy) ActivateComponent(c);
    }

    private void Register(Component c)
    {
        c.Attach(this);
        if (c is GameScript s && !s.InScriptList)
        {
            s.RuntimeRef = this;
            s.InScriptList = true;
            scripts.Add(s);
        }
    }

    internal void OnActivated(SceneObject obj) => ActivateComponents(obj);

    private void ActivateComponents(SceneObject obj)
    {
        var list = obj.Components;
        for (int i = 0; i < list.Count; i++)
        {
            if (obj.Destroyed || !obj.ActiveInHierarchy) return;
            ActivateComponent(list[i]);
        }
    }

    private void ActivateComponent(Component c)
    {
        c.ActiveChanged(true);
        if (c is not GameScript s) return;
        try
        {
            if (!s.Awoken) { s.Awoken = true; s.Awake(); }
            if (s.Owner.ActiveInHierarchy && s.Enabled) s.OnEnable();
        }
        catch (Exception e) { ReportScriptError(s, e); }
        if (!s.Started) pendingStart.Add(s);
    }

    internal void OnDeactivated(SceneObject obj)
    {
        foreach (var c in obj.Components)
        {
            c.ActiveChanged(false);
            if (c is GameScript s)
            {
                s.StopAllRoutines();
                if (s.Awoken && s.Enabled)
                {
                    try { s.OnDisable(); } catch (Exception e) { ReportScriptError(s, e); }
                }
            }
        }
    }

    internal void OnDestroyed(SceneObject obj)
    {
        foreach (var c in obj.Components)
        {
            if (c is GameScript s)
            {
                Scheduler.CancelAll(s);
                if (s.Awoken)
                {
                    try { s.OnDestroy(); } catch (Exception e) { ReportScriptError(s, e); }
                }
            }
            c.Detach(this);
        }
        persistent.Remove(obj);
        scriptsDirty = true;
    }

    private void CompactScripts()
    {
        if (!scriptsDirty) return;
        scripts.RemoveAll(s => s.Owner == null || s.Owner.Destroyed);
        scriptsDirty = false;
    }

    public void DestroyLater(SceneObject obj, float delay)
    {
        if (obj == null) return;
        destroyLater.Add((obj, Clock.GameTime + delay));
    }

    private void DestroyDue()
    {
        if (destroyLater.Count == 0) return;
        for (int i = destroyLater.Count - 1; i >= 0; i--)
        {
            if (Clock.GameTime >= destroyLater[i].At - 1e-6)
            {
                destroyLater[i].Obj.Destroy();
                destroyLater.RemoveAt(i);
            }
        }
    }

    // ---- Work off the frame loop ------------------------------------------------------

    /// <summary>
    /// Runs work on a worker thread (reading a level, building a scene). The task the caller gets
    /// completes only at the start of a frame, once the worker is done, so a script never sees it
    /// finish halfway through a frame; see <see cref="WaitForBackgroundWork"/> for which frame.
    /// </summary>
    public Task<T> RunInBackground<T>(Func<T> work)
    {
        var handed = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        var worker = Task.Run(work);
        lock (backgroundWork) backgroundWork.Add(new BackgroundWork(worker, () => HandOver(worker, handed)));
        return handed.Task;
    }

    private static void HandOver<T>(Task<T> worker, TaskCompletionSource<T> handed)
    {
        if (worker.IsFaulted) handed.SetException(worker.Exception!.InnerExceptions);
        else if (worker.IsCanceled) handed.SetCanceled();
        else handed.SetResult(worker.Result);
    }

    private readonly record struct BackgroundWork(Task Worker, Action HandOver);

    private void FinishBackgroundWork()
    {
        BackgroundWork[] done;
        lock (backgroundWork)
        {
            if (backgroundWork.Count == 0) return;
            done = backgroundWork.ToArray();
        }
        if (WaitForBackgroundWork)
        {
            // A failed worker is reported by whoever asked for it; here it only has to be over.
            try { Task.WaitAll(Array.ConvertAll(done, w => w.Worker)); }
            catch (AggregateException) { }
        }
        foreach (var w in done)
        {
            if (!w.Worker.IsCompleted) continue;
            lock (backgroundWork) backgroundWork.Remove(w);
            w.HandOver();
        }
    }

    // ---- Templates --------------------------------------------------------------------

    /// <summary>Copies a template or object with its fields and children into the live scene.</summary>
    public SceneObject Instantiate(SceneObject template, Vector3 position, SceneObject parent)
    {
        var copy = Cloner.Clone(template);
        copy.LocalPosition = position;
        if (parent != null) copy.SetParent(parent);
        else
        {
            (ActiveScene ?? throw new InvalidOperationException("no active scene")).AddRoot(copy);
            copy.RefreshActiveFlagOnly();
            Join(copy);
        }
        return copy;
    }

    // ---- Scenes -----------------------------------------------------------------------

    /// <summary>Set when the game asks to close; the front end ends its loop after the frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Asks the program to close (a menu's exit button).</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>Asks for a scene change; it happens at the end of this frame.</summary>
    public void LoadScene(string name)
    {
        if (!Registry.Contains(name)) { Log.Line("no scene named " + name); return; }
        pendingSceneName = name;
    }

    public void LoadScene(int buildIndex)
    {
        var name = Registry.NameAt(buildIndex);
        if (name == null) { Log.Line("no scene with build index " + buildIndex); return; }
        LoadScene(name);
    }

    /// <summary>Builds a scene on a worker thread; it becomes active once built and allowed.</summary>
    public SceneLoad LoadSceneAsync(string name)
    {
        var load = new SceneLoad(name);
        if (!Registry.Contains(name))
        {
            load.Error = "no scene named " + name;
            Log.Line(load.Error);
            return load;
        }
        var target = Registry.CreateEmpty(name);
        load.Target = target;
        load.Task = RunInBackground(() => { Registry.Fill(target); return target; });
        backgroundLoads.Add(load);
        return load;
    }

    /// <summary>Replaces the active scene at once (used by hosts to start the first scene).</summary>
    public void StartScene(string name)
    {
        pendingSceneName = name;
        ApplySceneChange();
    }

    private void CheckBackgroundLoads()
    {
        for (int i = backgroundLoads.Count - 1; i >= 0; i--)
        {
            var load = backgroundLoads[i];
            if (!load.Task.IsCompleted) continue;
            if (load.Task.IsFaulted)
            {
                load.Error = load.Task.Exception?.GetBaseException().Message;
                Log.Line("scene load failed: " + load.SceneName + ": " + load.Error);
                backgroundLoads.RemoveAt(i);
                continue;
            }
            if (!load.AllowActivation) continue;
            backgroundLoads.RemoveAt(i);
            pendingAsync = load;
        }
    }

    private void ApplySceneChange()
    {
        Scene next = null;
        SceneLoad finishing = null;
        if (pendingAsync != null)
        {
            finishing = pendingAsync;
            next = pendingAsync.Task.Result;
            pendingAsync = null;
            pendingSceneName = null;
        }
        else if (pendingSceneName != null)
        {
            next = Registry.Build(pendingSceneName);
            pendingSceneName = null;
        }
        if (next == null) return;
        ActiveScene?.Unload();
        PrefStore.Checkpoint();
        foreach (var l in backgroundLoads) l.AllowActivation = false;
        ActiveScene = next;
        next.GoLive(this);
        Log.Line("scene: " + next.Name);
        if (finishing != null) finishing.IsDone = true;
        SceneLoaded?.Invoke(next.Name);
    }

    /// <summary>
    /// True while the object is one this runtime keeps across scenes. A single kept instance held
    /// in a static asks this: an object kept by an earlier runtime in the process is as good as gone.
    /// </summary>
    public bool Keeps(SceneObject obj) => obj is { Destroyed: false } && persistent.Contains(obj);

    /// <summary>Keeps a root object alive when the scene changes.</summary>
    public void KeepAcrossScenes(SceneObject obj)
    {
        if (obj == null || persistent.Contains(obj)) return;
        while (obj.Parent != null) obj = obj.Parent;
        obj.Scene?.RemoveRoot(obj);
        persistent.Add(obj);
    }

    // ---- Finding ----------------------------------------------------------------------

    private IEnumerable<SceneObject> Roots()
    {
        if (ActiveScene != null) foreach (var r in ActiveScene.Roots) yield return r;
        foreach (var p in persistent) yield return p;
    }

    /// <summary>An active object with that name (a path "a/b" under a root also works).</summary>
    public SceneObject Find(string name)
    {
        foreach (var r in Roots().ToArray())
        {
            if (r.Name == name && r.ActiveInHierarchy) return r;
            var f = r.Find(name);
            if (f != null && f.ActiveInHierarchy) return f;
        }
        return null;
    }

    /// <summary>Any object with that name, shown or hidden (tests and builders' wiring).</summary>
    public SceneObject FindAny(string name)
    {
        foreach (var r in Roots().ToArray())
        {
            if (r.Name == name) return r;
            var f = r.Find(name);
            if (f != null) return f;
        }
        return null;
    }

    public SceneObject FindWithTag(string tag)
    {
        SceneObject found = null;
        foreach (var r in Roots().ToArray())
        {
            r.Walk(o => { if (found == null && o.Tag == tag && o.ActiveInHierarchy) found = o; });
            if (found != null) break;
        }
        return found;
    }

    public List<SceneObject> FindAllWithTag(string tag)
    {
        var list = new List<SceneObject>();
        foreach (var r in Roots().ToArray()) r.Walk(o => { if (o.Tag == tag && o.ActiveInHierarchy) list.Add(o); });
        return list;
    }

    public T FindObjectOfType<T>(bool includeHidden = false) where T : class
    {
        foreach (var r in Roots().ToArray())
        {
            var c = r.GetComponentInChildren<T>(includeHidden);
            if (c != null && (includeHidden || (c is Component comp && comp.Owner.ActiveInHierarchy) || c is not Component)) return c;
        }
        return null;
    }

    public List<T> FindObjectsOfType<T>(bool includeHidden = false) where T : class
    {
        var list = new List<T>();
        foreach (var r in Roots().ToArray()) list.AddRange(r.GetComponentsInChildren<T>(includeHidden));
        return list;
    }

    /// <summary>Every live object, parents first (drawing and tests).</summary>
    public void WalkLive(Action<SceneObject> visit)
    {
        if (ActiveScene != null)
            for (int i = 0; i < ActiveScene.Roots.Count; i++) ActiveScene.Roots[i].Walk(visit);
        for (int i = 0; i < persistent.Count; i++) persistent[i].Walk(visit);
    }

    /// <summary>Each live root object (active scene, then kept objects).</summary>
    public void WalkLiveRoots(Action<SceneObject> visit)
    {
        if (ActiveScene != null)
            for (int i = 0; i < ActiveScene.Roots.Count; i++) visit(ActiveScene.Roots[i]);
        for (int i = 0; i < persistent.Count; i++) visit(persistent[i]);
    }

    /// <summary>Ends the run: the store is committed; scene objects get OnDestroy.</summary>
    public void Shutdown()
    {
        ActiveScene?.Unload();
        foreach (var p in persistent.ToArray()) p.Destroy();
        PrefStore.Commit();
        if (current == this) current = null;
    }
}
