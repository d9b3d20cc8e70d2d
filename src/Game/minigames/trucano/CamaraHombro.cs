using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The river's second camera: it rides behind Tony's shoulders, easing after where he stands and
/// the way he faces, so his left is always the left of the screen. It settles in place the moment
/// it is shown, and holds still while the game is paused.
/// </summary>
public sealed class CamaraHombro : GameScript
{
    public SceneObject tony;

    /// <summary>How far behind him, and how high over the water, it rides.</summary>
    public float Distancia = 7.5f, Altura = 4.2f;

    /// <summary>Its tilt down, in degrees: enough to see the stones ahead and Tony low on the screen.</summary>
    public float Inclinacion = 24f;

    /// <summary>How fast it catches up, per second (it closes most of the gap in about a second).</summary>
    public float Rapidez = 3f;

    private float giro;
    private Vector3 foco;

    public override void OnEnable() => Seguir(1f);

    public override void LateUpdate() => Seguir(1f - MathF.Exp(-Rapidez * Time.DeltaTime));

    private void Seguir(float fraccion)
    {
        if (tony == null) return;
        var f = Mirada.Frente(tony);
        if (f.X != 0 || f.Z != 0) giro += Angulo(MathF.Atan2(f.X, f.Z) * 180f / MathF.PI - giro) * fraccion;
        var p = tony.Position;
        foco = Vector3.Lerp(foco, new Vector3(p.X, 0, p.Z), fraccion);
        float rad = giro * MathF.PI / 180f;
        var atras = new Vector3(MathF.Sin(rad), 0, MathF.Cos(rad)) * -Distancia;
        Owner.Position = foco + atras + new Vector3(0, Altura, 0);
        Owner.LocalRotation = new Vector3(Inclinacion, giro, 0);
    }

    /// <summary>The same turn brought to -180..180, so it always swings the short way round.</summary>
    private static float Angulo(float grados) => ((grados % 360f) + 540f) % 360f - 180f;
}
