using TreintaDias.Platform;

namespace TreintaDias.Tests.Soak;

/// <summary>What one frame changed: the money before and after, the scene it started in, how long the scene has run.</summary>
public sealed class SoakFrame
{
    public float DineroBefore, Dinero;
    public string SceneBefore;
    public int FramesInScene;
    private Scene live;

    public void Before(GameHost host)
    {
        DineroBefore = PrefStore.GetFloat("dinero", 0);
        SceneBefore = host.Scene;
    }

    public void After(GameHost host)
    {
        Dinero = PrefStore.GetFloat("dinero", 0);
        // A scene loaded again is a new scene too.
        FramesInScene = host.Runtime.ActiveScene == live ? FramesInScene + 1 : 0;
        live = host.Runtime.ActiveScene;
    }
}
