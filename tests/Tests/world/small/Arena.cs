using System.Numerics;
using TreintaDias.Platform;
using TreintaDias.Tests.Engine;

namespace TreintaDias.Tests.World.Small;

/// <summary>An empty scene to put one small piece in, with a few helpers to touch and to listen.</summary>
public sealed class Arena : IDisposable
{
    public GameHost Host { get; }

    public Arena()
    {
        Host = TestScenes.Host(("arena", _ => { }), ("triviar", _ => { }), ("otra", _ => { }));
        Host.Load("arena").Step();
    }

    public SceneObject Objeto(string name, Vector3 at = default, string tag = "Untagged")
    {
        var o = Host.Runtime.ActiveScene.Create(name);
        o.LocalPosition = at;
        o.Tag = tag;
        return o;
    }

    public T Con<T>(T script, Vector3 at = default, string name = null) where T : GameScript
    {
        var o = Objeto(name ?? typeof(T).Name, at);
        return o.Add(script);
    }

    /// <summary>A template: not in the scene, copied by the pieces that create things.</summary>
    public static SceneObject Molde(string name, string tag = "Untagged") => new(name) { Tag = tag };

    public int Copias(string name) => Host.Runtime.ActiveScene.Roots.Count(o => o.Name == name && !o.Destroyed);

    public IEnumerable<SceneObject> Todas(string name) => Host.Runtime.ActiveScene.Roots.Where(o => o.Name == name && !o.Destroyed);

    public bool Sono(string clip) => Host.Runtime.Audio.Recorded.Any(e => e.Clip == clip && e.Kind != "stop");

    public bool Paro(string clip) => Host.Runtime.Audio.Recorded.Any(e => e.Kind == "stop");

    public Arena Segundos(float s) { Host.Seconds(s); return this; }

    public void Dispose() => Host.Dispose();
}

/// <summary>3D trigger contacts handed to a script as the 3D physics would.</summary>
public static class Toque3D
{
    public static Contact3D Con(string tag, GameScript extra = null)
    {
        var o = new SceneObject(tag) { Tag = tag };
        if (extra != null) o.Add(extra);
        return new Contact3D(o.Add(new BoxCollider3D { IsTrigger = true }));
    }

    public static void Enter3D(this GameScript s, string tag) => s.OnTriggerEnter(Con(tag));

    public static void Exit3D(this GameScript s, string tag) => s.OnTriggerExit(Con(tag));
}
