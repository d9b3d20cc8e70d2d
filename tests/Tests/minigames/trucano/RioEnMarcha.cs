using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias.Tests.Minigames.Trucano;

/// <summary>A river scene running headless, with helpers that hop and wait for the landing.</summary>
public sealed class RioEnMarcha : IDisposable
{
    public RioEnMarcha(string escena, float dinero = 0)
    {
        Host = new GameHost(SceneCatalog.Create());
        PrefStore.SetFloat("dinero", dinero);
        Host.Load(escena).Step(3);
        Cont = Host.Get<controlartrucano>();
        Way = Cont.Owner.GetComponent<way>();
        Host.RunUntil(() => Listo, 2f);
    }

    public GameHost Host { get; }
    public controlartrucano Cont { get; }
    public way Way { get; }
    public Vector3 Donde => Cont.Owner.Position;
    public bool Perdio => Host.FindAny("perder")?.ActiveInHierarchy == true;

    /// <summary>True once the hopper stands still with its follower settled and the buttons shown again.</summary>
    public bool Listo => !Cont.adelante && Cont.way.Position.Y == Donde.Y && Cont.ba.ActiveSelf;

    /// <summary>Taps a hop button and waits until the hopper is ready again or has fallen in.</summary>
    public bool Saltar(bool largo)
    {
        Host.Tap(largo ? "bs" : "ba");
        return Host.RunUntil(() => Perdio || Listo, 10f) && !Perdio;
    }

    /// <summary>Short hops until the hopper stands near the point (beyond the given z going the given way).</summary>
    public int CortosHasta(Func<Vector3, bool> llego, int maximo = 20)
    {
        int saltos = 0;
        while (!llego(Donde) && saltos < maximo && !Perdio) { Saltar(false); saltos++; }
        return saltos;
    }

    public float Distancia(string objeto)
    {
        var o = Host.FindAny(objeto).Position;
        return new Vector2(o.X - Donde.X, o.Z - Donde.Z).Length();
    }

    public void Dispose() => Host.Dispose();
}
