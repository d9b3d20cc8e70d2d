using System.Numerics;
using TreintaDias.Platform;
using Text = TreintaDias.Platform.Text;

namespace TreintaDias;

/// <summary>
/// "telefono", the mission call: Tony's phone rings in his room; answering plays the call of
/// his friend about the magic cubes, and "¡DALE, VAMOS!" takes the mission and goes back to the hub.
/// </summary>
public sealed class TelefonoScene : ISceneBuilder
{
    public string SceneName => SceneNames.Telefono;
    public int Order => 82;

    public void Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene);
        var fondo = UiKit.Backdrop(canvas, PaletaTelefono.ParedArriba, PaletaTelefono.ParedAbajo);
        fondo.Paint = (p, img) => Cuarto(p, img.Size.X);
        var n2 = scene.Create("nivel2").Add(new nivel2());
        Telefono(canvas, n2);
        Llamada(canvas, n2);
        n2.B2 = UiKit.Button(canvas, "B2", "¡DALE, VAMOS!", UiKit.W / 2, 1080, n2.ACE, 460, 120, Palette.Money, Color.White, 44).Owner;
        n2.B2.Hide();
        UiKit.Button(canvas, "saltar", "SALTAR", 610, 60, n2.saltar, 180, 76, Palette.Ink.Lighter(0.25f), Color.White, 30);
        n2.SONIDITO = Aceptada(canvas);
        n2.PANTALLACARGA = CubiertaDeSalida.Crear(canvas, "PANTALLACARGA");
        PantallaDeCarga.AddTo(scene);
    }

    /// <summary>Tony's room: a window on the street, a shelf and the wooden floor.</summary>
    private static void Cuarto(Painter p, float w)
    {
        p.Box(0, 420, w, 440, PaletaEscenario.Tronco);
        p.RoundBox(-170, -360, 260, 220, 10, Palette.Sky);
        p.Box(-170, -360, 10, 220, Color.White);
        p.Box(-170, -360, 260, 10, Color.White);
        Dibujos.Sol(p, -120, -400, 28);
        p.Box(200, -300, 220, 16, PaletaEscenario.Tronco);
        p.RoundBox(150, -330, 40, 46, 6, Palette.FlagRed);
        p.RoundBox(230, -326, 60, 36, 6, Palette.Palm);
        for (int k = 0; k < 6; k++) p.Line(-w / 2, 240 + k * 70, w / 2, 240 + k * 70, 3, PaletaTelefono.Tabla);
    }

    /// <summary>The ringing phone with the answer button; the caller's picture shows once Tony answers.</summary>
    private static void Telefono(SceneObject canvas, nivel2 n2)
    {
        var tel = UiKit.Place(canvas.CreateChild("telefono"), UiKit.W / 2, 560);
        tel.Add(new Image { Size = new Vector2(300, 560), Color = Color.Clear, Paint = (p, _) => Celular(p, p.Time) });
        UiKit.Label(tel, "llamando", "EL MONTRO", 0, -120, 40, Color.White, 260, outline: true);
        UiKit.Label(tel, "sub", "te está llamando...", 0, -70, 26, Color.White, 260);
        var tl = UiKit.Place(tel.CreateChild("tl"), 0, 40);
        tl.Add(new Image { Size = new Vector2(150, 150), Color = Color.Clear, Paint = (p, _) => Amigo(p, 0, 60, 150) });
        tl.Hide();
        n2.tl = tl;
        n2.B1 = UiKit.Button(tel, "B1", "CONTESTAR", 0, 200, n2.coger, 240, 90, Palette.Money, Color.White, 34).Owner;
        n2.telefono = tel;
        var a = tel.Add(new AudioSource { Clip = new AudioClip("timbre", "countdown", 0.6f), Loop = true, PlayOnAwake = true });
        a.Volume = 0.8f;
    }

    private static void Celular(Painter p, float t)
    {
        float temblor = AjustesJugador.Destellos ? 0 : MathF.Sin(t * 40) * (MathF.Sin(t * 3) > 0 ? 4 : 0);
        p.RoundBox(temblor, 0, 300, 560, 40, Palette.Ink);
        p.RoundBox(temblor, 0, 270, 500, 26, Palette.SkyDeep.Darker(0.3f));
        p.RoundBox(temblor, -255, 60, 10, 5, Palette.Ink.Lighter(0.3f));
        for (int k = 0; k < 3; k++)
            p.Ring(temblor, -10, 90 + k * 30 + (t * 40 % 30), 3, PaletaTelefono.Onda.WithAlphaByte((byte)(90 - k * 28)));
    }

    /// <summary>The friend on the phone: a round face with a moustache and a yellow shirt, standing on (x, y).</summary>
    /// <summary>
    /// The friend on the line, one of the barrio's cast seen from the chest up: his picture is
    /// the square of side h standing on (x, y), the figure drawn large and cut at its edges.
    /// </summary>
    private static void Amigo(Painter p, float x, float y, float h)
    {
        var a = p.Map(x - h / 2, y - h);
        var b = p.Map(x + h / 2, y);
        p.Canvas.PushClip(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
        float alto = h * 2.1f;
        Dibujos.Gente(p, Reparto.Vecino(1), x - h * 0.08f, y - h * 0.55f + alto * 0.875f, alto, new Pose { Habla = true });
        p.Canvas.PopClip();
    }

    /// <summary>The call: the friend's face, what he says, and the cubes he is talking about.</summary>
    private static void Llamada(SceneObject canvas, nivel2 n2)
    {
        var llamada = UiKit.Place(canvas.CreateChild("llamada"), UiKit.W / 2, 0);
        var cara = UiKit.Panel(llamada, "cara", 0, 300, 300, 300, Palette.SkyDeep, 150);
        cara.GetComponent<Image>().Paint = (p, _) => Amigo(p, 0, 130 + MathF.Sin(p.Time * 6) * 3, 250);
        UiKit.Label(llamada, "quien", "EL MONTRO", 0, 480, 38, Palette.FlagBlue, 400);
        var globo = UiKit.Panel(llamada, "globo", 0, 700, 640, 260, Color.White, 30);
        n2.texto = UiKit.Label(globo, "texto", "", 0, 0, 32, Palette.Ink, 590);
        n2.texto.Size = new Vector2(590, 230);
        var cubos = UiKit.Place(llamada.CreateChild("cu2"), 0, 900);
        Color[] colores = { Palette.Mango, Palette.FlagRed, Palette.Palm, Palette.Pink, Palette.SkyDeep };
        cubos.Add(new Image
        {
            Size = new Vector2(420, 90),
            Color = Color.Clear,
            Paint = (p, _) => { for (int k = 0; k < 5; k++) Dibujos.Cubo(p, -168 + k * 84, MathF.Sin(p.Time * 3 + k) * 6, 64, colores[k]); },
        });
        cubos.Hide();
        n2.cu2 = cubos;
        llamada.Hide();
        n2.llamada = llamada;
    }

    /// <summary>The "mission taken" banner, with its jingle.</summary>
    private static SceneObject Aceptada(SceneObject canvas)
    {
        var o = UiKit.Panel(canvas, "SONIDITO", UiKit.W / 2, 1080, 560, 110, Palette.Mango, 30);
        UiKit.Label(o, "texto", "¡MISIÓN: LOS CUBOS MÁGICOS!", 0, 0, 34, Palette.FlagBlue, 540);
        o.Add(new AudioSource { Clip = new AudioClip("mision", "win", 1.2f), PlayOnAwake = true });
        o.Hide();
        return o;
    }
}
