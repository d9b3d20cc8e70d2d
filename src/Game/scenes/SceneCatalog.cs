using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Every scene of the game, in build order: each builder class in this assembly registers
/// itself, so adding a scene is adding one file.
/// </summary>
public static class SceneCatalog
{
    /// <summary>The scene the program starts in.</summary>
    public const string FirstScene = SceneNames.Lanzador;

    public static SceneRegistry Create() => CreateWithout();

    /// <summary>The catalogue less some scenes, as in a build that does not ship them: the game must cope.</summary>
    public static SceneRegistry CreateWithout(params string[] leftOut)
    {
        var registry = new SceneRegistry();
        var builders = typeof(SceneCatalog).Assembly.GetTypes()
            .Where(t => typeof(ISceneBuilder).IsAssignableFrom(t) && !t.IsInterface && !t.IsAbstract)
            .Select(t => (ISceneBuilder)Activator.CreateInstance(t))
            .OrderBy(b => b.Order).ThenBy(b => b.SceneName, StringComparer.Ordinal);
        foreach (var b in builders)
            if (Array.IndexOf(leftOut, b.SceneName) < 0) registry.Register(b.SceneName, ConAjustes(b));
        return registry;
    }

    /// <summary>The builder's scene with the player's options applied as it wakes.</summary>
    private static Action<Scene> ConAjustes(ISceneBuilder b) => scene =>
    {
        b.Build(scene);
        AplicarAjustes.AddTo(scene);
    };
}
