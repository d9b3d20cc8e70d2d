using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The hub's small pieces: the chapter notices over the house (`mensajedes`) and the developer's
/// tools, hidden for every other player (`quitarautomatico`), with their two pages
/// (`SETACTIVE`) and button pops (`pop`).
/// </summary>
public static class HubPequenos
{
    /// <summary>Over the hub's picture, under its buttons and panels.</summary>
    public static void Fondo(SceneObject canvas) => Mensajes(canvas);

    /// <summary>Once the panels stand: the developer's corner over them.</summary>
    public static void Construir(SceneObject canvas, inicietion hub)
    {
        Desarrollador(canvas, hub);
    }

    /// <summary>
    /// Level 5 dresses the house for a party (bunting over the street); level 7 strings the
    /// flags of the second chapter and says so in a banner that comes and goes.
    /// </summary>
    private static void Mensajes(SceneObject canvas)
    {
        var o = UiKit.Place(canvas.CreateChild("mensajedes"), UiKit.W / 2, 0);
        var fondobase = Guirnalda(o, "fondobase", new[] { Palette.Paper, Palette.Sand }, 330);
        var fondo1 = Guirnalda(o, "fondo1", new[] { Palette.Pink, Palette.Mango, Palette.Sea }, 330);
        var fondo2 = Guirnalda(o, "fondo2", new[] { Palette.FlagBlue, Palette.Paper, Palette.FlagRed }, 330);
        fondo1.Hide();
        fondo2.Hide();
        var aviso = UiKit.Panel(o, "minimensaje", 0, 560, 620, 96, Palette.FlagRed, 30, blocksTaps: false);
        var texto = UiKit.Label(aviso, "texto", "¡LA CASA ESTÁ DE FIESTA!", 0, 0, 36, Color.White, 600, outline: true);
        aviso.Add(new autodestruccionOculta { tiempo = 4 });
        aviso.Hide();
        o.Add(new mensajedes { fondobase = fondobase, fondo1 = fondo1, fondo2 = fondo2, minimensaje = aviso, texto = texto });
    }

    /// <summary>A string of little flags across the street in front of the house.</summary>
    private static SceneObject Guirnalda(SceneObject parent, string name, Color[] colores, float y)
    {
        var o = UiKit.Place(parent.CreateChild(name), 0, y);
        o.Add(new Image
        {
            Size = new Vector2(UiKit.W, 80),
            Color = Color.Clear,
            RaycastTarget = false,
            Paint = (p, img) =>
            {
                float w = img.Size.X;
                p.Line(-w / 2, -20, w / 2, -20, 3, Palette.Ink.WithAlpha(0.6f));
                for (int k = 0; k < 14; k++)
                {
                    float x = -w / 2 + 26 + k * (w - 52) / 13, s = MathF.Sin(p.Time * 2 + k) * 3;
                    p.Triangle(x - 18, -20, x + 18, -20, x + s, 22, colores[k % colores.Length]);
                }
            },
        });
        return o;
    }

    /// <summary>The developer's corner: a small button that opens the shortcuts and an info page.</summary>
    private static void Desarrollador(SceneObject canvas, inicietion hub)
    {
        var o = UiKit.Place(canvas.CreateChild("desarrollador"), 0, 0);
        var sonido = o.Add(new pop { a = hub.a, pops = hub.pop });
        var herramientas = UiKit.Panel(o, "herramientas", UiKit.W / 2, 560, 560, 420, Palette.Ink.Lighter(0.15f));
        var info = UiKit.Panel(o, "info", UiKit.W / 2, 560, 560, 260, Palette.FlagBlue);
        var s = o.Add(new SETACTIVE { OBJETO = herramientas, OBJETO2 = info });
        UiKit.Label(herramientas, "titulo", "HERRAMIENTAS", 0, -160, 36, Palette.Mango, 520);
        UiKit.Button(herramientas, "subenivel", "SUBIR UN NIVEL", 0, -60, () => { sonido.po(); hub.subenivels(); }, 440, 84, Palette.Money, Color.White, 30);
        UiKit.Button(herramientas, "desbloquea", "DESBLOQUEAR TODO", 0, 40, () => { sonido.po(); hub.desbloquear(); }, 440, 84, Palette.Sunset, Color.White, 30);
        UiKit.Button(herramientas, "cerrarherr", "CERRAR", 0, 140, () => { sonido.po(); s.DEActivar(); }, 300, 80, Palette.Paper, Palette.Ink, 30);
        UiKit.Label(info, "version", "TREINTA DÍAS · MODO DESARROLLO", 0, -50, 30, Color.White, 520);
        UiKit.Button(info, "cerrarinfo", "CERRAR", 0, 60, () => { sonido.po(); s.DEActivar2(); }, 300, 80, Palette.Paper, Palette.Ink, 30);
        herramientas.Hide();
        info.Hide();
        var abrir = UiKit.Button(o, "dev", "DEV", 60, 300, () => { sonido.po(); s.Activar(); }, 90, 60, Palette.Ink, Palette.Mango, 26).Owner;
        var abrirInfo = UiKit.Button(abrir, "devinfo", "i", 0, 70, () => { sonido.po(); s.Activar2(); }, 60, 60, Palette.FlagBlue, Color.White, 30).Owner;
        abrirInfo.LocalPosition = new Vector3(0, 70, 0);
        o.Add(new quitarautomatico { yo = abrir });
    }
}
