using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Tells a fish to leap every few seconds (3 to 7, drawn afresh each time), counting only while it rests under the water.</summary>
public sealed class SaltosPez : GameScript
{
    public cambiarposi pez;
    public float Minimo = 3f, Maximo = 7f;
    public Random azar = GameRandom.Shared;

    private float espera;

    public override void Start() => espera = Sorteo();

    public override void Update()
    {
        if (pez == null || pez.adelante) return;
        espera -= Time.DeltaTime;
        if (espera > 0) return;
        pez.di();
        espera = Sorteo();
    }

    private float Sorteo() => Minimo + azar.NextSingle() * (Maximo - Minimo);
}
