using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "insignias", the badge gallery: a slot per badge, lit when won; a slot's details carry the
/// button into its badge level "LEVEL INSIGNIA", and "MENÚ" goes back to the hub.
/// </summary>
public sealed class InsigniasScene : ISceneBuilder
{
    public string SceneName => SceneNames.Insignias;
    public int Order => 80;

    public void Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene);
        var fondo = UiKit.Backdrop(canvas, Palette.SkyDeep, Palette.FlagBlue);
        fondo.Paint = (p, img) => Fondo(p, img.Size.X);
        var cabeza = UiKit.Panel(canvas, "cabeza", UiKit.W / 2, 110, 620, 120, Palette.Mango, 30);
        UiKit.Label(cabeza, "titulo", "INSIGNIAS", 0, -14, 56, Palette.FlagBlue, 560, outline: false);
        UiKit.Label(cabeza, "sub", "Gana cada una en su propio nivel", 0, 34, 26, Palette.Ink, 560);
        var info = scene.Create("InsigniaInfo").Add(new InsigniaInfo { Insignias = InsigniaLista.Datos() });
        info.MostrarInsignias = UiKit.Place(canvas.CreateChild("MostrarInsignias"), UiKit.W / 2, 400);
        info.InsigniaPrefab = Slot(scene);
        UiKit.Label(canvas, "pista", "Toca una insignia para ver qué hay que hacer", UiKit.W / 2, 800, 28, Color.White, 640, outline: true);
        UiKit.Button(canvas, "menu", "MENÚ", UiKit.W / 2, 1150, () => SiguienteEscena.Ir(SceneNames.Inicio), 300, 100, Palette.FlagRed, Color.White, 40);
        Detalles(canvas, info, "JUGAR", () => { info.LoadLevelInsignia(); SiguienteEscena.Ir(InsigniaLista.Escena(info.ddd?.id_unica)); });
        PantallaDeCarga.AddTo(scene);
    }

    /// <summary>The hub's way in: a medal button over the sea on the left of the house.</summary>
    public static Button BotonHub(SceneObject canvas)
    {
        var b = UiKit.Button(canvas, "binsignias", "", 80, 470, () => SiguienteEscena.Ir(SceneNames.Insignias), 130, 120, Palette.FlagBlue, Color.White);
        b.Icon = (p, _) =>
        {
            InsigniaDibujo.Medalla(p, 0, -14, 64, Palette.Mango);
            p.Text("INSIGNIAS", 0, 36, 19, Color.White);
        };
        return b;
    }

    private static void Fondo(Painter p, float w)
    {
        for (int k = 0; k < 9; k++)
            p.Circle(-300 + k * 80, 560 + MathF.Sin(p.Time + k) * 10, 50, Palette.Brillo(18));
        p.Box(0, 600, w, 80, Palette.FlagRed.WithAlphaByte(120));
    }

    /// <summary>The slot template: a tappable rounded tile whose icon the slot paints when it checks its badge.</summary>
    private static SceneObject Slot(Scene scene)
    {
        var slot = scene.CreateTemplate("slot");
        slot.Add(new Button { Size = new Vector2(180, 180), DrawFace = false });
        var icono = slot.CreateChild("icono").Add(new Image { Size = new Vector2(170, 170), CornerRadius = 26, OutlineWidth = 5, OutlineColor = Palette.Mango });
        slot.Add(new InsigniaSlot { IconManage = icono, color_Logrado = Palette.Paper, color_NoLogrado = PaletaInterfaz.Apagado });
        return slot;
    }

    /// <summary>The details panel shared by the gallery and the badge level; <paramref name="accion"/> is its button's.</summary>
    public static void Detalles(SceneObject canvas, InsigniaInfo info, string boton, Action accion)
    {
        var (root, panel) = UiKit.Ventana(canvas, "Show", "INSIGNIA", 720, info.CerrarDesc, Palette.Paper, 620);
        info.Show = root;
        var icono = UiKit.Place(panel.CreateChild("IconRender"), 0, -170);
        info.IconRender = icono.Add(new Image { Size = new Vector2(170, 170), Color = Color.Clear });
        info.Nombre = UiKit.Label(panel, "Nombre", "", 0, -40, 44, Palette.FlagRed, 560);
        info.Descripcion = UiKit.Label(panel, "Descripcion", "", 0, 70, 30, Palette.Ink, 540);
        info.Descripcion.Size = new Vector2(540, 150);
        var ganada = UiKit.Panel(panel, "ganada", 0, 250, 380, 90, Palette.Money, 24);
        UiKit.Label(ganada, "texto", "¡GANADA!", 0, 0, 40, Color.White, 360, outline: true);
        info.ConseguirInsignia = UiKit.Button(panel, "ConseguirInsignia", boton, 0, 250, accion, 380, 104, Palette.Mango, Palette.Ink, 44).Owner;
    }
}
