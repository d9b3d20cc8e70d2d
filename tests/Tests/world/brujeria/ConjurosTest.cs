/*
 * Checks the static tables behind the drawing panel, which need no host or level.
 */
using Xunit;

namespace TreintaDias.Tests.World.Brujeria;

public class ConjurosTest
{
    /// <summary>
    /// Points 1, 5, 9, 6, 3 give 1 + 50 + 900 + 6000 + 30000 = 36951.
    /// </summary>
    [Theory]
    [InlineData(1, 951f)]
    [InlineData(2, 789f)]
    [InlineData(3, 963f)]
    [InlineData(4, 36951f)]
    [InlineData(5, 3698741f)]
    [InlineData(6, 1478951f)]
    [InlineData(7, 753f)]
    public void EachPatternBuildsItsCodeWithTheFirstPointAsUnits(int k, float codigo)
        => Assert.Equal(codigo, Conjuros.CodigoDe(k));

    /// <summary>
    /// Both directions normally share one segment, but 7 to 8 and 8 to 7 have their own.
    /// </summary>
    [Theory]
    [InlineData(5, 2, "r25")]
    [InlineData(2, 5, "r25")]
    [InlineData(8, 7, "r87")]
    [InlineData(7, 8, "r78")]
    [InlineData(3, 5, "r35")]
    [InlineData(9, 5, "r59")]
    [InlineData(7, 2, null)]
    [InlineData(1, 9, null)]
    [InlineData(3, 4, null)]
    [InlineData(4, 4, null)]
    public void AMoveLightsTheSegmentOfTwoNeighbours(int desde, int hasta, string segmento)
        => Assert.Equal(segmento, Conjuros.Segmento(desde, hasta));

    [Fact]
    public void EveryMoveBetweenNeighboursLightsOneOfTheTwentyOneDeclaredSegments()
    {
        var lit = new HashSet<string>();
        for (int a = 1; a <= 9; a++)
            for (int b = 1; b <= 9; b++)
            {
                var s = Conjuros.Segmento(a, b);
                if (s == null) continue;
                Assert.True(Conjuros.Segmentos.Contains(s), $"{a}->{b} gave {s}");
                lit.Add(s);
            }
        // Every lit name is declared, so equal counts mean that no declared segment is
        // unreachable: twenty neighbouring pairs, diagonals included, plus the second one between
        // 7 and 8.
        Assert.Equal(Conjuros.Segmentos.Length, lit.Count);
    }
}
