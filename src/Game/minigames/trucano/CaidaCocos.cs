using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Now and then (every 6 to 12 s) lets one of the bank palms' coconuts fall, picked at random among those still hanging.</summary>
public sealed class CaidaCocos : GameScript
{
    public CocoDePalma[] cocos;
    public readonly EsperaAlAzar espera = new(6f, 12f);

    public override void Start() => espera.Empezar();

    public override void Update()
    {
        if (!espera.Paso(Time.DeltaTime) || cocos == null) return;
        var listos = Array.FindAll(cocos, c => c != null && c.Listo);
        if (listos.Length > 0) listos[espera.azar.Next(listos.Length)].Soltar();
    }
}
