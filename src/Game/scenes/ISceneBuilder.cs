using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Builds one scene from scratch: creates its objects, sets their scene values and binds its
/// buttons. Builders may run on a worker thread, so they only create objects; scripts read the
/// store when they wake.
/// </summary>
public interface ISceneBuilder
{
    /// <summary>The scene's name as the game loads it ("inicio", "LEVEL 1 CLONE", ...).</summary>
    string SceneName { get; }

    /// <summary>Build index: the order of the scene list (the launcher is 0).</summary>
    int Order { get; }

    void Build(Scene scene);
}
