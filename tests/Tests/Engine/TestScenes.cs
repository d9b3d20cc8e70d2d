/*
 * Builds hosts for tests from scenes given as callbacks: Host registers each under its name, and
 * Single also loads its one scene but steps no frame, leaving that to the caller. Journal, added
 * to such a scene, records its lifecycle callbacks in the order they arrive.
 */
using TreintaDias.Platform;

namespace TreintaDias.Tests.Engine;

/// <summary>A registry of small scenes built by the test itself.</summary>
internal static class TestScenes
{
    public static GameHost Host(params (string Name, Action<Scene> Build)[] scenes)
    {
        var registry = new SceneRegistry();
        foreach (var (name, build) in scenes) registry.Register(name, build);
        return new GameHost(registry);
    }

    public static GameHost Single(Action<Scene> build)
    {
        var host = Host(("test", build));
        host.Load("test");
        return host;
    }
}

/// <summary>Writes each callback it gets into a shared journal.</summary>
internal sealed class Journal : GameScript
{
    /// <summary>
    /// Must be set before the first callback, as W adds to it unchecked; journals given one list
    /// show their calls interleaved.
    /// </summary>
    public List<string> Lines;
    public string Id = "";

    private void W(string what) => Lines.Add(Id + ":" + what);

    public override void Awake() => W("Awake");
    public override void OnEnable() => W("OnEnable");
    public override void Start() => W("Start");
    public override void Update() => W("Update");
    public override void OnDisable() => W("OnDisable");
    public override void OnDestroy() => W("OnDestroy");
}
