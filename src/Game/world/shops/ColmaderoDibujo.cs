using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The colmadero behind his counter: cap, moustache, vest and a towel on his shoulder. He
/// wipes the counter; while the lottery is open ("banca" on his animator) he points at it.
/// </summary>
public static class ColmaderoDibujo
{
    /// <summary>His height in the picture's pixels; the counter in front hides him from the waist down.</summary>
    private const float Alto = 330;

    private static readonly Aspecto Colmadero = new()
    {
        Piel = PaletaPersonas.PielCanela.Darker(0.1f),
        Camisa = PaletaPersonas.Lino,
        Detalle = Palette.FlagBlue,
        Pantalon = PaletaPersonas.Caqui,
        Tocado = Tocado.Gorra,
        TocadoColor = Palette.FlagRed,
        Bigote = true,
    };

    /// <summary>The colmadero, one of the cast: his head's centre at (0, -62) of the picture, wiping the counter or pointing at the lottery.</summary>
    public static void Dibujar(Painter p, Animator anim)
    {
        float t = anim?.Time ?? p.Time;
        bool senala = anim != null && anim.GetBool("banca");
        float respiro = MathF.Sin(t * 2f) * 2f;
        float pies = -62 + respiro + Alto * 0.875f;
        // The wiping hand sweeps the counter top, just under the picture's bottom edge.
        var trapo = new System.Numerics.Vector2(0.35f + MathF.Sin(t * 3f) * 0.08f, (pies - 130) / Alto);
        var pose = senala ? new Pose { Brazo = 1f } : new Pose { Mano = trapo };
        Dibujos.Gente(p, Colmadero, 0, pies, Alto, pose);
        if (!senala) p.RoundBox(trapo.X * Alto + 4, pies - trapo.Y * Alto + 12, 54, 18, 8, Palette.Mango);
    }
}
