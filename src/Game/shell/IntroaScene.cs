/*
 * Builds the comic page from the Vinetas table: Vineta turns each entry into a framed panel, and
 * the panels go into a Historieta. That script hides them when it starts, then shows one every
 * Intervalo real seconds and scales it up as it appears. CAMBIODESCENAINTROA holds the music and
 * answers the skip button. The drawings are repainted from the painter's time, so they keep moving
 * once shown.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "introa", the comic intro: four drawn panels that pop in one after another while the music
/// plays: the plane over the sea, the Malecón, the colmado, and El topo at Tony's door.
/// </summary>
public sealed class IntroaScene : ISceneBuilder
{
    public string SceneName => SceneNames.Introa;
    public int Order => 2;

    /// <summary>
    /// Order here is both the order of appearance and the place on the page. Vineta lays out a grid
    /// of two by two, so a fifth entry would land exactly on the third. The drawing methods share
    /// one signature, which is why Avion takes a Tony it does not use.
    /// </summary>
    private static readonly (string Nombre, string Texto, Action<Painter, float, TonyDibujo> Dibujo)[] Vinetas =
    {
        ("vineta1", "Tony llega a Santo Domingo a trabajar", Avion),
        ("vineta2", "El Malecón, el mar y la brisa del Caribe", Malecon),
        ("vineta3", "Busca trabajo en cada colmado del barrio", Colmado),
        ("vineta4", "Hasta que toca la puerta El topo...", Topo),
    };

    public void Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene);
        var fondo = UiKit.Backdrop(canvas, Palette.Mango, Palette.Sunset);
        fondo.Paint = (p, img) => Puntos(p, img.Size);
        UiKit.Label(canvas, "titulo", "TREINTA DÍAS", UiKit.W / 2, 70, 64, Color.White, 660, outline: true);
        var comic = canvas.CreateChild("CAMBIODESCENAINTROA");
        var anim = comic.Add(new Animator());
        var music = comic.Add(new AudioSource { Clip = new AudioClip("intro", "music:intro", 16f), Loop = true, PlayOnAwake = true });
        var script = comic.Add(new CAMBIODESCENAINTROA { anim = anim, a = music });
        // Every slot must be filled before the script starts, because Historieta calls Hide on
        // each element without a null check.
        var pagina = comic.Add(new Historieta { vinetas = new SceneObject[Vinetas.Length] });
        for (int k = 0; k < Vinetas.Length; k++) pagina.vinetas[k] = Vineta(canvas, k);
        UiKit.Button(canvas, "cargares", "SALTAR", UiKit.W / 2, 1215, script.cargares, 260, 80, Palette.FlagBlue, Color.White, 34);
    }

    private static void Puntos(Painter p, Vector2 size)
    {
        // Rows are 40 px apart and every other one is shifted by 20. The test on y relies on half
        // the height being a multiple of 40: from -640, that row starts at the edge, -600 is
        // shifted and -560 is at the edge again.
        for (float y = -size.Y / 2; y < size.Y / 2; y += 40)
            for (float x = -size.X / 2 + (y % 80 == 0 ? 0 : 20); x < size.X / 2; x += 40)
                p.Circle(x, y, 5, Palette.Brillo(50));
    }

    private static SceneObject Vineta(SceneObject canvas, int k)
    {
        var (nombre, texto, dibujo) = Vinetas[k];
        // Even indexes go left and odd ones right, the first two on the upper row: k = 1 gives
        // 533, 390 and k = 2 gives 187, 880. With panels of 330 x 460 this leaves gaps of 16 px
        // across and 30 px down.
        float x = k % 2 == 0 ? 187 : 533, y = k < 2 ? 390 : 880;
        var o = UiKit.Place(canvas.CreateChild(nombre), x, y);
        // Tony is drawn inside the panel's picture, dressed by his own holder.
        var tony = TonyDibujo.Poner(o, "tony", 0, 0, 1, seDibuja: false);
        o.Add(new Image
        {
            Size = new Vector2(330, 460),
            Color = Palette.Ink,
            CornerRadius = 6,
            Paint = (p, img) =>
            {
                // This sky is the base of every picture, and Colmado relies on it, as it paints no
                // background of its own.
                p.Box(0, -20, 314, 404, Palette.Sky);
                dibujo(p, p.Time, tony);
                // Painted after the drawing so that the caption strip, from y 160 to 230, covers
                // whatever reaches below the picture.
                p.Box(0, 195, 330, 70, Palette.Ink);
                p.RoundBox(0, 195, 314, 58, 6, Palette.Paper);
            },
        });
        var t = UiKit.Label(o, "texto", texto, 0, 195, 24, Palette.Ink, 300);
        t.Size = new Vector2(300, 56);
        return o;
    }

    // Each panel draws in its own pixels: about 314 x 404, centred 20 px above the middle.

    private static void Avion(Painter p, float time, TonyDibujo tony)
    {
        p.GradientBox(0, -60, 314, 320, Palette.SkyDeep, Palette.Sky);
        Dibujos.Sol(p, 100, -160, 36);
        Dibujos.Nube(p, -90, -150, 0.6f);
        Dibujos.Mar(p, 314, 100, 182, time);
        p.Ellipse(-60, 110, 90, 18, Palette.Palm);
        Dibujos.Palma(p, -80, 112, 80, time);
        // The plane crosses from -60 to 60 at 30 px a second, then jumps back, one pass every 4
        // seconds.
        float dx = (time * 30) % 120 - 60;
        Dibujos.Avion(p, dx, -40, 0.8f);
    }

    private static void Malecon(Painter p, float time, TonyDibujo tony)
    {
        p.GradientBox(0, -100, 314, 240, Palette.Sunset, Palette.Mango);
        Dibujos.Sol(p, -60, -90, 46);
        Dibujos.Mar(p, 314, 0, 80, time);
        Dibujos.Malecon(p, 314, 80);
        Dibujos.Palma(p, 90, 170, 170, time);
        tony.Dibujar(p, -40, 178, 110, Pose.Saludando(0.6f + MathF.Sin(time * 4) * 0.3f));
    }

    private static void Colmado(Painter p, float time, TonyDibujo tony)
    {
        p.Box(0, 150, 314, 70, PaletaEscenario.Cemento);
        Dibujos.Colmado(p, 20, 120, 240);
        tony.Dibujar(p, -110, 178, 110);
        p.RoundBox(-60, -170, 170, 50, 20, Color.White);
        // The tail of the speech balloon, its tip at -100, -120, pointing down towards Tony at x
        // -110.
        p.Triangle(-90, -146, -70, -146, -100, -120, Color.White);
        p.Text("¿Hay trabajo?", -60, -170, 22, Palette.Ink);
    }

    private static void Topo(Painter p, float time, TonyDibujo tony)
    {
        p.Box(0, -20, 314, 404, Palette.Pink.Lighter(0.3f));
        // The interior is 20 px smaller each way than the door, leaving a 10 px frame. El topo
        // shares its x of -70 and is painted after it, so he stands inside the opening.
        p.Box(-70, 40, 130, 280, PaletaEscenario.Puerta);
        p.Box(-70, 40, 110, 260, PaletaEscenario.Interior);
        Dibujos.ElTopo(p, -70, 178, 170, izquierda: false);
        tony.Dibujar(p, 90, 178, 140, izquierda: true);
        p.Text("!", 120, -100, 80, Palette.FlagRed);
    }
}
