/*
 * Supplies the wording and artwork of house ads and rotates through a fixed list.
 * HouseAdPanel.Open takes one entry from Next for each ad it puts up, and that entry's Art
 * delegate is one of the three painters below. The painters keep no state: moving positions and
 * changing colours come from t alone, so the same t gives the same picture.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// What the house ads promote: the game's own mini-games, each with a title, a line of text
/// and its art drawn in a 560 x 560 box centred on the origin. Ads take turns through them.
/// </summary>
public sealed class HousePromo
{
    public string Title { get; init; }
    public string Line { get; init; }
    public Action<Painter, float> Art { get; init; }

    /// <summary>
    /// Interlocked.Increment returns the value after adding, so the first ad gets index 1 (the
    /// lottery), the second the race, and the third wraps to 3 % 3 = 0, the slots.
    /// </summary>
    static int next;

    public static readonly HousePromo[] All =
    [
        new() { Title = "TRAGAMONEDAS", Line = "¡Tres sietes y te llevas el premio gordo!", Art = Slots },
        new() { Title = "LA LOTERÍA", Line = "Escoge tu número del 00 al 99 y espera el sorteo del día.", Art = Lottery },
        new() { Title = "LA RAYITA", Line = "Apuéstale a tu corredor y cobra si llega primero.", Art = Race },
    ];

    /// <summary>The promotion for the next ad; they go round in order.</summary>
    public static HousePromo Next() => All[Interlocked.Increment(ref next) % All.Length];

    static void Slots(Painter p, float t)
    {
        p.RoundBox(0, 30, 380, 440, 40, Palette.FlagRed);
        p.RoundBox(0, -170, 300, 70, 30, Palette.Mango);
        p.Text("JACKPOT", 0, -170, 40, Palette.FlagRed);
        for (int i = 0; i < 3; i++)
        {
            float x = (i - 1) * 110;
            p.RoundBox(x, 20, 96, 150, 12, Palette.Paper);
            p.Text("7", x, 20 + MathF.Sin(t * 6 + i) * 4, 90, Palette.FlagRed);
        }
        for (int i = 0; i < 7; i++)
        {
            // Neighbouring bulbs differ in parity, so they alternate, and the pattern flips
            // whenever t grows by 0.25: bulbs 0, 2, 4 and 6 are lit at t = 0, then 1, 3 and 5.
            bool on = ((int)(t * 4) + i) % 2 == 0;
            p.Circle(-150 + i * 50, 210, 12, on ? Palette.Mango : Palette.Sand.Darker(0.3f));
        }
        p.RoundBox(200, 10, 24, 60, 8, Palette.Ink);
        p.Line(205, 0, 240, -120, 10, Palette.Ink);
        p.Circle(240, -120, 24, Palette.Mango);
    }

    static void Lottery(Painter p, float t)
    {
        string[] numbers = ["07", "23", "45", "68", "99"];
        Color[] colors = [Palette.FlagRed, Palette.Sea, Palette.Money, Palette.Sunset, Palette.Pink];
        for (int i = 0; i < numbers.Length; i++)
        {
            // Centres run from -208 to 208, so with radius 50 the balls reach 258, inside the
            // box's half-width of 280.
            float x = (i - 2) * 104, y = -90 + MathF.Sin(t * 3 + i * 1.3f) * 18;
            p.Circle(x, y + 4, 50, Palette.Velo(60));
            p.Circle(x, y, 50, colors[i]);
            p.Circle(x, y, 30, Palette.Paper);
            p.Text(numbers[i], x, y, 34, Palette.Ink);
        }
        p.RoundBox(0, 140, 420, 150, 18, Palette.Paper);
        p.RoundBoxOutline(0, 140, 420, 150, 18, 5, Palette.FlagBlue);
        p.Text("BILLETE", 0, 105, 30, Palette.FlagBlue);
        p.Text("Nº 45", 0, 160, 56, Palette.FlagRed);
    }

    static void Race(Painter p, float t)
    {
        p.RoundBox(0, 0, 520, 400, 30, Palette.Palm);
        for (int lane = 0; lane < 3; lane++)
            p.Line(-250, -100 + lane * 100, 250, -100 + lane * 100, 4, Palette.Paper);
        for (int row = 0; row < 8; row++)
            p.Box(200, -175 + row * 50, 25, 25, row % 2 == 0 ? Palette.Paper : Palette.Ink);
        Color[] shirts = [Palette.FlagRed, Palette.Mango, Palette.Sea, Palette.Pink];
        for (int i = 0; i < shirts.Length; i++)
        {
            // The remainder sends a runner back to -200 before it reaches 180, just short of the
            // chequered column. Runner 1 at t = 3 has 3 * 77 + 70 = 301, giving x = 101.
            float x = -200 + (t * (60 + i * 17) + i * 70) % 380, y = -150 + i * 100;
            p.Circle(x, y, 26, shirts[i]);
            p.Circle(x + 8, y - 30, 14, Palette.Sand.Darker(0.2f));
        }
    }
}
