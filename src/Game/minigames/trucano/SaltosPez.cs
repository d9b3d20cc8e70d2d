using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Tells a fish to leap every few seconds (3 to 7, drawn afresh each time), counting only while it rests under the water.</summary>
public sealed class SaltosPez : GameScript
{
    public cambiarposi pez;
    public readonly EsperaAlAzar espera = new(3f, 7f);

    public override void Start() => espera.Empezar();

    public override void Update()
    {
        if (pez == null || pez.adelante) return;
        if (espera.Paso(Time.DeltaTime)) pez.di();
    }
}
