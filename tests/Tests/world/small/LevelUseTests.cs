using Xunit;

namespace TreintaDias.Tests.World.Small;

/// <summary>The second and third months play differently from day to day: each level has its own small pieces.</summary>
public class LevelUseTests
{
    /// <summary>Pieces that change how a level plays (the houses and the camera are only looked at).</summary>
    private const string Juego = "kuv6789Z0JUOqI&%e";

    public static IEnumerable<object[]> Niveles() => Enumerable.Range(16, 45).Select(n => new object[] { n });

    [Theory]
    [MemberData(nameof(Niveles))]
    public void Each_level_of_months_two_and_three_plays_with_at_least_two_small_pieces(int n)
    {
        var usadas = LevelTemplate.Load(n).Pieces().Select(p => p.C).Where(Juego.Contains).Distinct().ToList();
        Assert.True(usadas.Count >= 2, $"level {n} plays with {string.Join("", usadas)}");
    }

    [Fact]
    public void Neighbouring_levels_do_not_play_with_the_same_pieces()
    {
        string Juego_(int n) => new(LevelTemplate.Load(n).Pieces().Select(p => p.C).Where(Juego.Contains).Distinct().OrderBy(c => c).ToArray());
        var iguales = Enumerable.Range(16, 44).Where(n => Juego_(n) == Juego_(n + 1)).ToList();
        Assert.True(iguales.Count == 0, "levels playing like the next one: " + string.Join(", ", iguales));
    }

    [Fact]
    public void Every_small_piece_of_the_legend_is_met_in_some_level()
    {
        var todas = Enumerable.Range(1, 85).SelectMany(n => LevelTemplate.Load(n).Pieces().Select(p => p.C)).ToHashSet();
        var nunca = PiezasPequenas.Caracteres.Where(c => !todas.Contains(c)).ToList();
        Assert.True(nunca.Count == 0, "pieces no level uses: " + string.Join(" ", nunca));
    }
}
