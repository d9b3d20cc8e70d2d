/*
 * Builds the leaderboard screen and wires its controls to one ranking script, which owns the
 * behaviour behind them. Build creates that script first, because the rows register their name and
 * score texts with it and the buttons call its methods. Each row's background image also goes to
 * RankingHighlight, which compares the row's name with the stored player name in LateUpdate and
 * recolours the row. The medals, spinner and sky are drawn by paint callbacks, the last two
 * animated from the painter's clock.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "ranking": the eight places of the shared leaderboard with the player's own row lit, a
/// refresh and a way back to the hub, a loading notice and a connection notice.
/// </summary>
public sealed class RankingScene : ISceneBuilder
{
    public string SceneName => SceneNames.Ranking;
    public int Order => 40;

    /// <summary>
    /// Row k is placed at RowTop + (k - 1) * RowStep, so place 1 sits at 300 and place 8 at 972;
    /// the step exceeds the height by 12, which is the gap between rows.
    /// </summary>
    const float RowTop = 300, RowStep = 96, RowW = 640, RowH = 84;

    /// <summary>The board before the database answers; the scores are the script's own defaults.</summary>
    static readonly string[] NombresIniciales =
        ["Tony", "Yokasta", "El topo", "Wilfrido", "Yeimy", "Confesor", "Altagracia", "Fello"];

    public void Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene);
        UiKit.Backdrop(canvas, Palette.FlagBlue, Palette.SkyDeep).Paint = Fondo;
        UiKit.Label(canvas, "titulo", "RANKING", UiKit.W / 2, 110, 80, Palette.Mango, 660, outline: true);
        UiKit.Label(canvas, "subtitulo", "Los mejores en nivel dominicano", UiKit.W / 2, 190, 32, Color.White, 660, outline: true);
        var tabla = canvas.CreateChild("tabla").Add(new ranking());
        var resaltar = canvas.CreateChild("resaltar").Add(new RankingHighlight { tabla = tabla, filas = new Image[RankingBoard.Places] });
        // Places count from 1 while the array counts from 0. Passing k to Fila also gives each
        // medal's paint callback its own copy; a lambda capturing this loop variable directly
        // would see its final value.
        for (int k = 1; k <= RankingBoard.Places; k++)
            resaltar.filas[k - 1] = Fila(canvas, tabla, k);
        UiKit.Button(canvas, "pedir", "ACTUALIZAR", 200, 1170, tabla.pedir, 300, 100, Palette.Money, Color.White, 34);
        UiKit.Button(canvas, "atras", "VOLVER", 520, 1170, () => Runtime.Current.LoadScene(SceneNames.Inicio), 300, 100, Palette.Mango, Palette.Ink, 34);
        // The script receives both notices as references, so it can reach them without looking
        // them up by name.
        tabla.CARGANDO = Cargando(canvas);
        tabla.conexion = Conexion(canvas, tabla);
    }

    /// <summary>One row: the place in a medal, the name on the left, the score on the right.</summary>
    static Image Fila(SceneObject canvas, ranking tabla, int k)
    {
        var fila = UiKit.Panel(canvas, "fila" + k, UiKit.W / 2, RowTop + (k - 1) * RowStep, RowW, RowH, Palette.Paper, 22, false);
        var medalla = UiKit.Place(fila.CreateChild("puesto" + k), -RowW / 2 + 52, 0).Add(new Image { Size = new Vector2(64, 64), Color = Color.Clear });
        medalla.Paint = (p, _) => Medalla(p, k);
        var nombre = UiKit.Label(fila, "n" + k, NombresIniciales[k - 1], 10, 0, 36, Palette.Ink, 400, TextAlign.Left);
        var puntos = UiKit.Label(fila, "ln" + k, "", RowW / 2 - 110, 0, 40, Palette.FlagBlue, 180, TextAlign.Right);
        tabla.SetTexts(k, nombre, puntos);
        // RankingHighlight writes its own normal or highlighted colour to this image, so the Paper
        // colour given to the panel above lasts only until its first LateUpdate.
        return fila.GetComponent<Image>();
    }

    static void Medalla(Painter p, int k)
    {
        // Places 4 to 8 share one colour, and the digit switches from dark to white at the same
        // boundary.
        var color = k switch { 1 => Palette.Mango, 2 => PaletaInterfaz.Plata, 3 => PaletaInterfaz.Bronce, _ => Palette.Sea };
        p.Circle(0, 2, 30, Palette.Velo(60));
        p.Circle(0, 0, 30, color);
        p.Ring(0, 0, 30, 4, color.Darker(0.3f));
        p.Text(k.ToString(System.Globalization.CultureInfo.InvariantCulture), 0, 0, 34, k <= 3 ? Palette.Ink : Color.White);
    }

    /// <summary>The notice shown until the board has been written back.</summary>
    static SceneObject Cargando(SceneObject canvas)
    {
        var panel = UiKit.Panel(canvas, "CARGANDO", UiKit.W / 2, 1060, 420, 76, Palette.Ink.WithAlphaByte(210), 38, false);
        UiKit.Label(panel, "texto", "Cargando...", 20, 0, 34, Color.White, 360);
        UiKit.Place(panel.CreateChild("rueda"), -150, 0).Add(new Image { Size = new Vector2(44, 44), Color = Color.Clear, Paint = Rueda });
        return panel;
    }

    /// <summary>A turning ring of dots while the board loads.</summary>
    static void Rueda(Painter p, Image _)
    {
        for (int i = 0; i < 8; i++)
        {
            // Eight dots stand 45 degrees apart and turn together at 4 radians per unit of time.
            // Size and opacity grow with i, from alpha 60 to 228; a tenth dot would reach 276 and
            // wrap around in the byte cast.
            float a = i * MathF.PI / 4 + p.Time * 4f;
            p.Circle(MathF.Cos(a) * 16, MathF.Sin(a) * 16, 3 + i * 0.5f, Palette.Mango.WithAlphaByte((byte)(60 + i * 24)));
        }
    }

    /// <summary>
    /// Returned hidden, so entering the scene does not show it. OK and the corner cross both go
    /// through tabla.quit.
    /// </summary>
    static SceneObject Conexion(SceneObject canvas, ranking tabla)
    {
        var modal = UiKit.Modal(canvas, "conexion");
        var panel = UiKit.Panel(modal, "aviso", 0, 0, 560, 380);
        UiKit.Label(panel, "titulo", "Ranking sin conexión", 0, -110, 40, Palette.FlagRed, 500);
        UiKit.Label(panel, "texto", "No se pudo leer el ranking entero, así que no se guardó nada. Revisa tu internet y toca ACTUALIZAR.", 0, -10, 30, Palette.Ink, 480);
        UiKit.Button(panel, "quit", "OK", 0, 120, tabla.quit, 220, 90, Palette.Mango, Palette.Ink, 36);
        UiKit.CloseButton(panel, "cerrar", 250, -160, tabla.quit);
        modal.Hide();
        return modal;
    }

    /// <summary>A night sky with stars over the sea, behind the board.</summary>
    static void Fondo(Painter p, Image img)
    {
        float w = img.Size.X, h = img.Size.Y;
        for (int i = 0; i < 40; i++)
        {
            // The multipliers scatter the stars without random numbers, so each keeps its place
            // from frame to frame. Coordinates are centred, hence the half-size shift: star 8 is
            // 776 % 700 = 76, plus 10, from the left edge.
            float x = (i * 97 % 700) - w / 2 + 10, y = (i * 53 % 420) - h / 2 + 20;
            // Stays between 0 and 1, so alpha runs from 80 to 200 and no star vanishes; adding i
            // puts the stars out of step.
            float twinkle = 0.5f + 0.5f * MathF.Sin(p.Time * 2 + i);
            p.Circle(x, y, 2 + i % 3, Color.White.WithAlphaByte((byte)(80 + 120 * twinkle)));
        }
        p.GradientBox(0, h / 2 - 60, w, 120, Palette.Sea, Palette.FlagBlue);
    }
}
