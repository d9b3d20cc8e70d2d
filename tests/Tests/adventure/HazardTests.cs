using System.Numerics;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Adventure;

/// <summary>What a player meets on the street: hazards he can see coming, a fair way back after a fall, an officer he cannot jump past.</summary>
public class HazardTests
{
    [Theory]
    [InlineData(9, "piedra")] // the falling-stone trap
    [InlineData(9, "coco")]   // the palm's coconut
    [InlineData(16, "coco")]
    public void A_falling_hazard_is_in_sight_a_quarter_second_before_it_reaches_a_running_tony(int nivel, string name)
    {
        using var host = LevelHost.Open(nivel, () => PrefStore.SetFloat("inmortal", 1));
        var c = host.Tony();
        float? seen = null, reached = null, t = 0;
        host.Action("right", true);
        for (int i = 0; i < 60 * 20 && reached == null && !c.transportin; i++)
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
