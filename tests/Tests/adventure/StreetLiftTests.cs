using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Adventure;

/// <summary>
/// The street lift '|' as placed in the levels: Tony walking out of its "salida" zone makes the
/// controller raise the deck one unit a physics step, up to 11.6, and it carries him up.
/// </summary>
public class StreetLiftTests
{
    /// <summary>Column of the lift in each level that has one.</summary>
    public static TheoryData<int, int> Levels() => new() { { 16, 37 }, { 32, 99 } };

    /// <summary>Tony placed two cells before the lift, immortal so the street's dangers do not end the run.</summary>
    private static GameHost Before(int nivel, int column) => LevelHost.Open(nivel, () =>
    {
        PrefStore.SetFloat("inmortal", 1);
        PrefStore.SetInt(LevelContent.ClaveArranque, column - 2);
    });

    [Theory]
    [MemberData(nameof(Levels))]
    public void Walking_off_the_zone_onto_the_deck_lifts_Tony_to_the_top_and_the_deck_stays_there(int nivel, int column)
    {
        using var host = Before(nivel, column);
        var c = host.Tony();
        var deck = c.plataform;
        Assert.NotNull(deck);
        Assert.Equal(Montacargas.Reposo(2 * TonyTuning.Cell), deck.Position.Y, 3);
        float left = column * TonyTuning.Cell;
        // Walk until his whole box is past the zone's end, then let go: he stands on the deck.
        host.Replay(new[] { "+1 key right down" });
        Assert.True(host.RunUntil(() => host.Pos().X - TonyTuning.Width / 2 > left + Montacargas.ZonaEncima + 0.2f, 5f), "Tony walked onto the lift; at " + host.Pos());
        host.Replay(new[] { "+1 key right up" });
        var heights = new List<float>();
        for (int f = 0; f < 120; f++) { host.Step(); heights.Add(deck.Position.Y); }
        // Each step is a whole unit and the deck stops exactly at the top, never past it.
        Assert.All(heights, y => Assert.Equal(MathF.Round(y - 11.6f), y - 11.6f, 3));
        Assert.Equal(11.6f, heights.Max(), 3);
        Assert.Equal(11.6f, heights[^1], 3);
        float feet = host.Pos().Y - TonyTuning.Height / 2;
        Assert.True(MathF.Abs(feet - (11.6f + Montacargas.Grosor / 2)) < 0.2f, $"Tony rode up and stands on the deck: feet at {feet}");
        Assert.InRange(host.Pos().X, left, left + TonyTuning.Cell);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_lift_waits_until_Tony_leaves_its_zone(int nivel, int column)
    {
        using var host = Before(nivel, column);
        var deck = host.Tony().plataform;
        float rest = deck.Position.Y;
        host.Step(60);
        Assert.Equal(rest, deck.Position.Y, 3);
    }
}
