using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias.Tests.Adventure;

/// <summary>Opens the level scene headless on a given level and waits for its template to be placed.</summary>
public static class LevelHost
{
    public static GameHost Open(int nivel = 1, Action before = null)
    {
        var host = new GameHost(SceneCatalog.Create());
        PrefStore.SetFloat("nivel", nivel);
        before?.Invoke();
        AdMoments.Requests.Clear();
        host.Load(SceneNames.Level1Clone).Step();
        host.WaitForLevel();
        host.Step(2);
        return host;
    }

    /// <summary>The template is read on a worker thread, which the host's frames wait for; then the loader places it.</summary>
    public static void WaitForLevel(this GameHost host)
    {
        host.RunUntil(() => LoaderSystem.system?.Cargado != null, 10f);
    }

    public static controler Tony(this GameHost host) => host.Get<controler>();

    /// <summary>Taps the right (or a wrong) answer of the police question on the panel.</summary>
    public static GameHost Answer(this GameHost host, bool right)
    {
        var button = host.Get<QUIZ>().mbotones.First(b => b.Opciones != null && b.Opciones.correcta == right && b.Owner.ActiveInHierarchy);
        return host.Tap(button.Owner.Name);
    }

    public static Vector3 Pos(this GameHost host) => host.Tony().Owner.Position;
}
