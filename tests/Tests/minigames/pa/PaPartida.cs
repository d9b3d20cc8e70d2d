using TreintaDias.Platform;
using TreintaDias.Tests.Minigames.Slots;

namespace TreintaDias.Tests.Minigames.Pa;

/// <summary>The handkerchief game opened in the real scene, with a caller whose dice we choose.</summary>
public sealed class PaPartida : IDisposable
{
    public PaPartida(Action guardado = null, params int[] dados)
    {
        Host = new GameHost(SceneCatalog.Create());
        guardado?.Invoke();
        Host.Load(SceneNames.Pa);
        Gestor.azar = new AzarFijo(dados);
        Host.Step();
    }

    public GameHost Host { get; }
    public GETOR Gestor => Host.Get<GETOR>();

    /// <summary>Runs until a number is called (within the longest wait before a call).</summary>
    public bool EsperarLlamada() => Host.RunUntil(() => Gestor.textonumero.Value != "", 5f);

    public jugadorep Nuestro(int n) => new[] { Gestor.cj1, Gestor.cj2, Gestor.cj3, Gestor.cj4, Gestor.cj5 }[n - 1];
    public ENEMY Rival(int n) => new[] { Gestor.ene1, Gestor.ene2, Gestor.ene3, Gestor.ene4, Gestor.ene5 }[n - 1];

    public bool Visible(string name) => Host.FindAny(name)?.ActiveInHierarchy ?? false;

    public void Dispose() => Host.Dispose();
}
