using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// What the two month-end scenes share: Tony's street, Tony and El topo on the sidewalk, the
/// dialogue box with the speaker's tag, the landlord's script object and the cover that leaves
/// for the hub. Each scene adds its own options panel.
/// </summary>
public static class FinDeMesPiezas
{
    public const float CentroCalle = 520, PiesY = 570, CajaY = 1010;

    public static (SceneObject Canvas, winandlose Guion) Armar(Scene scene, bool lose)
    {
        var canvas = UiKit.Canvas(scene);
        if (lose) UiKit.Backdrop(canvas, Palette.Sunset, Palette.Pink.Darker(0.25f));
        else UiKit.Backdrop(canvas, Palette.Sky, Palette.Sand);
        UiKit.Place(canvas.CreateChild("barrio"), UiKit.W / 2, CentroCalle).Add(new BarrioDibujo { tarde = lose });
        if (lose) UiKit.Place(canvas.CreateChild("camion"), 565, 655).Add(new CamionDibujo());
        var titulo = UiKit.Panel(canvas, "titulo", UiKit.W / 2, 70, 360, 84, Palette.FlagBlue, 28);
        UiKit.Label(titulo, "texto", "DÍA 31", 0, 0, 46, Palette.Mango, 340, outline: true);
        Marcas.Insignia(titulo, "marca", -130, 0, !lose, 28);

        var caja = UiKit.Panel(canvas, "caja", UiKit.W / 2, CajaY, 660, 270);
        var etiqueta = UiKit.Panel(caja, "etiqueta", -190, -135, 240, 64, Palette.Mango, 20);
        var guion = canvas.CreateChild("winandlose").Add(new winandlose
        {
            lose = lose,
            nombre = UiKit.Label(etiqueta, "nombre", "", 0, 0, 34, Palette.Ink, 220),
            te = UiKit.Label(caja, "te", "", 0, 20, 34, Palette.Ink, 600),
        });
        Personaje(canvas, "tony", 190, false, guion.nombre, GuionFinDeMes.Tony);
        Personaje(canvas, "topo", lose ? 395 : 530, true, guion.nombre, GuionFinDeMes.Topo);
        return (canvas, guion);
    }

    private static void Personaje(SceneObject canvas, string name, float x, bool topo, Text habla, string quien)
    {
        // The speaker tag says who talks; that figure bobs and moves his mouth.
        var o = UiKit.Place(canvas.CreateChild(name), x, PiesY);
        o.Add(new PersonajeDibujo { habla = habla, topo = topo, izquierda = topo, quien = quien });
        if (!topo) Trajes.Vestir(o);
    }

    /// <summary>The panel of choices, hidden until the talk is over; it covers the dialogue box.</summary>
    public static SceneObject Opciones(SceneObject canvas, winandlose guion, string pregunta)
    {
        var op = UiKit.Panel(canvas, "opciones", UiKit.W / 2, CajaY, 680, 460);
        UiKit.Label(op, "pregunta", pregunta, 0, -180, 40, Palette.FlagBlue, 640);
        op.Hide();
        guion.opciones = op;
        return op;
    }

    /// <summary>The cover shown by the way-out choices: "cargando" over everything, then the hub.</summary>
    public static void Salida(SceneObject canvas, winandlose guion)
    {
        var cubierta = UiKit.Modal(canvas, "pantalladecarga");
        UiKit.Label(cubierta, "texto", "Cargando...", 0, 0, 48, Color.White, 600, outline: true);
        cubierta.Add(new SalidaAlInicio());
        cubierta.Hide();
        guion.pantalladecarga = cubierta;
    }
}
