/*
 * Contacts are fed straight to the level's controller by name with Enter, and the tests read back
 * what they did to the PrefStore values, the controller's fields and the objects shown. Each test
 * opens its own LevelHost and takes Tony's controller from it; values that must be there as the
 * level starts go in the action handed to Open. Game time moves only when the host is told to
 * step, wait or run until a condition holds, so the waits are part of each rule tested. Hits and
 * falls are tried after 3.5 s, past the invulnerable start.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Adventure;

/// <summary>What Tony's contacts do to the store and the level: pickups, robberies, hits, pits, the police.</summary>
public class ControllerTests
{
    /// <summary>
    /// One robbery takes one kind of thing, at most 50 mangos, 50 plantains or 500 of money. With
    /// 80 mangos and cuenta 1 the label reads -50 and 30 stay; with 30 everything goes. At cuenta 3
    /// money is asked for before mangos, so 10, 10 and 1000 lose 500 of money, while 10 mangos
    /// alone are still found and taken.
    /// </summary>
    [Theory]
    // mangos, plantains, money, first target -> what is taken and what is left
    [InlineData(30, 0, 0, 1, "mango", "-30", 0f)]
    [InlineData(80, 0, 0, 1, "mango", "-50", 30f)]
    [InlineData(0, 120, 0, 1, "plantain", "-50", 70f)]
    [InlineData(0, 20, 0, 1, "plantain", "-20", 0f)]
    [InlineData(0, 0, 800, 1, "money", "-500", 300f)]
    [InlineData(0, 0, 300, 1, "money", "-300", 0f)]
    [InlineData(10, 10, 1000, 3, "money", "-500", 500f)]
    [InlineData(10, 0, 0, 3, "mango", "-10", 0f)]
    public void A_thief_takes_mangos_plantains_and_money_in_turn(float mangos, float plantains, float money, float cuenta, string what, string shown, float left)
    {
        using var host = LevelHost.Open(2);
        var c = host.Tony();
        PrefStore.SetFloat("mango", mangos);
        PrefStore.SetFloat("dinero", money);
        // Plantains live on the controller during a level, while mangos and money are read from
        // the store, hence the two ways of setting them.
        c.platano = plantains;
        c.cuenta = cuenta;
        c.Enter("moto");
        // The label and the remainder are read only for the kind the row expects. The default of
        // -1 tells a missing key from a true zero.
        var (amount, remaining) = what switch
        {
            "mango" => (c.man.Value, PrefStore.GetFloat("mango", -1)),
            "plantain" => (c.pla.Value, c.platano),
            _ => (c.din.Value, PrefStore.GetFloat("dinero", -1)),
        };
        Assert.Equal(shown, amount);
        Assert.Equal(left, remaining);
        // A thief who found something to take costs no life.
        Assert.Equal(3f, PrefStore.GetFloat("vidas", 0));
    }

    [Fact]
    public void With_nothing_to_take_the_thief_stabs_and_a_second_thief_within_three_seconds_does_nothing()
    {
        using var host = LevelHost.Open(2);
        var c = host.Tony();
        PrefStore.SetFloat("dinero", 0);
        c.Enter("moto");
        Assert.Equal(2f, PrefStore.GetFloat("vidas", 0));
        Assert.True(c.PUNALA.ActiveSelf);
        Assert.Equal(4f, c.cuenta);
        // The second contact comes 2 s after the stab and is ignored; the third comes at 2 + 1.2 =
        // 3.2 s, past the three seconds, and takes another life.
        host.Seconds(2f);
        c.Enter("moto");
        Assert.Equal(2f, PrefStore.GetFloat("vidas", 0));
        host.Seconds(1.2f);
        c.Enter("moto");
        Assert.Equal(1f, PrefStore.GetFloat("vidas", 0));
    }

    [Fact]
    public void Two_hazards_within_five_seconds_cost_one_life_and_the_next_after_them_another()
    {
        using var host = LevelHost.Open(2);
        var c = host.Tony();
        host.Seconds(3.5f); // past the invulnerable start
        c.Enter("coco");
        host.Seconds(1f);
        c.Enter("electry");
        Assert.Equal(2f, PrefStore.GetFloat("vidas", 0));
        // The last contact comes 5.5 s after the coconut but only 4.5 s after the ignored cable.
        // It costs a life, so the five seconds run from the hit that counted and an ignored one
        // does not start them again.
        host.Seconds(4.5f);
        c.Enter("electry");
        Assert.Equal(1f, PrefStore.GetFloat("vidas", 0));
    }

    [Fact]
    public void The_last_life_lost_shows_the_game_over_panel_and_money_buys_a_continue()
    {
        using var host = LevelHost.Open(2, () => PrefStore.SetFloat("vidas", 1));
        var c = host.Tony();
        host.Seconds(3.5f);
        // One peso under the price: the tap must leave the panel up and play the fail sound. At
        // 5000 the same tap takes all the money and gives three lives back.
        PrefStore.SetFloat("dinero", 4999);
        c.Enter("coco");
        host.Seconds(3f);
        Assert.True(c.perdermensaje.ActiveSelf);
        host.Tap("volverajugar");
        Assert.True(c.perdermensaje.ActiveSelf, "4,999 pesos is not enough");
        Assert.True(host.Runtime.Audio.WasPlayed("fail"));
        PrefStore.SetFloat("dinero", 5000);
        host.Tap("volverajugar");
        Assert.False(c.perdermensaje.ActiveSelf);
        Assert.Equal(0f, PrefStore.GetFloat("dinero", -1));
        Assert.Equal(3f, PrefStore.GetFloat("vidas", 0));
    }

    [Fact]
    public void Falling_with_no_life_left_opens_the_game_over_panel_with_the_next_tip()
    {
        using var host = LevelHost.Open(2, () => { PrefStore.SetFloat("vidas", 1); PrefStore.SetFloat("notas", 1); });
        var c = host.Tony();
        host.Seconds(3.5f);
        // This fall spends the only life and brings the opening text. The second one, with none
        // left, shows the tip for the stored notas of 1 and moves it on to 2.
        c.Enter("destructor");
        host.Seconds(3f);
        Assert.True(c.perdermensaje.ActiveSelf, "the last life is gone");
        Assert.Equal(GameOverTips.Inicial, c.notas.Value);
        c.Enter("destructor");
        host.Seconds(2.5f);
        Assert.Equal("En ocasiones se roban las tapas de las alcantarillas", c.notas.Value);
        Assert.Equal(2f, PrefStore.GetFloat("notas", 0));
    }

    /// <summary>
    /// These values of notas are checked only for some visible text, not for a given wording, so
    /// the tips may be reworded freely.
    /// </summary>
    [Theory]
    [InlineData(6f)]
    [InlineData(10f)]
    public void The_turns_without_a_tip_of_their_own_still_show_one(float notas)
    {
        using var host = LevelHost.Open(2, () => { PrefStore.SetFloat("vidas", 0); PrefStore.SetFloat("notas", notas); });
        var c = host.Tony();
        host.Seconds(3.5f);
        c.Enter("destructor");
        host.Seconds(3f);
        c.Enter("destructor");
        host.Seconds(2.5f);
        Assert.True(c.perdermensaje.ActiveSelf);
        Assert.False(string.IsNullOrWhiteSpace(c.notas.Value));
    }

    [Fact]
    public void A_trickle_pays_exactly_a_thousand_in_steps_of_ten()
    {
        using var host = LevelHost.Open(2);
        PrefStore.SetFloat("dinero", 0);
        host.Tony().Enter("ciclo");
        // Twenty frames in, the sum must be under way and a multiple of ten. A lump payment of
        // 1000 would pass the final check but fail here.
        host.Step(20);
        float part = PrefStore.GetFloat("dinero", 0);
        Assert.InRange(part, 10f, 990f);
        Assert.Equal(0f, part % 10);
        host.Seconds(3f);
        Assert.Equal(1000f, PrefStore.GetFloat("dinero", 0));
    }

    [Fact]
    public void Every_thirty_fifth_plantain_of_a_level_adds_a_power_charge()
    {
        using var host = LevelHost.Open(2);
        var c = host.Tony();
        // The charge comes on the 35th contact, not before: 34 give none, 35 give one and 70 give
        // two. The counter reads 70 at the end, so it runs on and is not set back at each charge.
        for (int k = 0; k < 34; k++) c.Enter("platano");
        Assert.Equal(0f, PrefStore.GetFloat("poder", 0));
        c.Enter("platano");
        Assert.Equal(1f, PrefStore.GetFloat("poder", 0));
        for (int k = 0; k < 35; k++) c.Enter("platano");
        Assert.Equal(2f, PrefStore.GetFloat("poder", 0));
        Assert.Equal("70", c.contador.Value);
    }

    [Fact]
    public void A_fall_costs_a_life_and_puts_tony_back_on_a_new_platform_and_immortal_falls_cost_none()
    {
        using var host = LevelHost.Open(2);
        var c = host.Tony();
        host.Seconds(3.5f);
        // Counted before the fall, because the check is for exactly one more platform, whatever
        // the scene already holds.
        int platforms = host.Runtime.ActiveScene.AllObjects().Count(o => o.Name == "plataforma de regreso");
        c.Enter("destructor");
        host.Seconds(2.5f);
        Assert.Equal(2f, PrefStore.GetFloat("vidas", 0));
        Assert.Equal(platforms + 1, host.Runtime.ActiveScene.AllObjects().Count(o => o.Name == "plataforma de regreso"));
        host.Seconds(1.5f);
        // paus is 1 while Tony can move and 0 while he is held, as in the police test; four
        // seconds after the fall he must be free again.
        Assert.Equal(1f, c.paus);
        c.inmortal = true;
        c.Enter("destructor");
        host.Seconds(3f);
        Assert.Equal(2f, PrefStore.GetFloat("vidas", 0));
    }

    [Fact]
    public void The_bomb_armed_by_the_mine_counts_down_from_thirty_and_the_key_defuses_it()
    {
        using var host = LevelHost.Open(11);
        var c = host.Tony();
        c.Enter("mina");
        Assert.True(c.bomb.ActiveSelf && c.llave.ActiveSelf);
        host.Seconds(10f);
        // Ten seconds off thirty leave about 20; the second either way allows for frame rounding.
        Assert.InRange(c.bomba.tiempo, 19f, 21f);
        c.Enter("llave");
        Assert.False(c.bomb.ActiveSelf);
        // Two different things share a name: the bomb's llave is the flag that it was defused, the
        // controller's llave is the key object, which must vanish once taken.
        Assert.True(c.bomba.llave);
        Assert.False(c.llave.ActiveSelf);
    }

    [Fact]
    public void The_police_catch_freezes_tony_and_a_wrong_answer_gives_the_controls_back()
    {
        using var host = LevelHost.Open(2);
        var c = host.Tony();
        c.Enter("poli");
        Assert.Equal(0f, c.paus);
        Assert.False(c.confirma);
        Assert.True(c.ATRAPADO.ActiveSelf);
        host.Seconds(3.1f);
        Assert.True(c.preguntas.ActiveSelf);
        // Hidden by hand so that the check after the answer proves the wrong answer itself shows
        // the canvas again.
        c.canva.Hide();
        host.Answer(right: false);
        Assert.True(c.canva.ActiveSelf && c.boto.ActiveSelf);
        Assert.True(host.Find("mens") != null, "the wrong-answer message shows");
        Assert.Equal(2f, PrefStore.GetFloat("nivel", 0));
    }

    /// <summary>
    /// The day starts at twice the level plus one, so level 15 goes from day 31 to 33 and level 7
    /// from 15 to 17. The rows with 100000 and 99999 must end alike: the money held does not change
    /// where the story goes.
    /// </summary>
    [Theory]
    [InlineData(15, 100000, 16, 33)]
    [InlineData(15, 99999, 16, 33)]
    [InlineData(7, 0, 8, 17)]
    public void Finishing_a_level_adds_one_level_and_two_days_and_keeps_the_provisions(float nivel, float dinero, float nextLevel, float nextDay)
    {
        using var host = LevelHost.Open((int)nivel, () => { PrefStore.SetFloat("dia", nivel * 2 + 1); PrefStore.SetFloat("dinero", dinero); });
        var c = host.Tony();
        c.platano = 12;
        c.iniciarpld();
        host.Seconds(1.2f);
        Assert.Equal(nextLevel, PrefStore.GetFloat("nivel", 0));
        Assert.Equal(nextDay, PrefStore.GetFloat("dia", 0));
        Assert.Equal(12f, PrefStore.GetFloat("platanos", 0));
        Assert.Equal(1f, PrefStore.GetFloat("bugs", 0));
        Assert.Equal(dinero, PrefStore.GetFloat("gd", -1));
        // Ending the level a second time must not count again: nivel stays at the value the first
        // call gave it.
        c.iniciarpld();
        host.Seconds(1.2f);
        Assert.Equal(nextLevel, PrefStore.GetFloat("nivel", 0));
    }

    [Fact]
    public void A_replayed_level_changes_neither_level_nor_day()
    {
        // With jn at 3 the finish leaves nivel at 4 and dia at 9, where an ordinary finish adds
        // one and two. The plantains are still saved.
        using var host = LevelHost.Open(4, () => { PrefStore.SetFloat("jn", 3); PrefStore.SetFloat("dia", 9); });
        var c = host.Tony();
        Assert.Equal("LOS GUANDULES", c.niveles.Value);
        c.platano = 5;
        c.iniciarpld();
        host.Seconds(1.2f);
        Assert.Equal(4f, PrefStore.GetFloat("nivel", 0));
        Assert.Equal(9f, PrefStore.GetFloat("dia", 0));
        Assert.Equal(5f, PrefStore.GetFloat("platanos", 0));
        Assert.Contains("interstitial", AdMoments.Requests);
    }

    /// <summary>
    /// Each gate adds a level and one to its own counter, but the days differ: sj, sa and bani take
    /// two, ba takes one. With tuto set, level and counter stay put; the day stays at 9 for sj, yet
    /// bani still moves it to 11.
    /// </summary>
    [Theory]
    [InlineData("sj", 6, false, 7, 11, "sj", 2)]
    [InlineData("ba", 7, false, 8, 10, "ba", 2)]
    [InlineData("sa", 9, false, 10, 11, "sa", 2)]
    [InlineData("bani", 12, false, 13, 11, "bani", 2)]
    [InlineData("bani", 12, true, 12, 11, "bani", 1)]
    [InlineData("sj", 6, true, 6, 9, "sj", 1)]
    public void A_travel_gate_ends_the_level_on_the_road(string gate, float nivel, bool tuto, float nextLevel, float nextDay, string counter, float counted)
    {
        using var host = LevelHost.Open((int)nivel, () => PrefStore.SetFloat("dia", 9));
        var c = host.Tony();
        c.tuto = tuto;
        c.Enter(gate);
        Assert.Equal(nextLevel, PrefStore.GetFloat("nivel", 0));
        Assert.Equal(nextDay, PrefStore.GetFloat("dia", 0));
        // The counter is read with a default of 1, so a gate never passed and a stored 1 look the
        // same here.
        Assert.Equal(counted, PrefStore.GetFloat(counter, 1));
        Assert.True(c.minimenu.ActiveSelf);
    }

    [Fact]
    public void Keys_and_the_pad_run_and_jump_like_the_buttons()
    {
        using var host = LevelHost.Open(2);
        var c = host.Tony();
        host.Seconds(0.5f);
        host.Axis("Horizontal", -1f).Seconds(0.3f);
        Assert.Equal(-1f, c.h);
        // h is the direction held now and drops to 0 on release; guardah keeps the side Tony last
        // ran to.
        Assert.Equal(-1f, c.guardah);
        host.Axis("Horizontal", 0f).Step(2);
        Assert.Equal(0f, c.h);
        float y = host.Pos().Y;
        host.Action("jump", true).Step(3).Action("jump", false).Seconds(0.4f);
        Assert.True(host.Pos().Y > y + 8, "jumped to " + host.Pos().Y);
        host.Press("adelante");
        Assert.Equal(1f, c.h);
        host.Release("adelante");
        Assert.Equal(0f, c.h);
    }

    [Fact]
    public void A_jump_pressed_just_before_landing_still_jumps()
    {
        using var host = LevelHost.Open(2);
        var c = host.Tony();
        host.Seconds(0.5f);
        host.Action("jump", true).Step().Action("jump", false);
        // Waits for a fast fall, then for a low height, so the second press comes in the air
        // shortly before landing. The check that suel is false proves it; otherwise this would be
        // a plain jump from the ground.
        host.RunUntil(() => host.Get<Body2D>() != null && c.r.Velocity.Y < -20, 3f);
        host.RunUntil(() => c.Owner.Position.Y < 14f, 3f);
        host.Action("jump", true).Step().Action("jump", false);
        Assert.False(c.suel);
        host.RunUntil(() => c.r.Velocity.Y > 20, 0.3f);
        Assert.True(c.r.Velocity.Y > 20, "the buffered press jumped on landing");
    }

    [Theory]
    [InlineData(1 / 60f, 0.18f, true)]
    [InlineData(1 / 60f, 0.25f, false)] // at 60 frames a second the buffer used to last 0.35 s
    [InlineData(1 / 30f, 0.17f, true)]
    [InlineData(1 / 30f, 0.27f, false)]
    public void The_jump_buffer_lasts_a_fifth_of_a_second_at_any_frame_rate(float dt, float before, bool jumps)
    {
        // A first jump measures the frame Tony lands on; the second presses jump that long before it.
        int landing = LandingFrame(dt, pressAt: -1, out _);
        // The time becomes whole frames: 0.18 s at 60 a second is 11 frames, inside the 12 that
        // make 0.2 s, and 0.25 s is 15, outside. At 30 a second the limit is 6 frames, with 5
        // inside and 8 outside.
        int press = landing - (int)MathF.Round(before / dt);
        LandingFrame(dt, press, out bool again);
        Assert.True(jumps == again, $"pressed {before} s before landing at {1 / dt:F0} fps: jumped again {again}");
    }

    /// <summary>
    /// Jumps once, presses again at the given frame and returns the frame of landing. Frames count
    /// from 0, so a pressAt of -1 never presses. Both runs must use the same dt, or the landing
    /// measured in the first means nothing in the second.
    /// </summary>
    private static int LandingFrame(float dt, int pressAt, out bool jumpedAgain)
    {
        using var host = LevelHost.Open(2);
        var c = host.Tony();
        host.Seconds(0.5f, dt);
        host.Action("jump", true).Step(1, dt).Action("jump", false);
        int frame = 0;
        // The first frames are skipped because Tony may still count as on the ground just after
        // take-off; 200 frames bound the wait.
        for (; frame < 200 && !(frame > 5 && c.suel); frame++)
        {
            host.Action("jump", frame == pressAt).Step(1, dt);
        }
        host.Action("jump", false);
        jumpedAgain = host.RunUntil(() => c.r.Velocity.Y > 20, 0.2f, dt);
        return frame;
    }

    [Theory]
    [InlineData(0)] [InlineData(1)] [InlineData(3)] [InlineData(5)]
    public void The_stored_layout_places_the_buttons(int controles)
    {
        using var host = LevelHost.Open(2, () => PrefStore.SetInt("controles", controles));
        var c = host.Tony();
        // Slots are compared as local positions with a depth of 0, in the same order as the
        // controller's bbb array.
        var want = DisenoControles.Puestos(controles).Select(s => new System.Numerics.Vector3(s, 0)).ToArray();
        for (int k = 0; k < 7; k++) Assert.True(want[k] == c.bbb[k].LocalPosition, $"layout {controles}, slot {k}");
    }

    [Theory]
    [InlineData(0)] [InlineData(1)] [InlineData(2)] [InlineData(3)] [InlineData(4)] [InlineData(5)]
    public void No_button_covers_another_in_any_layout_even_with_the_helmets_shot(int controles)
    {
        using var host = LevelHost.Open(2, () => PrefStore.SetInt("controles", controles));
        var c = host.Tony();
        // The helmet's button is shown by hand, since without a helmet it is hidden and its
        // overlap would go unseen; the step lets the screen settle before the rectangles are read.
        c.botoncasco.Show();
        host.Step();
        var botones = c.bbb.Select(b => Ui.OnScreen.Of(b.GetComponent<Button>())).ToList();
        for (int i = 0; i < botones.Count; i++)
            for (int j = i + 1; j < botones.Count; j++)
                Assert.False(botones[i].Overlaps(botones[j]), $"layout {controles}: {botones[i]} over {botones[j]}");
        Assert.All(botones, b => Assert.True(b.X >= 0 && b.X + b.W <= 720 && b.Y + b.H <= 1280, $"{b} leaves the screen"));
    }
}
