using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The figures standing in the yard, drawn upright towards the camera: the two runners in
/// their numbered vests and the chasing neighbour with her hair rollers and raised slipper.
/// </summary>
public static class FigurasArte
{
    private static readonly Color Piel = Color.Hex("#9A6032"), PielMujer = Color.Hex("#B5773F");

    /// <summary>A runner: legs and arms swing with its walk or run pose; it faces the way it moves.</summary>
    public static void Corredor(Painter p, Animator anim, Body3D rb, Color camisa, string numero)
    {
        bool corre = anim != null && anim.GetBool("corre");
        bool camina = anim != null && anim.GetBool("camina");
        float ritmo = corre ? 16f : camina ? 9f : 0f;
        float paso = MathF.Sin(p.Time * ritmo) * (corre ? 0.35f : camina ? 0.2f : 0f);
        float lado = rb != null && rb.Velocity.X < -0.2f ? -1f : 1f;
        // The crouched start lowers the whole figure for a moment.
        float brinco = (corre ? MathF.Abs(MathF.Sin(p.Time * ritmo)) * 0.08f : 0f) - (anim?.GetFloat("agachado") ?? 0) * 0.25f;

        p.Ellipse(0, 0.02f, 0.55f, 0.16f, new Color(0, 0, 0, 70));
        Pierna(p, -0.14f, paso, brinco, Palette.FlagBlue);
        Pierna(p, 0.14f, -paso, brinco, Palette.FlagBlue);
        p.Line(-0.28f, 1.2f + brinco, -0.28f - paso * 0.8f, 0.8f + brinco, 0.13f, Piel);
        p.Line(0.28f, 1.2f + brinco, 0.28f + paso * 0.8f, 0.8f + brinco, 0.13f, Piel);
        p.RoundBox(0, 1.05f + brinco, 0.62f, 0.7f, 0.12f, camisa);
        p.Text(numero, 0, 1.05f + brinco, 0.38f, Color.White);
        p.Circle(0, 1.62f + brinco, 0.26f, Piel);
        // Cap with its peak turned to the way he runs.
        p.Ellipse(0, 1.78f + brinco, 0.27f, 0.12f, Palette.FlagRed);
        p.Box(0.22f * lado, 1.74f + brinco, 0.26f, 0.07f, Palette.FlagRed);
        p.Circle(0.11f * lado, 1.62f + brinco, 0.04f, Palette.Ink);
    }

    private static void Pierna(Painter p, float x, float paso, float brinco, Color short_)
    {
        p.Line(x, 0.7f + brinco, x + paso, 0.12f + brinco, 0.15f, Piel);
        p.Box(x, 0.62f + brinco, 0.24f, 0.3f, short_);
        p.Ellipse(x + paso + 0.04f, 0.08f + brinco, 0.12f, 0.06f, Color.White);
    }

    /// <summary>The chaser: she faces the runner she is after and waves her slipper when she walks.</summary>
    public static void Mujer(Painter p, SceneObject figura, NavAgent agente)
    {
        float giro = figura != null ? figura.LocalRotation.Y : 0f;
        float lado = MathF.Sin(giro * MathF.PI / 180f) < 0 ? -1f : 1f;
        bool anda = agente != null && agente.HasDestination && agente.RemainingDistance > 0.2f;
        float paso = anda ? MathF.Sin(p.Time * 10f) * 0.18f : 0f;
        float chancleta = anda ? MathF.Sin(p.Time * 14f) * 0.25f : 0f;

        p.Ellipse(0, 0.02f, 0.6f, 0.18f, new Color(0, 0, 0, 70));
        p.Line(-0.15f, 0.55f, -0.15f + paso, 0.08f, 0.15f, PielMujer);
        p.Line(0.15f, 0.55f, 0.15f - paso, 0.08f, 0.15f, PielMujer);
        // Flowered dress.
        p.Triangle(-0.5f, 0.45f, 0.5f, 0.45f, 0, 1.45f, Palette.Pink);
        p.RoundBox(0, 1.2f, 0.6f, 0.55f, 0.12f, Palette.Pink);
        p.Circle(-0.18f, 0.75f, 0.07f, Palette.Mango);
        p.Circle(0.16f, 0.95f, 0.07f, Color.White);
        p.Circle(0.02f, 0.6f, 0.07f, Palette.Mango);
        p.Line(-0.3f * lado, 1.3f, -0.4f * lado, 0.9f, 0.13f, PielMujer);
        // The raised arm with the slipper.
        float mx = 0.45f * lado, my = 1.85f + chancleta;
        p.Line(0.3f * lado, 1.35f, mx, my, 0.13f, PielMujer);
        p.RoundBox(mx, my + 0.15f, 0.16f, 0.4f, 0.06f, Palette.Sea);
        p.Circle(0, 1.7f, 0.27f, PielMujer);
        p.Circle(0.12f * lado, 1.72f, 0.04f, Palette.Ink);
        p.Line(0.03f * lado, 1.82f, 0.18f * lado, 1.78f, 0.04f, Palette.Ink);
        // Hair rollers.
        for (int i = -1; i <= 1; i++) p.Ellipse(i * 0.17f, 1.95f, 0.1f, 0.08f, i == 0 ? Palette.Sky : Palette.Mango);
    }
}
