/*
 * Checks the lookup that turns a button number and a draw into a spare place, calling it with
 * plain numbers and no scene. A full table pins each answer, a second pass shows that no place
 * serves two buttons, and numbers outside the table must give 0.
 */
using Xunit;

namespace TreintaDias.Tests.Minigames.Trucano;

public class LugaresBotonesTest
{
    // Spare place of buttons 1..4 for each draw 0..5 (0 = stays).
    public static TheoryData<int, int[]> Tabla => new()
    {
        { 0, new[] { 0, 0, 0, 0 } },
        { 1, new[] { 2, 7, 6, 16 } },
        { 2, new[] { 3, 8, 1, 15 } },
        { 3, new[] { 4, 9, 12, 14 } },
        { 4, new[] { 0, 10, 11, 13 } },
        { 5, new[] { 5, 10, 11, 13 } },
    };

    [Theory]
    [MemberData(nameof(Tabla))]
    public void EachDrawSendsEachButtonToItsPlace(int sorteo, int[] lugares)
    {
        for (int boton = 1; boton <= 4; boton++)
            Assert.True(lugares[boton - 1] == LugaresBotones.Destino(boton, sorteo), $"button {boton}, draw {sorteo}");
    }

    [Fact]
    public void NoTwoButtonsCanShareASparePlace()
    {
        var dueno = new Dictionary<int, int>();
        for (int sorteo = 0; sorteo < LugaresBotones.Sorteos; sorteo++)
            for (int boton = 1; boton <= 4; boton++)
            {
                int lugar = LugaresBotones.Destino(boton, sorteo);
                // 0 means the button stays, and draw 0 gives it to all four, so it must not be
                // recorded as a place with one owner.
                if (lugar == 0) continue;
                if (dueno.TryGetValue(lugar, out int otro)) Assert.True(otro == boton, $"place {lugar} used by buttons {otro} and {boton}");
                dueno[lugar] = boton;
            }
        // Each button has four different places (button 2 has 7, 8, 9 and 10, the last for draws 4
        // and 5), so 4 x 4 = 16.
        Assert.Equal(16, dueno.Count);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 1)]
    [InlineData(1, 6)]
    [InlineData(1, -1)]
    public void ANumberOutsideTheTableLeavesTheButton(int boton, int sorteo)
        => Assert.Equal(0, LugaresBotones.Destino(boton, sorteo));
}
