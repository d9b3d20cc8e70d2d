using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias.Tests.minigames.extras;

/// <summary>A bare scene holding one small script, and Tony's stand-in for contacts.</summary>
internal static class ExtrasStage
{
    public static GameHost Host(Action<Scene> build)
    {
        var registry = new SceneRegistry();
        registry.Register("prueba", build);
        registry.Register("inicio", _ => { });
        var host = new GameHost(registry);
        host.Load("prueba").Step();
        return host;
    }

    /// <summary>A contact with an object of the given tag, as the physics reports it.</summary>
    public static Contact2D Toque(GameHost host, string tag)
    {
        var o = host.FindAny("toque" + tag);
        if (o == null)
        {
            o = host.Runtime.ActiveScene.Create("toque" + tag);
            o.Tag = tag;
            o.Add(new BoxCollider2D { IsTrigger = true });
        }
        return new Contact2D(o.GetComponent<BoxCollider2D>(), Vector2.Zero);
    }
}
