using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// A kid of the yard drawn standing up towards the camera: shirt in the team's colour with the
/// runner's number, running legs while it moves, the handkerchief in hand while it carries it,
/// a crouch near the middle and a dance when its team has won.
/// </summary>
public sealed class FiguraPa : Visual
{
    public Color Camisa = Palette.FlagBlue, Piel = Color.Hex("#8D5524"), Pelo = Color.Hex("#1B1410"), Pantalon = Color.Hex("#2F3B4C");
    public string Numero = "";
    public float Altura = 1.5f;

    private Vector3 antes;
    private float moviendo;

    public override void Draw(Painter p)
    {
        var cuerpo = Owner.Parent ?? Owner;
        var anim = cuerpo.GetComponent<Animator>();
        Movimiento(cuerpo);
        bool corre = moviendo > 0 || (anim?.GetBool("run") ?? false);
        bool baila = anim?.GetBool("baile") ?? false;
        bool agacha = anim?.GetBool("zona") ?? false;
        float t = p.Time * (corre ? 14f : 5f);
        float salto = baila ? MathF.Abs(MathF.Sin(p.Time * 6f)) * 0.25f : 0f;
        float baja = agacha ? 0.12f : 0f;
        float yaw = (cuerpo.LocalRotation.Y + (cuerpo == Owner ? 0 : Owner.LocalRotation.Y)) * MathF.PI / 180f;
        bool deFrente = MathF.Cos(yaw) < 0;
        float lado = MathF.Sin(yaw);

        p.Ellipse(0, 0.02f, 0.42f, 0.12f, new Color(0, 0, 0, 70));
        float h = Altura * 0.8f;
        Piernas(p, corre ? MathF.Sin(t) * 0.18f : 0f, salto, h);
        float y0 = salto - baja;
        p.RoundBox(0, y0 + h * 0.62f, 0.5f, h * 0.4f, 0.08f, Camisa);
        if (Numero.Length > 0) p.Text(Numero, 0, y0 + h * 0.64f, 0.26f, Color.White);
        Brazos(p, y0 + h * 0.75f, baila ? 1f : 0f, corre ? MathF.Sin(t) : 0f);
        Cabeza(p, y0 + h * 0.98f, deFrente, lado);
        if (Carga(cuerpo)) Panuelo(p, 0.34f, y0 + h * 0.62f);
    }

    private void Movimiento(SceneObject cuerpo)
    {
        var ahora = cuerpo.Position;
        moviendo = Vector3.DistanceSquared(ahora, antes) > 1e-5f ? 0.15f : MathF.Max(0, moviendo - 1f / 60f);
        antes = ahora;
    }

    private void Piernas(Painter p, float paso, float salto, float h)
    {
        p.Line(-0.1f, salto + h * 0.42f, -0.1f + paso, salto + 0.02f, 0.11f, Pantalon);
        p.Line(0.1f, salto + h * 0.42f, 0.1f - paso, salto + 0.02f, 0.11f, Pantalon);
        p.Ellipse(-0.1f + paso, salto + 0.03f, 0.08f, 0.04f, Palette.Ink);
        p.Ellipse(0.1f - paso, salto + 0.03f, 0.08f, 0.04f, Palette.Ink);
    }

    private void Brazos(Painter p, float y, float arriba, float vaiven)
    {
        float subida = arriba * 0.45f;
        p.Line(-0.26f, y, -0.36f - vaiven * 0.05f, y - 0.3f + subida * 1.6f, 0.09f, Piel);
        p.Line(0.26f, y, 0.36f + vaiven * 0.05f, y - 0.3f + subida * 1.6f, 0.09f, Piel);
    }

    private void Cabeza(Painter p, float y, bool deFrente, float lado)
    {
        p.Circle(0, y, 0.2f, Piel);
        if (!deFrente)
        {
            p.Circle(0, y + 0.03f, 0.19f, Pelo);
            return;
        }
        p.Ellipse(0, y + 0.13f, 0.19f, 0.08f, Pelo);
        float dx = lado * 0.06f;
        p.Circle(-0.07f + dx, y + 0.01f, 0.03f, Palette.Ink);
        p.Circle(0.07f + dx, y + 0.01f, 0.03f, Palette.Ink);
        p.Ellipse(dx, y - 0.09f, 0.06f, 0.025f, Color.Hex("#5A2A1A"));
    }

    private static bool Carga(SceneObject cuerpo)
        => (cuerpo.GetComponent<jugadorep>()?.panu ?? false) || (cuerpo.GetComponent<ENEMY>()?.tengopa ?? false);

    /// <summary>The red-and-white handkerchief held at a point of the figure.</summary>
    public static void Panuelo(Painter p, float x, float y)
    {
        float ola = MathF.Sin(p.Time * 9f) * 0.04f;
        p.Triangle(x, y + 0.12f, x + 0.3f, y + 0.1f + ola, x + 0.05f, y - 0.22f, Color.White);
        p.Triangle(x + 0.02f, y + 0.05f, x + 0.22f, y + 0.04f + ola, x + 0.06f, y - 0.14f, Palette.FlagRed);
    }
}
