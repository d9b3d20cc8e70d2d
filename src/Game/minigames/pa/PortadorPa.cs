using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The kid in the middle: holds the handkerchief out at arm's length while a turn is live,
/// claps with empty hands once it has been snatched, and waits with arms down between turns.
/// </summary>
public sealed class PortadorPa : Visual
{
    public Color Camisa = Color.White, Piel = PaletaPersonas.PielCanela;

    public override void Draw(Painter p)
    {
        var anim = Owner.GetComponent<Animator>();
        bool ofrece = anim?.GetBool("panu") ?? false;
        bool vacio = anim?.GetBool("sinpanu") ?? false;
        p.Ellipse(0, 0.02f, 0.45f, 0.13f, PaletaEscenario.Sombra);
        var aspecto = Reparto.Vecino(3);
        (aspecto.Camisa, aspecto.Piel) = (Camisa, Piel);
        float aplauso = vacio ? 0.5f + MathF.Abs(MathF.Sin(p.Time * 10f)) * 0.3f : 0f;
        // Holding the handkerchief out: the front arm straight towards the left, where the kid faces.
        var pose = new Pose { Brazo = aplauso, Mano = ofrece && !vacio ? new Vector2(0.55f, 0.72f) : null };
        using (p.Frame(0, 0, -1.8f, 1.8f)) Persona.Dibujar(p, aspecto, pose);
    }
}
