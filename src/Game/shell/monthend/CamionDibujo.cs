using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The landlord's truck with Tony's things piled on the back: a sofa, a mattress, the fan
/// and the TV. About 300 wide, wheels 70 below the centre; the cab faces right.
/// </summary>
public sealed class CamionDibujo : Visual
{
    /// <summary>The truck of the cast's scenery (<see cref="Escenario.Vehiculo"/>), its wheels on y = 86, and the load on its back.</summary>
    public override void Draw(Painter p)
    {
        const float alto = 300 / 2.1f;
        using (p.Frame(0, 86, alto, -alto)) Escenario.Vehiculo(p, Vehiculo.Camion, Palette.FlagRed, 0);
        Carga(p);
    }

    private static void Carga(Painter p)
    {
        p.RoundBox(-60, -16, 150, 50, 14, PaletaEscenario.Sofa);
        p.RoundBox(-60, -46, 150, 22, 10, PaletaEscenario.Sofa.Lighter(0.15f));
        p.RoundBox(-80, -90, 120, 30, 8, Palette.Paper);
        p.Line(-140, -90, -20, -90, 2, PaletaEscenario.MuroSombra);
        p.Box(10, -82, 64, 50, Palette.Ink);
        p.Box(10, -82, 52, 38, PaletaEscenario.Pantalla);
        p.Line(-10, -107, 0, -122, 3, Palette.Ink);
        p.Line(30, -107, 20, -122, 3, Palette.Ink);
        p.Line(-130, -120, -130, -60, 4, Palette.Ink.Lighter(0.3f));
        p.Ring(-130, -130, 18, 4, Palette.Ink.Lighter(0.3f));
    }
}
