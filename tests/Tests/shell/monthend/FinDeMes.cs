using TreintaDias.Platform;

namespace TreintaDias.Tests.Shell.Monthend;

/// <summary>Opens the month-end scenes headless, with a bare hub to come back to when the build has none.</summary>
public static class FinDeMes
{
    public static GameHost Abrir(string escena, Action antes = null)
    {
        var registry = SceneCatalog.Create();
        if (!registry.Contains("inicio")) registry.Register("inicio", _ => { });
        var host = new GameHost(registry);
        antes?.Invoke();
        host.Load(escena).Step();
        return host;
    }

    public static winandlose Guion(GameHost host) => host.Get<winandlose>();

    public static bool Visible(GameHost host, string nombre) => host.FindAny(nombre).ActiveInHierarchy;

    /// <summary>Lets the whole talk run so the options are up.</summary>
    public static GameHost HastaOpciones(this GameHost host)
    {
        host.RunUntil(() => Visible(host, "opciones"), 40);
        return host;
    }

    /// <summary>Runs until the scene is another one; true when it changed in time.</summary>
    public static bool LlegaA(this GameHost host, string escena, float segundos = 5)
        => host.RunUntil(() => host.Scene == escena, segundos);
}
