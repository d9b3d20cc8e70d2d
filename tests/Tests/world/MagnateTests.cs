using System.Numerics;
using TreintaDias.Platform;
using TreintaDias.Tests.Adventure;
using Xunit;

namespace TreintaDias.Tests.World;

/// <summary>The magnate's arena in a story level, played through the level scene.</summary>
public class MagnateTests
{
    public const int Nivel = 30;

    private static comienzaboss Arena(GameHost host) => LoaderSystem.system.Cargado.Arena;

    /// <summary>
    /// Tony is set down on the street a little before the arena, before its first helmet, and
    /// runs in from there as a player would (the whole street is the scripted runs' business).
    /// </summary>
    private static GameHost Entrar(GameHost host)
    {
        var casco = host.Runtime.FindObjectsOfType<destruir>(true).Select(d => d.Owner).Where(o => o.Tag == "casco")
            .OrderBy(o => MathF.Abs(o.Position.X - Arena(host).Owner.Position.X)).First(o => o.Position.X < Arena(host).Owner.Position.X);
        host.Tony().Owner.Position = new Vector3(casco.Position.X - 8, Arena(host).Owner.Position.Y, 0);
        Assert.True(new SightBot(host, seed: 1).RunUntil(() => !Arena(host).una, 20), $"Tony never reached the magnate's arena: he is at {host.Pos()}");
        return host;
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void A_sack_rolling_at_Tony_takes_a_life_unless_he_jumps_it(bool salta, float perdidas)
    {
        using var host = Entrar(LevelHost.Open(Nivel));
        var tony = host.Tony();
        float antes = PrefStore.GetFloat("vidas", 3);
        var saco = Arena(host).b.anim2.Owner.Find("golpe");
        Assert.True(host.RunUntil(() => saco.ActiveInHierarchy, 20f), "no sack came");
        for (int f = 0; f < 150; f++)
        {
            bool cerca = saco.ActiveInHierarchy && saco.Position.X - tony.Owner.Position.X is > 0 and < 9;
            host.Action("jump", salta && cerca && tony.suel);
            host.Step();
        }
        Assert.Equal(antes - perdidas, PrefStore.GetFloat("vidas", 3));
    }

    [Fact]
    public void Walking_in_starts_the_fight_once_with_its_music_bar_wall_and_the_camera_brought_onto_him()
    {
        using var host = Entrar(LevelHost.Open(Nivel));
        var arena = Arena(host);
        Assert.Equal("magnate", host.Get<gestorauidos>().a.Clip.Name);
        Assert.True(arena.canvas.ActiveInHierarchy);
        Assert.True(arena.pared.ActiveInHierarchy);
        Assert.False(arena.c.s);
        host.Step(10);
        // The pan has put the middle of the arena in view.
        Assert.True(arena.c.Owner.Position.X >= arena.Owner.Find("foco").Position.X - 0.01f);
        // The "?" on his bar opens the card on how to beat him; its button closes it.
        host.Tap("abrir ayuda");
        Assert.True(host.FindAny("ayudamagnate").ActiveSelf);
        host.Tap("cerrar ayuda");
        Assert.False(host.FindAny("ayudamagnate").ActiveSelf);
        var plays = host.Runtime.Audio.Recorded.Count(e => e.Clip == "magnate");
        host.Tony().Owner.Position = arena.Owner.Position + new Vector3(-6, 0, 0);
        host.Step(5);
        host.Tony().Owner.Position = arena.Owner.Position + new Vector3(2, 0, 0);
        host.Step(5);
        Assert.Equal(plays, host.Runtime.Audio.Recorded.Count(e => e.Clip == "magnate"));
    }

    [Fact]
    public void Beaten_as_his_first_attack_is_due_he_throws_nothing_while_he_falls()
    {
        using var host = Entrar(LevelHost.Open(Nivel));
        var jefe = Arena(host).b;
        var saco = jefe.anim2.Owner.Find("golpe");
        var sombra = jefe.anim3.Owner.Find("sombra");
        // His first sack is a second of real time away: a hundred shots land before it.
        for (int k = 0; k < 100; k++) jefe.Enter("balacasco");
        Assert.Equal(0f, jefe.v);
        for (int f = 0; f < 200 && !jefe.Owner.Destroyed; f++)
        {
            host.Step();
            Assert.False(saco.ActiveInHierarchy || sombra.ActiveInHierarchy, $"an attack {f} frames after his defeat");
        }
        Assert.True(jefe.Owner.Destroyed);
    }

    [Fact]
    public void Tony_shoots_him_down_with_the_helmet_and_his_gate_opens_on_two_thousand_pesos()
    {
        using var host = Entrar(LevelHost.Open(Nivel));
        var jefe = Arena(host).b;
        var vida = jefe.VIDA;
        var bot = new SightBot(host, seed: 1);
        Assert.True(bot.RunUntil(() => jefe.v < 90, 10), $"the helmet's shots never reached him: Tony at {host.Pos()}, he at {jefe.Owner.Position}");
        Assert.Equal(jefe.v / 100, vida.LocalScale.X, 3);
        Assert.True(bot.RunUntil(() => jefe.v == 0, 60), $"he still has {jefe.v} after a minute of shooting");
        Assert.True(host.Tony().vidas > 0, "the magnate's attacks beat Tony");
        // The shots already flying, and more, land on him as he falls: he goes down once.
        for (int f = 0; f < 70; f++) host.Action("shoot", f % 10 == 0).Step();
        Assert.Equal(1, host.Runtime.Audio.Recorded.Count(e => e.Clip == "principalb" && e.Kind == "play"));
        Assert.Single(host.Runtime.FindObjectsOfType<destruir>(true), d => d.Owner.Name.StartsWith("premio del magnate"));
        Assert.Null(host.Runtime.FindAny("reja"));
        Assert.NotNull(host.Runtime.FindAny("premio del magnate"));
        Assert.Equal("principalb", host.Get<gestorauidos>().a.Clip.Name);
        Assert.True(host.Tony().ccc1.s || host.Tony().ccc2.s);
        host.Seconds(2.5f);
        Assert.True(jefe.Owner.Destroyed);
        Assert.False(Arena(host).canvas.ActiveInHierarchy);
    }
}
