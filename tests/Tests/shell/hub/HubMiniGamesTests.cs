/*
 * Checks how the hub's mini-games are entered, paid for and refused. HubTests.Hub opens the hub
 * with the level and money a test has stored; the test then calls the handlers of inicietion or
 * taps a row, and reads the scene, the stored money, the sounds and the messages. Level and money
 * are checked separately, so a refusal test sets one of them high enough to leave the other as the
 * cause. A change of scene takes a further step to show, which is why some tests step before
 * reading host.Scene.
 */
using TreintaDias.Platform;
using Xunit;
using static TreintaDias.Tests.shell.ShellSteps;

namespace TreintaDias.Tests.shell;

/// <summary>The mini-games panel: prices, level locks, refusals and the not-enough-money message.</summary>
public class HubMiniGamesTests
{
    /// <summary>
    /// A refusal is recognised by its sound, because not every refused game shows a message.
    /// </summary>
    private static bool Refused(GameHost host) => host.Runtime.Audio.WasPlayed("fail");

    /// <summary>
    /// The rows sit on the limits: "pa" opens at level 7 with exactly 75, and refuses at level 6
    /// with 500 or at level 7 with 74. A refused row keeps its money unchanged. "facil" takes 25
    /// even from nothing, so 0 becomes -25.
    /// </summary>
    public static IEnumerable<object[]> Cases => new List<object[]>
    {
        // handler, nivel, dinero, scene loaded (null: none), money after
        new object[] { "yun", 2f, 10f, "yun", 5f },
        new object[] { "yun", 1f, 10f, null, 10f },
        new object[] { "yun", 2f, 4f, null, 4f },
        new object[] { "pa", 7f, 75f, "pa", 0f },
        new object[] { "pa", 6f, 500f, null, 500f },
        new object[] { "pa", 7f, 74f, null, 74f },
        new object[] { "AVION", 17f, 100f, "avion", 0f },
        new object[] { "AVION", 16f, 1000f, null, 1000f },
        new object[] { "AVION", 17f, 99f, null, 99f },
        new object[] { "facil", 0f, 0f, "trucano", -25f },
        new object[] { "nacil", 0f, 30f, "trucano 1", 5f },
        new object[] { "cuerda", 8f, 0f, "cuerda", 0f },
        new object[] { "cuerda", 7f, 0f, null, 0f },
        new object[] { "CHICHI", 0f, 0f, "chichi", 0f },
        new object[] { "minijuego5", 0f, 0f, "minijuego5", 0f },
        new object[] { "RAYITA", 0f, 0f, "rayita", 0f },
        new object[] { "del", 0f, 0f, "deli", 0f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_game_charges_its_price_or_refuses(string handler, float nivel, float dinero, string scene, float after)
    {
        using var host = HubTests.Hub(() => { PrefStore.SetFloat("nivel", nivel); PrefStore.SetFloat("dinero", dinero); });
        // The handler is looked up by name, so renaming a method of inicietion breaks this at run
        // time and not at compile time.
        typeof(inicietion).GetMethod(handler).Invoke(host.Get<inicietion>(), null);
        host.Step();
        // A null scene means the game was refused and the player is still in the hub.
        Assert.True((scene ?? "inicio") == host.Scene, $"{handler} at nivel {nivel} with {dinero}: in {host.Scene}");
        Assert.Equal(after, PrefStore.GetFloat("dinero", 0));
    }

    [Fact]
    public void Trucano_at_level_four_is_still_covered_yet_opens_the_difficulty_choice()
    {
        using var host = HubTests.Hub(() => { PrefStore.SetFloat("nivel", 4); PrefStore.SetFloat("dinero", 30); });
        host.Tap("bminijuegos");
        Assert.True(Shown(host, "trucanor"));
        // This handler only opens the choice and takes no money; the 25 pesos go when "facil" or
        // "nacil" is picked.
        host.Get<inicietion>().trucano();
        Assert.True(Shown(host, "TRUCANMINI"));
        Assert.Equal(30, PrefStore.GetFloat("dinero", 0));
        Assert.False(Refused(host));
    }

    [Fact]
    public void The_last_five_pesos_buy_the_runner_and_then_the_message_shows_for_two_seconds()
    {
        using var host = HubTests.Hub(() => { PrefStore.SetFloat("nivel", 2); PrefStore.SetFloat("dinero", 5); });
        var hub = host.Get<inicietion>();
        hub.yun();
        // The purchase takes 5 - 5 = 0. The fallback of 9 makes a missing key fail instead of
        // passing as zero.
        Assert.Equal(0, PrefStore.GetFloat("dinero", 9));
        // Read before any step, while the hub's objects are still there to be asked.
        Assert.True(Shown(host, "mensajenotienes"));
        Assert.True(Refused(host));
        Assert.True(host.Runtime.Audio.WasPlayed("comprar"));
    }

    [Fact]
    public void The_not_enough_money_message_hides_after_two_seconds()
    {
        // Level 20 is past the 17 this game needs, so the refusal comes from the money.
        using var host = HubTests.Hub(() => PrefStore.SetFloat("nivel", 20));
        host.Get<inicietion>().AVION();
        Assert.True(Shown(host, "mensajenotienes"));
        host.Seconds(1.9f);
        Assert.True(Shown(host, "mensajenotienes"));
        host.Seconds(0.2f);
        Assert.False(Shown(host, "mensajenotienes"));
    }

    [Fact]
    public void Pa_refuses_without_the_message()
    {
        // Level 20 also clears the 7 that "pa" needs, leaving money as the reason here too.
        using var host = HubTests.Hub(() => PrefStore.SetFloat("nivel", 20));
        host.Get<inicietion>().pa();
        Assert.True(Refused(host));
        Assert.False(Shown(host, "mensajenotienes"));
    }

    [Fact]
    public void A_game_whose_scene_is_not_built_charges_nothing()
    {
        using var host = HubTests.Hub(() => { PrefStore.SetFloat("nivel", 2); PrefStore.SetFloat("dinero", 10); }, withOtherScenes: false, "yun");
        host.Get<inicietion>().yun();
        host.Step();
        Assert.Equal(SceneNames.Inicio, host.Scene);
        // The money may be taken only once the scene is known to exist, or the player would pay
        // and stay in the hub.
        Assert.Equal(10, PrefStore.GetFloat("dinero", 0));
        Assert.Contains(host.LogLines, l => l.Contains("yun"));
    }

    [Theory]
    [InlineData(100000f, "m1win")]
    [InlineData(99999f, "m1lose")]
    public void Going_home_picks_the_month_end_by_the_money(float dinero, string scene)
    {
        // The limit is inclusive: exactly 100000 wins the month and one peso less loses it.
        using var host = HubTests.Hub(() =>
        {
            PrefStore.SetFloat("dinero", dinero);
            PrefStore.SetFloat("nivel", 16);
        });
        host.Get<inicietion>().iracasa();
        host.Step();
        Assert.Equal(scene, host.Scene);
    }

    [Theory]
    [InlineData("yun", 0)]
    [InlineData("CHICHI", 1)]
    public void A_game_row_marks_the_game_as_entered_from_the_list_and_free_games_count_an_ad(string row, int ads)
    {
        using var host = HubTests.Hub(() => { PrefStore.SetFloat("nivel", 2); PrefStore.SetFloat("dinero", 10); });
        // Clears what opening the hub requested, so only the row's own ads are counted.
        AdMoments.Requests.Clear();
        host.Tap("bminijuegos");
        // Tapped, not called through its handler, so that whatever else the row's button does is
        // covered too.
        host.Tap(row);
        Assert.Equal(1, PrefStore.GetInt("PlayingGame", 0));
        Assert.Equal(ads, AdMoments.Requests.Count(r => r == "counted"));
        Assert.NotEqual(SceneNames.Inicio, host.Scene);
    }
}
