using TreintaDias.Platform;
using TreintaDias.Tests.Adventure;

namespace TreintaDias.Tests.World.Small;

/// <summary>Opens the real level scene on a template written by the test instead of the day's own.</summary>
public static class PlantillaHost
{
    public static GameHost Open(string template, int nivel = 16, Action before = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), "treintadias-plantilla-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "prueba");
        File.WriteAllText(path + ".txt", template);
        var host = new GameHost(SceneCatalog.Create());
        PrefStore.SetFloat("nivel", nivel);
        before?.Invoke();
        host.Load(SceneNames.Level1Clone).Step();
        // The loader reads its template a second after the level starts: point it at ours first.
        var loader = LoaderSystem.system;
        loader.NivelesEnString[loader.NivelActual] = path;
        host.WaitForLevel();
        host.Step(2);
        return host;
    }

    public static SceneObject Pieza(this GameHost host, string name)
        => LoaderSystem.system.Cargado.Root.Children.FirstOrDefault(o => o.Name == name);

    public static IEnumerable<SceneObject> Piezas(this GameHost host, string name)
        => LoaderSystem.system.Cargado.Root.Children.Where(o => o.Name == name);
}
