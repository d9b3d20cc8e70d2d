using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Turns the drawn rope with the beat of <see cref="CUERDA"/> and lifts Tony at every jump.
/// It only animates: the level and the loss are the game script's. Real time drives it, like
/// the beat itself.
/// </summary>
public sealed class CuerdaGiro : GameScript
{
    /// <summary>How long one hop lasts and how high it goes, in canvas pixels.</summary>
    public const float Vuelo = 0.36f, Altura = 95f;

    public CUERDA cuerda;

    /// <summary>Angle of the rope in radians: 0 over the heads, pi under the feet.</summary>
    public float fase;

    private float saltoDesde = -10f;
    private float conteo;

    public override void Update()
    {
        if (cuerda == null) return;
        if (!cuerda.PIERDE) fase = (fase + Time.UnscaledDeltaTime * 2 * MathF.PI / Periodo(cuerda.tiempo, cuerda.t)) % (2 * MathF.PI);
        if (cuerda.contaador != conteo)
        {
            conteo = cuerda.contaador;
            saltoDesde = Time.RealTime;
        }
    }

    /// <summary>
    /// Seconds of one turn: one beat's wait and drop, halved because two beats run together, so
    /// the rope passes under the feet about once for every step the level falls.
    /// </summary>
    public static float Periodo(float tiempo, float t) => MathF.Max(0.15f, (tiempo + 0.1f + tiempo / 1.1f + 0.5f / t) / 2f);

    /// <summary>Tony's height above the ground now.</summary>
    public float Alzada
    {
        get
        {
            float k = (Time.RealTime - saltoDesde) / Vuelo;
            return k is >= 0 and < 1 ? MathF.Sin(k * MathF.PI) * Altura : 0f;
        }
    }

    public bool Perdio => cuerda != null && cuerda.PIERDE;
}
