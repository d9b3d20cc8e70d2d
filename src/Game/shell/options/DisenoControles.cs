using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The six button layouts as small pictures of the screen with the buttons where each layout
/// puts them; the stored one wears a blue frame and a tick. Tapping a picture chooses it.
/// </summary>
public static class DisenoControles
{
    /// <summary>The pictures show the bottom strip of the screen, this many pixels tall, where the buttons sit.</summary>
    private const float Franja = 400;

    private static readonly Color[] Caras =
    {
        Palette.Paper, Palette.Paper, Palette.Mango, Palette.Leaf, Palette.Sunset, Palette.Sea, Palette.Pink,
    };

    /// <summary>
    /// A row (or grid) of the six pictures, each <paramref name="ancho"/> wide, named
    /// PREFIX + "b0" ... "b5", under a new object carrying the <see cref="controles"/> script.
    /// </summary>
    public static controles AddTo(SceneObject parent, string prefijo, float x, float y, float ancho, int columnas)
    {
        var grupo = UiKit.Place(parent.CreateChild(prefijo + "controles"), x, y);
        var c = grupo.Add(new controles());
        float alto = ancho * Franja / UiKit.W, paso = ancho + 16, filaPaso = alto + 50;
        int filas = (6 + columnas - 1) / columnas;
        for (int k = 0; k < 6; k++)
        {
            float bx = (k % columnas - (columnas - 1) / 2f) * paso;
            float by = (k / columnas - (filas - 1) / 2f) * filaPaso;
            Dibujo(grupo, prefijo + "b" + k, k, bx, by, ancho, alto, c.Boton(k));
        }
        return c;
    }

    private static void Dibujo(SceneObject grupo, string name, int k, float x, float y, float w, float h, Action elegir)
    {
        var b = UiKit.Button(grupo, name, "", x, y, elegir, w, h + 34, Color.Clear, Palette.Ink, 20);
        b.DrawFace = false;
        b.Icon = (p, _) => Pintar(p, k, w, h);
    }

    private static void Pintar(Painter p, int k, float w, float h)
    {
        bool elegido = AjustesJugador.Layout == k;
        float top = -17;
        p.RoundBox(0, top, w, h, w * 0.1f, Palette.Ink.WithAlpha(0.85f));
        p.RoundBox(0, top, w - 8, h - 8, w * 0.08f, Palette.Sky);
        var puestos = Puestos(k);
        float sx = (w - 8) / UiKit.W, sy = (h - 8) / Franja, r = MathF.Max(4, 62 * sx);
        for (int slot = 0; slot < puestos.Length; slot++)
        {
            float bx = (puestos[slot].X - UiKit.W / 2) * sx, by = top + (puestos[slot].Y - (UiKit.H - Franja / 2)) * sy;
            p.Circle(bx, by, r, Caras[slot]);
            p.Ring(bx, by, r, MathF.Max(1, r * 0.15f), Palette.Ink);
        }
        if (elegido)
        {
            p.RoundBoxOutline(0, top, w + 6, h + 6, w * 0.12f, 6, Palette.FlagBlue);
            Marcas.Bien(p, w / 2 - 10, top - h / 2 + 10, MathF.Max(12, w * 0.16f), Palette.FlagBlue);
        }
        p.Text("DISEÑO " + (k + 1), 0, h / 2 + 2, MathF.Min(24, w * 0.2f), elegido ? Palette.FlagBlue : Palette.Ink);
    }

    /// <summary>Where layout k puts the seven buttons of the level, in canvas pixels.</summary>
    public static Vector2[] Puestos(int k)
    {
        var t1 = LevelSceneParts.Slots.Select(v => new Vector3(v, 0)).ToArray();
        var pos = ButtonLayouts.Apply(k, t1, t1[6].Y - t1[5].Y);
        return pos.Select(v => new Vector2(v.X, v.Y)).ToArray();
    }
}
