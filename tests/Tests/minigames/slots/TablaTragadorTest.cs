/*
 * Checks the prize table of the three-reel machine through TablaTragador's static calls alone,
 * with no scene and no stored money. One test pins the symbol on each of the twenty faces, one
 * pins what three equal symbols pay, and the others cover the weight of each symbol and values
 * that are no symbol.
 */
using Xunit;

namespace TreintaDias.Tests.Minigames.Slots;

public class TablaTragadorTest
{
    // Symbol of every face, 0 to 19.
    private static readonly int[] SimboloDeCara = { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 4, 1, 2, 3, 7, 6, 5, 4, 9, 8 };

    [Fact]
    public void EveryFaceCarriesItsSymbol()
    {
        for (int cara = 0; cara < TablaTragador.Caras; cara++)
            Assert.True(SimboloDeCara[cara] == TablaTragador.Simbolo(cara), $"face {cara}");
    }

    [Theory]
    [InlineData(0, 750, "Ganaste $RD 750", 0)]
    [InlineData(1, 500, "Ganaste $RD500", 0)]
    [InlineData(2, 100, "Ganaste $RD100", 0)]
    [InlineData(3, 50, "Ganaste $RD50", 0)]
    [InlineData(4, 5000, "Ganaste $RD5000", 0)]
    [InlineData(5, 7500, "Ganaste $RD7500", 0)]
    [InlineData(6, 10000, "Ganaste $RD10000", 1)]
    [InlineData(7, 750, "Ganaste $RD750", 0)]
    [InlineData(8, 1000, "Ganaste $RD1000", 3)]
    [InlineData(9, 2000, "Ganaste $RD2000", 0)]
    public void ThreeEqualSymbolsPayByTheTable(int simbolo, float pesos, string texto, int efecto)
    {
        Assert.Equal(new PremioTragador(pesos, texto, efecto), TablaTragador.Premio(simbolo));
    }

    [Fact]
    public void ASettledReelShowsTheBellThreeTimesAsOftenAsTheHorseshoe()
    {
        // A reel draws 0..19 but settles on 7 for a draw of 14.
        var veces = new int[TablaTragador.Simbolos];
        // Draw 14 is counted as face 7, so symbol 7 still gets two of the twenty draws. Symbol 4
        // gets three (faces 4, 10 and 17) and symbol 0 only one (face 0).
        for (int d = 0; d < TablaTragador.Caras; d++) veces[TablaTragador.Simbolo(d == 14 ? 7 : d)]++;

        Assert.Equal(new[] { 1, 2, 2, 2, 3, 2, 2, 2, 2, 2 }, veces);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(10)]
    public void NoPrizeForAValueThatIsNoSymbol(int simbolo) => Assert.Null(TablaTragador.Premio(simbolo));
}
