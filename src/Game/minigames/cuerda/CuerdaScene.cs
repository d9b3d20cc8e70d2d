/*
 * Builds the jump rope game on one canvas around a single CUERDA script, which owns the level, the
 * jump count and the loss. Buttons call its methods, CuerdaGiro reads its tempo and count to
 * animate the rope and Tony, and the painters in CuerdaArte draw the result. The script is created
 * first because the other pieces need it; its marker, counter text and loss message are handed
 * back as they are made, and all three must be set before its Start and Update use them.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "cuerda": jump rope on the pavement of a barrio street. Two girls turn the rope over Tony;
/// the gauge on the left shows the level that the beat pulls down and every jump pushes up.
/// </summary>
public sealed class CuerdaScene : ISceneBuilder
{
    public string SceneName => SceneNames.Cuerda;
    public int Order => 55;

    /// <summary>
    /// Fully transparent; together with a zero size it leaves an Image with nothing of its own to
    /// show, only what its Paint callback draws.
    /// </summary>
    private static readonly Color Nada = new(0, 0, 0, 0);
    /// <summary>
    /// The gauge's origin is level 0, at the bottom of the tube. Level 10 lies 10 * 42.8 = 428
    /// pixels higher, at y = 472.
    /// </summary>
    private const float MedidorX = 70, MedidorY = 900;

    public void Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene);
        var cuerda = canvas.Add(new CUERDA());
        Pintura(canvas, "fondo", (p, _) => CuerdaArte.Barrio(p));
        var patio = canvas.CreateChild("patio");
        var giro = patio.Add(new CuerdaGiro { cuerda = cuerda });
        // Tony does not draw himself here: CuerdaArte.Patio draws him, after the rope when it is
        // behind him and before it when it is in front.
        var tony = TonyDibujo.Poner(patio, "tony", 0, 0, 1, seDibuja: false);
        patio.Add(new Image { Size = Vector2.Zero, Color = Nada, Paint = (p, _) => CuerdaArte.Patio(p, giro, tony) });
        cuerda.rayita = Medidor(canvas, cuerda);
        Marcador(canvas, cuerda);
        Mandos(canvas, cuerda);
        cuerda.mensaje = Mensaje(canvas, cuerda);
        var musica = canvas.CreateChild("musica");
        musica.Add(new AudioSource { Clip = new AudioClip("cuerda", "music:cuerda", 12f), Loop = true, PlayOnAwake = true, Volume = 0.3f });
    }

    /// <summary>
    /// Adds a painting at the canvas origin, since the art it is given works in canvas pixels.
    /// </summary>
    private static void Pintura(SceneObject canvas, string name, Action<Painter, Image> arte)
        => canvas.CreateChild(name).Add(new Image { Size = Vector2.Zero, Color = Nada, Paint = arte });

    /// <summary>
    /// The gauge, and its marker inside a flipped frame so that a higher level moves the marker
    /// up the screen while its position still counts up from the bottom of the tube.
    /// </summary>
    private static SceneObject Medidor(SceneObject canvas, CUERDA cuerda)
    {
        var medidor = UiKit.Place(canvas.CreateChild("medidor"), MedidorX, MedidorY);
        medidor.Add(new Image { Size = Vector2.Zero, Color = Nada, Paint = (p, _) => CuerdaArte.Medidor(p) });
        var escala = medidor.CreateChild("escala");
        // CUERDA sets the marker's y to level * 42.8, counting upwards, while canvas y grows
        // downwards. The flip reconciles them: level 5 gives 214, shown at 900 - 214 = 686, on the
        // mark that CuerdaArte.Medidor draws for 5.
        escala.LocalScale = new Vector3(1, -1, 1);
        var rayita = escala.CreateChild("rayita");
        rayita.Add(new Image { Size = Vector2.Zero, Color = Nada, Paint = (p, _) => CuerdaArte.Rayita(p, cuerda) });
        return rayita;
    }

    private static void Marcador(SceneObject canvas, CUERDA cuerda)
    {
        UiKit.Button(canvas, "menu", "MENÚ", 100, 60, cuerda.menuREIN, 170, 72, Palette.FlagRed, Color.White, 32);
        var panel = UiKit.Panel(canvas, "marcador", 540, 80, 290, 130, Palette.Velo(130), 30, false);
        UiKit.Label(panel, "titulo", "SALTOS", 0, -36, 28, Palette.Mango, 260);
        // SALTAR writes this text only when a jump is made, so it starts at "0" to match the
        // count.
        cuerda.text = UiKit.Label(panel, "contador", "0", 0, 18, 64, Color.White, 260);
        UiKit.Label(canvas, "ayuda", "Salta con la cuerda: la raya no puede llegar a lo rojo", 360, 180, 30, Color.White, 640, outline: true);
    }

    private static void Mandos(SceneObject canvas, CUERDA cuerda)
    {
        var boton = UiKit.Button(canvas, "saltar", "¡SALTA!", 360, 1120, cuerda.SALTAR, 460, 160, Palette.Mango, Palette.Ink, 60);
        var sonido = boton.Owner.Add(new AudioSource { Clip = new AudioClip("salto", "jump", 0.18f), Volume = 0.6f });
        // The sound belongs to the button's press. The space bar reaches SALTAR through
        // CUERDA.Update and does not pass here.
        boton.Press += sonido.Play;
        UiKit.Label(canvas, "tecla", "o la barra espaciadora", 360, 1236, 24, Color.White.WithAlphaByte(200), 500);
    }

    /// <summary>
    /// Builds the loss window and leaves it hidden until CUERDA.Perder shows it. Perder also sets
    /// the time scale to 0; "OTRA VEZ" reloads the scene, whose new CUERDA sets it back to 1 in
    /// Start.
    /// </summary>
    private static SceneObject Mensaje(SceneObject canvas, CUERDA cuerda)
    {
        var modal = UiKit.Modal(canvas, "mensaje");
        modal.Add(new AudioSource { Clip = new AudioClip("enredo", "lose", 0.9f), PlayOnAwake = true, Volume = 0.7f });
        var panel = UiKit.Panel(modal, "panel", 0, -320, 600, 520, Palette.Paper, 36);
        UiKit.Label(panel, "titulo", "¡TE ENREDASTE!", 0, -180, 54, Palette.FlagRed, 560);
        // Starts empty and is handed to ResumenCuerda together with the game script.
        var resumen = UiKit.Label(panel, "resumen", "", 0, -90, 38, Palette.Ink, 560);
        modal.Add(new ResumenCuerda { cuerda = cuerda, texto = resumen });
        UiKit.Label(panel, "consejo", "La cuerda no espera: cada vuelta va más rápido", 0, -10, 28, Palette.Ink.Lighter(0.3f), 540);
        UiKit.Button(panel, "REIN", "OTRA VEZ", 0, 100, cuerda.REIN, 400, 100, Palette.Palm, Color.White, 40);
        UiKit.Button(panel, "menuREIN", "MENÚ", 0, 205, cuerda.menuREIN, 400, 90, Palette.FlagBlue, Color.White, 36);
        modal.Hide();
        return modal;
    }
}
