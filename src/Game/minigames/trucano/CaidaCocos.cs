using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Now and then (every 6 to 12 s) lets one of the bank palms' coconuts fall, picked at random among those still hanging.</summary>
public sealed class CaidaCocos : GameScript
{
    public CocoDePalma[] cocos;
    public float Minimo = 6f, Maximo = 12f;
    public Random azar = GameRandom.Shared;

    private float espera;

    public override void Start() => espera = Sorteo();

    public override void Update()
    {
        espera -= Time.DeltaTime;
        if (espera > 0 || cocos == null) return;
        espera = Sorteo();
        var listos = Array.FindAll(cocos, c => c != null && c.Listo);
        if (listos.Length > 0) listos[azar.Next(listos.Length)].Soltar();
    }

    private float Sorteo() => Minimo + azar.NextSingle() * (Maximo - Minimo);
}
