/*
 * Builds the opening screen and wires its parts into gestordeinicio: the countdown text, the
 * notice, the cover that leads to the hub and the name screen. The name screen has its own script,
 * nombre, which receives the same hub cover plus two more, so either script can lead on from here.
 * Helper methods build each part and return just the object or text that the scripts need.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "lanzador": the first scene. A beach, the title, the countdown in a big sun, the skip button
/// and, hidden, the name screen and the two ways on to the hub.
/// </summary>
public sealed class LanzadorScene : ISceneBuilder
{
    public string SceneName => SceneCatalog.FirstScene;
    public int Order => 0;

    public void Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene);
        var fondo = UiKit.Backdrop(canvas, Palette.Sky, Palette.SkyDeep);
        fondo.Paint = (p, img) => Dibujos.Playa(p, img, p.Time);
        Titulo(canvas);
        var launcher = canvas.CreateChild("gestordeinicio");
        var g = launcher.Add(new gestordeinicio());
        g.t = Cuenta(canvas);
        g.po = Aviso(canvas);
        UiKit.Button(canvas, "tato", "SALTAR", UiKit.W / 2, 1120, g.tato, 300, 96, Palette.Sunset, Color.White);
        // The covers are made before the name screen because PantallaNombre passes them to its
        // script.
        var inicio = CubiertaDeSalida.Crear(canvas, "inicio");
        var intro = CubiertaDeSalida.Crear(canvas, "intro");
        var pantalla = CubiertaDeSalida.Crear(canvas, "pantalla", null);
        g.inicio = inicio;
        g.scenanombre = PantallaNombre(canvas, inicio, intro, pantalla);
        PantallaDeCarga.AddTo(scene);
    }

    private static void Titulo(SceneObject canvas)
    {
        var banda = UiKit.Panel(canvas, "titulo", UiKit.W / 2, 190, 620, 210, Palette.FlagBlue, 36);
        UiKit.Label(banda, "nombrejuego", "TREINTA DÍAS", 0, -30, 68, Palette.Mango, 600, outline: true);
        UiKit.Label(banda, "lema", "Tony y los 100,000 pesos", 0, 55, 34, Color.White, 600);
    }

    /// <summary>
    /// Returns the label inside the sun, so whatever is written to g.t appears there; "10" is only
    /// the text it starts with.
    /// </summary>
    private static Text Cuenta(SceneObject canvas)
    {
        var sol = UiKit.Place(canvas.CreateChild("reloj"), UiKit.W / 2, 620);
        sol.Add(new Image
        {
            Size = new Vector2(300, 300),
            Color = Color.Clear,
            Paint = (p, _) =>
            {
                p.Circle(0, 0, 170, Palette.Mango.WithAlphaByte(70));
                p.Circle(0, 0, 140, Palette.Mango);
                p.Ring(0, 0, 140, 8, Palette.Sunset);
                // The fraction restarts every second, turning the rays by up to 0.5 radians before
                // they snap back. Twelve rays stand about 0.52 radians apart, so after the snap
                // each ray lies almost where its neighbour was and the turning looks continuous.
                // Changing the number of rays or the 0.5 alone would make the jump visible.
                float frac = p.Time % 1f;
                for (int k = 0; k < 12; k++)
                {
                    float a = k * MathF.PI / 6 + frac * 0.5f;
                    p.Line(MathF.Cos(a) * 158, MathF.Sin(a) * 158, MathF.Cos(a) * 190, MathF.Sin(a) * 190, 8, Palette.Mango);
                }
            },
        });
        return UiKit.Label(sol, "t", "10", 0, 0, 170, Palette.FlagBlue, 300, outline: false);
    }

    private static SceneObject Aviso(SceneObject canvas)
        // Gone as the name screen comes up half a second later, not left peeking out under it.
        => UiKit.Cinta(canvas, "po", "¡Ahí vamos!", UiKit.W / 2, 960, 460, 90, Palette.Paper, Palette.FlagRed, 40, vida: 0.5f, radius: 45);

    private static SceneObject PantallaNombre(SceneObject canvas, SceneObject inicio, SceneObject intro, SceneObject pantalla)
    {
        var capa = UiKit.Modal(canvas, "scenanombre");
        // Centred under the title card (which ends 295 px down), so the game's name stays in sight.
        var panel = UiKit.Panel(capa, "panelnombre", 0, 0, 620, 620, Palette.Paper);
        UiKit.Label(panel, "pregunta", "¿CÓMO TE LLAMAS?", 0, -230, 50, Palette.FlagBlue, 580);
        UiKit.Label(panel, "explica", "Escribe tu nombre para los créditos y el ranking", 0, -150, 30, Palette.Ink, 540);
        var campo = UiKit.Place(panel.CreateChild("campo"), 0, -40);
        var input = campo.Add(new TextInput { Size = new Vector2(520, 100), Placeholder = "Tu nombre", MaxLength = 16, FontSize = 44 });
        // The script is created before the buttons, which need its seguir method, and gets their
        // objects afterwards. It sits on the layer itself, so it is hidden and shown together with
        // the name screen.
        var script = capa.Add(new nombre { n = input, inicio = inicio, intro = intro, pantalla = pantalla });
        script.aceptar = UiKit.Button(panel, "aceptar", "ACEPTAR", 0, 120, script.seguir, 360, 100, Palette.Money, Color.White).Owner;
        // Same place, size, caption and handler as the button above, only grey; the script holds
        // both objects, so one can replace the other without the layout moving. A tap on the grey
        // one also runs seguir, so the name has to be judged there and not by which button is in
        // view.
        script.no = UiKit.Button(panel, "no", "ACEPTAR", 0, 120, script.seguir, 360, 100, PaletaInterfaz.BotonGris, PaletaInterfaz.LetraGris).Owner;
        var st = UiKit.Label(panel, "stupido", "¡Necesitas un nombre, tigre!", 0, 230, 36, Palette.FlagRed, 560);
        script.stupido = st.Owner;
        script.stupido.Hide();
        // Hidden once everything is in place; gestordeinicio keeps the returned layer as
        // scenanombre.
        capa.Hide();
        return capa;
    }
}
