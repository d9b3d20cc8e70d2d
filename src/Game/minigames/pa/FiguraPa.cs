using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// A kid of the yard, one of the cast (<see cref="Persona"/>) standing up towards the camera:
/// shirt in the team's colour with the runner's number, running legs while it moves, the
/// handkerchief in hand while it carries it, a crouch near the middle and a dance when its team
/// has won; it faces the way it turns.
/// </summary>
public sealed class FiguraPa : Visual
{
    public Color Camisa = Palette.FlagBlue, Piel = PaletaPersonas.PielMorena, Pelo = PaletaPersonas.Pelo, Pantalon = PaletaPersonas.PantalonOscuro;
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
        float salto = baila ? MathF.Abs(MathF.Sin(p.Time * 6f)) * 0.25f : 0f;
        float baja = agacha ? 0.12f : 0f;
        float yaw = (cuerpo.LocalRotation.Y + (cuerpo == Owner ? 0 : Owner.LocalRotation.Y)) * MathF.PI / 180f;
        float mira = MathF.Sin(yaw) < 0 ? -1 : 1;
        p.Ellipse(0, 0.02f, 0.42f, 0.12f, PaletaEscenario.Sombra);
        var aspecto = Reparto.Vecino(Numero.Length > 0 ? Numero[0] : 7);
        (aspecto.Camisa, aspecto.Piel, aspecto.Pelo, aspecto.Pantalon, aspecto.Numero) = (Camisa, Piel, Pelo, Pantalon, Numero);
        var pose = new Pose { Paso = corre ? MathF.Sin(p.Time * 14f) : 0, Brazo = baila ? 0.9f : 0 };
        using (p.Frame(0, salto - baja, Altura * mira, Altura)) Persona.Dibujar(p, aspecto, pose);
        if (Carga(cuerpo)) Panuelo(p, 0.3f * mira, salto - baja + Altura * 0.55f);
    }

    private void Movimiento(SceneObject cuerpo)
    {
        var ahora = cuerpo.Position;
        moviendo = Vector3.DistanceSquared(ahora, antes) > 1e-5f ? 0.15f : MathF.Max(0, moviendo - 1f / 60f);
        antes = ahora;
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
