/*
 * Draws one of several arena pieces or pickups from simple shapes, picked by Tipo on each Draw
 * call. Coordinates are relative to the piece, with y up, unlike the UI's. Later shapes cover
 * earlier ones, so the order of calls matters.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Sombrero is value 0, so it is what gets drawn when Tipo is not set. A new member needs its own
/// case in Draw, or nothing appears.
/// </summary>
public enum PiezaMagnate { Sombrero, Saco, Red, Sombra, Reja, PolloAsado, Moneda }

/// <summary>The drawn pieces of the magnate's arena and of the small pickups: his hat, his attacks, the gate he guards.</summary>
public sealed class MagnateArte : Visual
{
    public PiezaMagnate Tipo;

    private static readonly Color Oro = PaletaMagnate.Oro, Cafe = PaletaMagnate.Cafe, Soga = PaletaMagnate.Soga;

    public override void Draw(Painter p)
    {
        // One cycle takes 2π/4, about 1.57 of p.Time. Adding X shifts the phase, so pickups 3
        // units apart move almost opposite to each other.
        float bob = System.MathF.Sin(p.Time * 4f + Owner.Position.X) * 0.15f;
        switch (Tipo)
        {
            case PiezaMagnate.Sombrero:
                p.Box(0, 0, 2.6f, 0.25f, Palette.Ink);
                p.Box(0, 0.7f, 1.6f, 1.3f, Palette.Ink);
                p.Box(0, 0.25f, 1.6f, 0.25f, Oro);
                break;
            case PiezaMagnate.Saco: Saco(p); break;
            case PiezaMagnate.Red: Red(p); break;
            case PiezaMagnate.Sombra: p.Ellipse(0, 0, 2.4f, 0.35f, Palette.Velo(110)); break;
            case PiezaMagnate.Reja:
                p.Box(0, 0, 1.2f, 12f, PaletaMagnate.Reja);
                // Bars at -5.5 to 5.5 stay inside the gate's ±6 and stick out 0.2 on each side.
                for (int k = 0; k < 6; k++) p.Box(0, -5.5f + k * 2.2f, 1.6f, 0.3f, Oro);
                p.Text("$", 0, 6.8f, 1.6f, Oro);
                break;
            case PiezaMagnate.PolloAsado:
                p.Ellipse(0, bob, 1.0f, 0.7f, Cafe);
                p.Ellipse(-0.25f, 0.2f + bob, 0.45f, 0.25f, Cafe.Lighter(0.35f));
                p.Line(0.7f, 0.3f + bob, 1.2f, 0.8f + bob, 0.25f, Cafe.Darker(0.2f));
                p.Circle(1.25f, 0.85f + bob, 0.18f, Palette.Paper);
                break;
            case PiezaMagnate.Moneda:
                p.Circle(0, bob, 0.5f, Oro);
                p.Circle(0, bob, 0.36f, Oro.Lighter(0.3f));
                p.Text("5", 0, bob, 0.5f, Cafe);
                break;
        }
    }

    /// <summary>A sack of cash rolling along the floor.</summary>
    private static void Saco(Painter p)
    {
        p.Circle(0, 0, 1.2f, Soga);
        p.Triangle(-0.4f, 1.0f, 0.4f, 1.0f, 0, 1.6f, Soga.Darker(0.2f));
        p.Text("$", 0, -0.1f, 1.2f, Palette.Money.Darker(0.3f));
    }

    /// <summary>The falling net: a mesh of rope.</summary>
    private static void Red(Painter p)
    {
        // Five ropes each way: uprights from x -1.6 to 1.6, crosswise ones from y -1 to 1.
        for (int k = -2; k <= 2; k++)
        {
            p.Line(k * 0.8f, 1.2f, k * 0.8f, -1.2f, 0.12f, Soga);
            p.Line(-2f, k * 0.5f, 2f, k * 0.5f, 0.12f, Soga);
        }
        p.Line(-2.1f, -1.3f, 2.1f, -1.3f, 0.25f, Cafe);
    }
}
