using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias.Tests.Minigames.Yun;

/// <summary>Opens the race scene with a given store and moves its pieces about for the tests.</summary>
public static class YunCarrera
{
    public static GameHost Abrir(float dinero = 0, float pyun = 0, float? record = null, float? precio = null)
    {
        var host = new GameHost(SceneCatalog.Create());
        PrefStore.SetFloat("dinero", dinero);
        PrefStore.SetFloat("pyun", pyun);
        if (record.HasValue) PrefStore.SetFloat("tiempoyun", record.Value);
        if (precio.HasValue) PrefStore.SetFloat("precioyun", precio.Value);
        host.Load(SceneNames.Yun).Step(2);
        return host;
    }

    public static TIMER Reloj(GameHost host) => host.Get<TIMER>();

    /// <summary>Freezes the clock at a time, then puts the runner on its finish.</summary>
    public static void Llegar(GameHost host, string corredor, float tiempo)
    {
        var reloj = Reloj(host);
        reloj.corriendo = false;
        reloj.tiem = tiempo;
        Poner(host, corredor, corredor == "jugador1" ? -3 : 3, 30.5f);
    }

    public static void Poner(GameHost host, string nombre, float x, float z)
    {
        host.Find(nombre).Position = new Vector3(x, 0, z);
        host.Step(2);
    }

    public static string Texto(GameHost host, string nombre) => host.FindAny(nombre).GetComponent<Text>().Value;
}
