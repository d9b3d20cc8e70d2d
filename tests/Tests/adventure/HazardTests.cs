using System.Numerics;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Adventure;

/// <summary>What a player meets on the street: hazards he can see coming, a fair way back after a fall, an officer he cannot jump past.</summary>
public class HazardTests
{
    public static IEnumerable<object[]> FallingHazards() => new[] { ('R', "piedra"), ('Y', "coco") }
        .SelectMany(h => new[] { 1, 16, 31, 46, 61 }.Select(from => new object[] { h.Item1, h.Item2, from }));

    /// <summary>
    /// Tony is put on the street ten cells before the first stone trap (or palm) of a month with
    /// a flat run up to it, and runs at him without jumping (he does not get hurt): the stone
    /// or coconut is in sight for at least a quarter of a second before it reaches him.
    /// </summary>
    [Theory]
    [MemberData(nameof(FallingHazards))]
    public void A_falling_hazard_is_in_sight_a_quarter_second_before_it_reaches_a_running_tony(char piece, string name, int from)
    {
        var (nivel, x, y) = FirstWithRunUp(piece, from);
        using var host = LevelHost.Open(nivel, () => PrefStore.SetFloat("inmortal", 1));
        var c = host.Tony();
        c.Owner.Position = new Vector3((x - 10 + 0.5f) * TonyTuning.Cell, y * TonyTuning.Cell + TonyTuning.Height / 2 + 0.05f, 0);
        host.Step(2);
        float? seen = null, reached = null, t = 0;
        host.Action("right", true);
        for (int i = 0; i < 60 * 4 && reached == null; i++)
        {
            host.Step();
            t += 1 / 60f;
            var p = c.Owner.Position;
            host.Runtime.WalkLive(o =>
            {
                if (o.Tag != "coco" || !o.Name.StartsWith(name) || !o.ActiveInHierarchy || o.Position.X < p.X - 3) return;
                seen ??= t;
                var d = o.Position - p;
                if (MathF.Abs(d.X) < TonyTuning.Width / 2 + 1f && MathF.Abs(d.Y) < TonyTuning.Height / 2 + 1f) reached ??= t;
            });
        }
        Assert.True(seen != null, $"level {nivel}: no {name} came down ahead of Tony");
        if (reached != null) Assert.True(reached - seen >= 0.25f, $"level {nivel}: the {name} showed only {reached - seen:F2} s before it reached Tony");
    }

    /// <summary>The first level from this one with the piece on the street and ten firm cells before it.</summary>
    private static (int Nivel, int X, int Y) FirstWithRunUp(char piece, int from)
    {
        for (int n = from; n <= 85; n++)
        {
            var t = LevelTemplate.Load(n);
            foreach (var (x, y, c) in t.Pieces())
                if (c == piece && Enumerable.Range(x - 10, 11).All(cx => t.Firme(cx, y)) && !t.Pieces().Any(q => q.C == 'S' && q.X >= x - 12 && q.X <= x))
                    return (n, x, y);
        }
        throw new InvalidOperationException("no " + piece + " with a run-up from level " + from);
    }

    [Fact]
    public void The_officer_catches_a_tony_who_jumps_past_him()
    {
        using var host = LevelHost.Open(1);
        var c = host.Tony();
        var poli = LoaderSystem.system.Cargado.Policia.Position;
        // High over the officer's cap, as a jump off a vehicle just before him carries Tony.
        c.Owner.Position = poli + new Vector3(-6, 10, 0);
        c.r.Velocity = new Vector2(TonyTuning.RunSpeed, 0);
        host.Action("right", true);
        Assert.True(host.RunUntil(() => c.ATRAPADO.ActiveSelf, 1f), "Tony flew past the officer at " + host.Pos());
    }

    [Theory]
    [InlineData(9)]
    [InlineData(30)] // a fall there used to bring Tony back in the air, pushed into a cable
    public void After_a_fall_tony_comes_back_on_firm_ground_clear_of_hazards(int nivel)
    {
        using var host = LevelHost.Open(nivel, () => PrefStore.SetFloat("inmortal", 1));
        var c = host.Tony();
        var t = LoaderSystem.system.Cargado.Template;
        // Run without ever jumping: the first pit takes him.
        host.Action("right", true);
        Assert.True(host.RunUntil(() => c.transportin, 30f), "no pit on the way");
        host.Action("right", false);
        host.Seconds(2.5f);
        Assert.True(host.RunUntil(() => c.suel, 1f), "came back in the air at " + host.Pos());
        var p = host.Pos();
        int x = (int)MathF.Floor(p.X / TonyTuning.Cell), y = (int)MathF.Round((p.Y - TonyTuning.Height / 2) / TonyTuning.Cell);
        bool firm = t.Firme(x, y) && t.Firme(x + 1, y);
        bool clear = Enumerable.Range(x, 4).All(cx => !LevelTemplate.Peligros.Contains(t.At(cx, y)) && !LevelTemplate.Peligros.Contains(t.At(cx, y + 1)));
        Assert.True(firm && clear, $"came back at column {x}, row {y}: firm {firm}, clear of hazards {clear}");
    }
}
