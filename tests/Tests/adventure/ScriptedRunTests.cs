/*
 * Drives levels from opening to ending and checks the progress they leave behind. SightBot works
 * the keys in the two tests that run the street; the others open a level or win it by a direct
 * call to check loading and place names. Each test opens its own host, and results are read from
 * the controller's panels, the saved prefs and the loaded level's template.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Adventure;

/// <summary>Whole levels played through the real physics with the keyboard.</summary>
public class ScriptedRunTests
{
    [Fact]
    public void Level_one_from_the_start_to_the_police_catch_and_a_right_answer()
    {
        using var host = LevelHost.Open(1);
        var c = host.Tony();
        var bot = new SightBot(host, seed: 1);

        // The fixed seed repeats the bot's timing wobble, and ninety seconds give it 5400 frames
        // to reach the officer.
        Assert.True(bot.RunUntil(() => c.ATRAPADO.ActiveSelf, 90f), "not caught; Tony at " + host.Pos());
        Assert.Equal(0, c.paus);
        Assert.False(c.preguntas.ActiveSelf);
        host.Seconds(3.2f);
        Assert.True(c.preguntas.ActiveSelf, "the officer asks after three seconds");

        host.Answer(right: true).Seconds(1.5f);
        // Winning level 1 moves nivel to 2 and dia to 3, the pair the next test sees on screen as
        // LOS MINA and DÍA 3.
        Assert.Equal(2f, PrefStore.GetFloat("nivel", 0));
        Assert.Equal(3f, PrefStore.GetFloat("dia", 0));
        Assert.True(c.minimenu.ActiveSelf);
        Assert.True(PrefStore.GetFloat("vidas", 0) == 3, "lives " + PrefStore.GetFloat("vidas", 0) + " sj " + c.cuenta + " " + string.Join(",", host.Runtime.Audio.Recorded.Select(r => r.ToString())));
    }

    [Fact]
    public void After_a_won_level_the_next_level_button_brings_the_next_day_through_the_loading_screen()
    {
        using var host = LevelHost.Open(1, () => PrefStore.SetInt("AUTOMATICO", 1));
        // A direct call replaces the run, the catch and the answer; 1.2 seconds later the menu is
        // up.
        host.Tony().iniciarpld();
        host.Seconds(1.2f);
        Assert.True(host.Tony().minimenu.ActiveSelf);
        var first = host.Tony();
        // The travel map opens over the menu; its own button goes on once the arrival is shown.
        Assert.True(host.RunUntil(() => host.Find("SIGUIENTE") != null, 10f), "the map offers to go on");
        // Emptied so that the comparison below sees only what this tap asks for.
        AdMoments.Requests.Clear();
        host.Tap("SIGUIENTE");
        Assert.Equal(new[] { "interstitial" }, AdMoments.Requests);
        // The controller may be absent between scenes, hence the null test; an instance other than
        // first proves a reload.
        Assert.True(host.RunUntil(() => host.Get<controler>() != null && host.Get<controler>() != first, 20f), "the level scene loads again");
        host.WaitForLevel();
        Assert.Equal("LOS MINA", host.Tony().niveles.Value);
        Assert.Equal("DÍA 3", host.Tony().dias.Value);
        Assert.Equal("nivel02", LoaderSystem.system.Cargado.Template.Name);
    }

    [Fact]
    public void Level_sixteen_opens_the_second_month_on_its_own_beach()
    {
        using var host = LevelHost.Open(16);
        Assert.Equal("nivel16", LoaderSystem.system.Cargado.Template.Name);
        Assert.Equal("playa", LoaderSystem.system.Cargado.Lugar.Nombre);
        Assert.Equal("Playa Salina", host.Tony().niveles.Value);
    }

    public static IEnumerable<object[]> Levels() => Enumerable.Range(1, 85).Select(n => new object[] { n });

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_level_of_the_two_months_can_be_finished_by_running_and_jumping(int nivel)
    {
        // Immortality takes luck with dangers out of the run, so a failure points to terrain the
        // bot cannot pass.
        using var host = LevelHost.Open(nivel, () => PrefStore.SetFloat("inmortal", 1));
        var c = host.Tony();
        var bot = new SightBot(host, seed: 1);
        // San Juan's gate on level 20 goes straight back to the hub: the level count moving on shows it.
        bool ended = bot.RunUntil(() => PrefStore.GetFloat("nivel", 0) > nivel || c.ATRAPADO.ActiveSelf || c.minimenu.ActiveSelf, 150f);
        // Reached without an ending after 150 seconds, or 9000 frames; RunUntil tests the
        // condition once more after the last one.
        if (!ended) Assert.Fail($"level {nivel}: stuck at {host.Pos()}");
    }
}
