using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Lays out the level loading screen on a canvas: night-blue sky with a turning sun, the
/// curious-fact card, the progress rail and bar, the percentage, the automatic-entry toggle
/// and the go button, which lights up once the load is ready.
/// </summary>
public static class PantallaCargaNivel
{
    public static PreLoaderLevel Construir(SceneObject canvas, string name)
    {
        var capa = Noche(canvas, name);
        var anim = capa.Add(new Animator());
        var loader = new PreLoaderLevel { Anim = anim, datos = PreLoaderLevel.DatosCuriosos() };
        loader.letra = UiKit.Label(capa, "letra", "CARGANDO", 0, -390, 76, Palette.Mango, 640, outline: true).Owner;
        loader.datitos = Tarjeta(capa);
        loader.progressBar = Barra(capa);
        loader.textComponent = UiKit.Label(capa, "porciento", "0 %", 0, 330, 44, Color.White, 300, outline: true);
        loader.A = UiKit.Toggle(capa, "A", "ENTRAR AUTOMÁTICO", 0, 420, _ => loader.BO(), 520, 70, Color.White);
        var ir = UiKit.Button(capa, "BotonIr", "¡VAMOS!", 0, 530, loader.cargar, 380, 110, Palette.Money, Color.White, 48);
        loader.BotonIr = ir.Owner;
        capa.Add(new BotonListo { Anim = anim, boton = ir });
        var entrando = UiKit.Label(capa, "GrupoEntrando", "ENTRANDO...", 0, 530, 48, Palette.Mango, 600, outline: true);
        loader.GrupoEntrando = entrando.Owner;
        loader.GrupoEntrando.Hide();
        capa.Add(loader);
        capa.Hide();
        return loader;
    }

    /// <summary>
    /// A full-screen night-blue sky with the turning sun and two palms that stops taps: the
    /// backdrop of this screen and of the level's own loading card, so one flows into the other.
    /// </summary>
    internal static SceneObject Noche(SceneObject canvas, string name)
    {
        var capa = UiKit.Modal(canvas, name);
        var fondo = capa.GetComponent<Image>();
        fondo.Color = Palette.FlagBlue;
        fondo.BottomColor = Palette.Sea;
        fondo.Paint = Cielo;
        return capa;
    }

    private static void Cielo(Painter p, Image img)
    {
        float w = img.Size.X, h = img.Size.Y;
        for (int k = 0; k < 30; k++)
            p.Circle(((k * 137) % 700) - 350, ((k * 89) % 500) - 620, 2 + k % 3, Palette.Brillo(120));
        float giro = p.Time * 0.8f;
        for (int k = 0; k < 10; k++)
        {
            float a = giro + k * MathF.PI / 5;
            p.Line(MathF.Cos(a) * 80, -510 + MathF.Sin(a) * 80, MathF.Cos(a) * 110, -510 + MathF.Sin(a) * 110, 8, Palette.Mango);
        }
        Dibujos.Sol(p, 0, -510, 60);
        Dibujos.Palma(p, -w * 0.42f, h * 0.5f, 300, p.Time);
        Dibujos.Palma(p, w * 0.44f, h * 0.5f, 240, p.Time + 2);
    }

    private static Text Tarjeta(SceneObject capa)
    {
        var card = UiKit.Panel(capa, "dato", 0, -120, 620, 420, Palette.Paper);
        UiKit.Label(card, "sabias", "¿SABÍAS QUE...?", 0, -160, 44, Palette.FlagRed, 580);
        var t = UiKit.Label(card, "datitos", "", 0, 30, 34, Palette.Ink, 560);
        t.Size = new Vector2(560, 300);
        return t;
    }

    private static Image Barra(SceneObject capa)
    {
        var riel = UiKit.Place(capa.CreateChild("riel"), 0, 250);
        riel.Add(new Image { Size = new Vector2(600, 44), Color = Palette.Velo(110), CornerRadius = 22, OutlineWidth = 3, OutlineColor = Color.White });
        var barra = UiKit.Place(riel.CreateChild("progressBar"), 0, 0);
        return barra.Add(new Image { Size = new Vector2(600, 44), Color = Color.Clear, Paint = Relleno });
    }

    /// <summary>The bar's size runs from the rail's width up to the full size; the fill shows how far.</summary>
    private static void Relleno(Painter p, Image img)
    {
        float w = img.Owner.Parent.GetComponent<Image>().Size.X, h = img.Size.Y;
        float frac = Math.Clamp((img.Size.X - w) / (PreLoaderLevel.AnchoCompleto - w), 0, 1);
        float fw = MathF.Max(h, frac * w);
        p.RoundBox(-w / 2 + fw / 2, 0, fw - 6, h - 8, (h - 8) / 2, Palette.Mango);
        p.RoundBox(-w / 2 + fw / 2, -h * 0.15f, fw - 18, h * 0.25f, h * 0.12f, Palette.Mango.Lighter(0.5f));
    }
}
