using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Sends obstacles and coins at the plane from the right once the opening notice is closed.
/// They come faster and closer together the longer the flight lasts; everything runs on game
/// time, so the sky freezes with the game when the plane crashes.
/// </summary>
public sealed class generadoravion : GameScript
{
    public const float Entrada = 4.6f, Salida = -5f;
    public const float Lento = 3f, Rapido = 7.5f, Aceleracion = 0.06f;
    public const float EsperaLarga = 1.7f, EsperaCorta = 0.75f, Apuro = 0.025f;

    /// <summary>The obstacle templates (tag "enemy") and the coin template (tag "yun").</summary>
    public SceneObject[] obstaculos;
    public SceneObject moneda;
    public SceneObject aviso;
    public Random azar = GameRandom.Shared;

    /// <summary>Chance that a coin comes with an obstacle.</summary>
    public float conMoneda = 0.7f;

    /// <summary>Seconds flown since the notice closed, and the distance the sky has scrolled.</summary>
    public float vuelo, recorrido;

    private float espera = 1f;

    public bool Volando => aviso == null || !aviso.ActiveSelf;

    public static float Velocidad(float vuelo) => MathF.Min(Rapido, Lento + vuelo * Aceleracion);

    public static float Intervalo(float vuelo) => MathF.Max(EsperaCorta, EsperaLarga - vuelo * Apuro);

    public override void Update()
    {
        float dt = Time.DeltaTime;
        if (!Volando)
        {
            recorrido += dt;
            return;
        }
        vuelo += dt;
        recorrido += dt * Velocidad(vuelo);
        espera -= dt;
        if (espera > 0) return;
        espera = Intervalo(vuelo);
        Oleada();
    }

    /// <summary>One obstacle at a random height and, often, a coin well clear of it.</summary>
    private void Oleada()
    {
        float y = Altura();
        if (obstaculos is { Length: > 0 }) Lanzar(obstaculos[azar.Next(obstaculos.Length)], y);
        if (moneda == null || azar.NextDouble() >= conMoneda) return;
        for (int intento = 0; intento < 6; intento++)
        {
            float ym = Altura();
            if (MathF.Abs(ym - y) < 1.6f) continue;
            Lanzar(moneda, ym);
            return;
        }
    }

    private float Altura() => playeravion.Piso + (float)azar.NextDouble() * (playeravion.Techo - playeravion.Piso);

    private void Lanzar(SceneObject plantilla, float y)
    {
        var copia = Instantiate(plantilla, new Vector3(Entrada, y, 0));
        var mover = copia.GetComponent<vueloavion>();
        if (mover != null) mover.velocidad = Velocidad(vuelo);
    }
}
