using System.Numerics;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Adventure;

/// <summary>The shoot key in a level fires the helmet's shot only while its button could be pressed.</summary>
public class HelmetShotTests
{
    /// <summary>A level with a helmet on its street: the magnate's, whose fight needs one.</summary>
    private const int Nivel = World.MagnateTests.Nivel;

    private static int Disparos(GameHost host) =>
        host.Runtime.FindObjectsOfType<MOVERIGUAL>().Count(m => m.Owner.Tag == "balacasco");

    /// <summary>Presses and lets go of the shoot key; the shots it fired.</summary>
    private static int Disparar(GameHost host)
    {
        int antes = Disparos(host);
        host.Action("shoot", true).Step().Action("shoot", false);
        int fired = Disparos(host) - antes;
        host.Step(20); // past the shot's reload
        return fired;
    }

    /// <summary>Sets Tony down a little before the level's first helmet and runs him into it.</summary>
    private static void CogerCasco(GameHost host)
    {
        var c = host.Tony();
        var casco = host.Runtime.FindObjectsOfType<destruir>(true).Select(d => d.Owner).Where(o => o.Tag == "casco")
            .OrderBy(o => o.Position.X).First();
        c.Owner.Position = new Vector3(casco.Position.X - 8, casco.Position.Y + 2, 0);
        Assert.True(new SightBot(host, seed: 1).RunUntil(() => c.casco.ActiveSelf, 10), $"Tony never reached the helmet at {casco.Position}: he is at {host.Pos()}");
        Assert.True(c.botoncasco.ActiveInHierarchy, "the helmet is on but its shot button is not shown");
        host.Step(5);
    }

    [Fact]
    public void The_shoot_key_fires_only_with_the_helmet_on_and_its_button_uncovered()
    {
        using var host = LevelHost.Open(Nivel);
        var c = host.Tony();
        host.Seconds(0.5f);
        Assert.Equal(1f, c.guardah);
        Assert.False(c.botoncasco.ActiveInHierarchy);
        Assert.Equal(0, Disparar(host));

        CogerCasco(host);
        Assert.True(c.guardah > 0, "Tony faces left after the run");
        Assert.Equal(1, Disparar(host));

        host.Action("pause", true).Step().Action("pause", false).Step();
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(0, Disparar(host));
        host.Action("pause", true).Step().Action("pause", false).Step();
        Assert.Equal(1, Disparar(host));
    }

    [Fact]
    public void The_helmet_running_out_takes_the_shot_away_from_the_key_too()
    {
        using var host = LevelHost.Open(Nivel);
        var c = host.Tony();
        CogerCasco(host);
        host.Action("right", false).Seconds(15.5f);
        Assert.False(c.casco.ActiveSelf);
        Assert.Equal(0, Disparar(host));
    }
}
