using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The figures standing in the yard, drawn upright towards the camera: the two runners in
/// their numbered vests and the chasing neighbour with her hair rollers and raised slipper.
/// </summary>
public static class FigurasArte
{
    private const float Alto = 1.95f;

    /// <summary>A runner: one of the cast in a numbered vest, legs swinging with its walk or run; it faces the way it moves.</summary>
    public static void Corredor(Painter p, Animator anim, Body3D rb, Color camisa, string numero)
    {
        bool corre = anim != null && anim.GetBool("corre");
        bool camina = anim != null && anim.GetBool("camina");
        float ritmo = corre ? 16f : camina ? 9f : 0f;
        float lado = rb != null && rb.Velocity.X < -0.2f ? -1f : 1f;
        // The crouched start lowers the whole figure for a moment.
        float brinco = (corre ? MathF.Abs(MathF.Sin(p.Time * ritmo)) * 0.08f : 0f) - (anim?.GetFloat("agachado") ?? 0) * 0.25f;
        p.Ellipse(0, 0.02f, 0.55f, 0.16f, PaletaEscenario.Sombra);
        var aspecto = Reparto.Vecino(numero.Length > 0 ? numero[0] : 1);
        (aspecto.Camisa, aspecto.Numero, aspecto.Tocado, aspecto.TocadoColor) = (camisa, numero, Tocado.Gorra, Palette.FlagRed);
        var pose = new Pose { Paso = ritmo > 0 ? MathF.Sin(p.Time * ritmo) * (corre ? 1f : 0.6f) : 0 };
        using (p.Frame(0, brinco, Alto * lado, Alto)) Persona.Dibujar(p, aspecto, pose);
    }

    /// <summary>The chaser, a neighbour in rollers: she faces the runner she is after and waves her slipper when she walks.</summary>
    public static void Mujer(Painter p, SceneObject figura, NavAgent agente)
    {
        float giro = figura != null ? figura.LocalRotation.Y : 0f;
        float lado = MathF.Sin(giro * MathF.PI / 180f) < 0 ? -1f : 1f;
        bool anda = agente != null && agente.HasDestination && agente.RemainingDistance > 0.2f;
        float chancleta = anda ? MathF.Sin(p.Time * 14f) * 0.15f : 0f;
        p.Ellipse(0, 0.02f, 0.6f, 0.18f, PaletaEscenario.Sombra);
        var aspecto = Reparto.Vecino(4, mujer: true);
        (aspecto.Camisa, aspecto.Tocado) = (Palette.Pink, Tocado.Rulos);
        var pose = new Pose { Paso = anda ? MathF.Sin(p.Time * 10f) * 0.5f : 0, Brazo = 0.85f + chancleta };
        using (p.Frame(0, 0, Alto * lado, Alto)) Persona.Dibujar(p, aspecto, pose);
        // The raised slipper in her hand.
        float mx = (0.3f + chancleta) * lado, my = Alto * 1.02f;
        p.RoundBox(mx, my, 0.16f, 0.4f, 0.06f, Palette.Sea);
    }
}
