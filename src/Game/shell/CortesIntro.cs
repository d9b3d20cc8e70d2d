using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The framing of the landlord's dialogue: a wide view of the room, a frame on El topo in the
/// doorway and one on Tony, cut by who is speaking; when El topo threatens the furniture the
/// frame goes to him and the chair he means comes into the picture.
/// </summary>
public static class CortesIntro
{
    public const string Amenaza = "Encuentra mi dinero";

    public static controladoranimaciones AddTo(SceneObject canvas, SceneObject fondo, dialogod dialogo)
    {
        var o = canvas.CreateChild("camaras");
        var cam = o.Add(new controladoranimaciones
        {
            anim = o.Add(new Animator()),
            animcama = o.Add(new Animator()),
            camara = o.CreateChild("camara"),
            camara2 = Encuadre(o, "camara2", -190, -170, 270, 470),
            camara3 = Encuadre(o, "camara3", 155, -95, 240, 370),
            silla = Silla(fondo),
        });
        cam.camara2.Hide();
        cam.camara3.Hide();
        dialogo.alDecir = (quien, linea) => Cortar(cam, quien, linea);
        return cam;
    }

    private static void Cortar(controladoranimaciones cam, string quien, string linea)
    {
        if (linea.StartsWith(Amenaza)) { cam.camaras1(); cam.camaras(); }
        else if (quien == "Tony:") cam.camaras3();
        else if (quien == "EL TOPO:") { cam.camaras1(); cam.camaras2(); }
        else cam.camaras1();
    }

    // A camera's frame: four corner brackets round the speaker and a small recording light.
    private static SceneObject Encuadre(SceneObject padre, string nombre, float x, float y, float w, float h)
    {
        var o = UiKit.Place(padre.CreateChild(nombre), UiKit.W / 2 + x, UiKit.H / 2 + y);
        o.Add(new Image
        {
            Size = new Vector2(w, h),
            Color = Color.Clear,
            Paint = (p, _) =>
            {
                float l = 40, hx = w / 2, hy = h / 2;
                foreach (var (sx, sy) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
                {
                    p.Line(sx * hx, sy * hy, sx * (hx - l), sy * hy, 6, Color.White);
                    p.Line(sx * hx, sy * hy, sx * hx, sy * (hy - l), 6, Color.White);
                }
                p.Circle(-hx + 22, -hy + 22, 9, Palette.FlagRed.WithAlpha(0.5f + 0.5f * MathF.Sin(p.Time * 6)));
            },
        });
        return o;
    }

    // A kitchen chair standing beside El topo.
    private static SceneObject Silla(SceneObject fondo)
    {
        var o = UiKit.Place(fondo.CreateChild("silla"), -40, -5);
        o.Add(new Image
        {
            Size = new Vector2(110, 170),
            Color = Color.Clear,
            Paint = (p, _) =>
            {
                var madera = PaletaEscenario.Tronco;
                p.Box(-35, -40, 12, 120, madera);
                p.Box(0, -70, 70, 14, madera.Lighter(0.2f));
                p.Box(0, 0, 90, 16, madera.Lighter(0.1f));
                p.Box(-35, 45, 12, 80, madera);
                p.Box(35, 45, 12, 80, madera);
            },
        });
        o.Hide();
        return o;
    }
}
