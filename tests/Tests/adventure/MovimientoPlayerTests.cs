/*
 * Plays the stroll badge from the gallery to its end: walking by the stick, reaching the police
 * question, losing lives and paying to continue. Paseo brings the host to a stroll with its
 * details closed, and the tests then set the Horizontal axis, which stays held until set back to
 * 0. Hits are given by calling Enter("coco") on the controller, so no obstacle has to be met.
 * Lives, money and the won badge are read from PrefStore, where the controller's results end up.
 */
using TreintaDias.Platform;
using TreintaDias.Tests.Minigames.Trivia;
using Xunit;
using static TreintaDias.Tests.shell.ShellSteps;

namespace TreintaDias.Tests.Adventure;

/// <summary>The stroll badge, walked with the stick: its controller's movement, lives and continue.</summary>
public class MovimientoPlayerTests
{
    /// <summary>Into the stroll from the badge gallery, as a player goes, with the details closed.</summary>
    private static GameHost Paseo(Action preparar = null)
    {
        // Stored lives and money go in after the host is made and before the gallery loads, so the
        // stroll starts with them.
        var host = new GameHost(SceneCatalog.Create());
        preparar?.Invoke();
        host.Load(SceneNames.Insignias).Step();
        host.Tap("slotpatriota");
        host.Tap("ConseguirInsignia");
        Assert.True(host.RunUntil(() => host.Scene == SceneNames.LevelInsigniaPaseo, 10f), host.Scene);
        host.Seconds(0.5f);
        // The same button name is used in both scenes: in the gallery it enters the stroll, and
        // here it closes the details.
        host.Tap("ConseguirInsignia");
        host.Seconds(0.3f);
        return host;
    }

    private static MovimientoPlayer Tony(GameHost host) => host.Get<MovimientoPlayer>();

    [Fact]
    public void The_stroll_places_its_street_and_the_stick_walks_Tony_at_five_a_second_stopping_when_let_go()
    {
        using var host = Paseo();
        var tony = Tony(host);
        Assert.NotNull(tony.meta);
        Assert.Equal(tony.posicioninicial.Position.X, tony.Owner.Position.X, 1);
        float x0 = tony.Owner.Position.X;
        host.Axis("Horizontal", 1).Seconds(2);
        // Compared in whole units, since two seconds at five a second should give about 10 and a
        // frame more or less must not matter.
        Assert.Equal(x0 + 2 * MovimientoPlayer.Velocidad, tony.Owner.Position.X, 0);
        // Two frames let the release take effect before the resting place is noted, so the half
        // second after it measures sliding alone.
        host.Axis("Horizontal", 0).Step(2);
        float x1 = tony.Owner.Position.X;
        host.Seconds(0.5f);
        Assert.Equal(x1, tony.Owner.Position.X, 2);
        Assert.Equal(0f, tony.r.Velocity.X);
    }

    /// <summary>The stick's Tony has no jump button, and no key lifts him in its place.</summary>
    [Fact]
    public void The_jump_key_does_not_lift_the_stick_walked_Tony()
    {
        using var host = Paseo();
        var tony = Tony(host);
        Assert.False(tony.bbb[2].ActiveInHierarchy || tony.bbb[5].ActiveInHierarchy, "a jump button shows beside the stick");
        // The highest point is kept, not the last, so a jump that had already landed would still
        // be seen.
        float y = tony.Owner.Position.Y, alto = y;
        host.Action("jump", true).Step(3).Action("jump", false);
        for (int f = 0; f < 30; f++) { host.Step(); alto = MathF.Max(alto, tony.Owner.Position.Y); }
        Assert.Equal(y, alto, 1);
    }

    [Fact]
    public void Walked_to_the_police_by_the_stick_a_right_answer_wins_the_stroll()
    {
        using var host = Paseo();
        var tony = Tony(host);
        host.Axis("Horizontal", 1);
        // The stick stays pushed until the question panel shows, for at most 60 seconds; the
        // message then tells how far Tony was from the police.
        Assert.True(host.RunUntil(() => host.Get<QUIZ>().Owner.ActiveInHierarchy, 60), $"no question: Tony at {tony.Owner.Position.X}, police at {tony.meta.Position.X}");
        host.Axis("Horizontal", 0);
        TriviaScenes.Responder(host, true);
        Assert.Equal(1, PrefStore.GetInt("patriota_Ganada", 0));
    }

    [Fact]
    public void A_hit_reaches_the_stored_lives_within_a_frame_and_the_hearts_follow()
    {
        using var host = Paseo(() => PrefStore.SetFloat("vidas", 3));
        var tony = Tony(host);
        host.Seconds(5.5f); // the start's short invulnerability is over
        tony.Enter("coco");
        host.Step();
        // The stored lives go from 3 to 2 after a single frame; the third heart is hidden and the
        // second stays.
        Assert.Equal(2f, PrefStore.GetFloat("vidas", 0));
        Assert.False(tony.c3.ActiveSelf);
        Assert.True(tony.c2.ActiveSelf);
    }

    /// <summary>
    /// The price is met exactly at 500, leaving 0, and missed by one peso at 499, where nothing may
    /// be taken.
    /// </summary>
    [Theory]
    [InlineData(500f, true, 0f)]
    [InlineData(499f, false, 499f)]
    public void Out_of_lives_the_stroll_continues_for_five_hundred_pesos(float dinero, bool sigue, float queda)
    {
        // With one life stored, a single hit is enough to bring up the game-over panel.
        using var host = Paseo(() => { PrefStore.SetFloat("vidas", 1); PrefStore.SetFloat("dinero", dinero); });
        var tony = Tony(host);
        host.Seconds(5.5f);
        tony.Enter("coco");
        Assert.True(host.RunUntil(() => tony.perdermensaje.ActiveInHierarchy, 5), "no game-over panel");
        host.Tap("volverajugar");
        host.Step();
        Assert.Equal(queda, PrefStore.GetFloat("dinero", 0));
        Assert.Equal(!sigue, tony.perdermensaje.ActiveInHierarchy);
        // Paying refills the lives to 3; when refused they stay at 0 and the panel remains.
        Assert.Equal(sigue ? 3f : 0f, PrefStore.GetFloat("vidas", 0));
        // The rest checks that the continued Tony can move again, which has no meaning once the
        // payment is refused.
        if (!sigue) return;
        float x0 = tony.Owner.Position.X;
        host.Axis("Horizontal", 1).Seconds(1);
        Assert.True(tony.Owner.Position.X > x0 + 3, "the continued Tony does not walk");
    }
}
