using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Adventure;

/// <summary>
/// In a level the jump and power keys stand for the SALTA/SALTO and PODER buttons: they act in
/// every button layout, and not while those buttons are hidden or covered.
/// </summary>
public class KeysFollowButtonsTests
{
    private static GameHost Nivel(int controles = 3, bool grandes = false) => LevelHost.Open(2, () =>
    {
        PrefStore.SetInt(AjustesJugador.Controles, controles);
        PrefStore.SetInt(AjustesJugador.BotonesGrandes, grandes ? 1 : 0);
        PrefStore.SetFloat(StoreKeys.Poder, 2);
    });

    /// <summary>Presses and lets go of the jump key; how high Tony got within the next half second.</summary>
    private static float Salto(GameHost host)
    {
        float y = host.Pos().Y, alto = y;
        host.Action("jump", true).Step(3).Action("jump", false);
        for (int f = 0; f < 30; f++) { host.Step(); alto = MathF.Max(alto, host.Pos().Y); }
        return alto - y;
    }

    /// <summary>Presses and lets go of the power key; whether it spent a charge.</summary>
    private static bool Poder(GameHost host)
    {
        float antes = PrefStore.GetFloat(StoreKeys.Poder, 0);
        host.Action("power", true).Step().Action("power", false).Step();
        return PrefStore.GetFloat(StoreKeys.Poder, 0) < antes;
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    [InlineData(1, true)]   // grown buttons are spread apart, none covering the jump or power button
    [InlineData(3, true)]
    [InlineData(5, true)]
    public void Every_layout_jumps_and_powers_up_from_the_keys(int controles, bool grandes)
    {
        using var host = Nivel(controles, grandes);
        host.Seconds(0.5f);
        Assert.True(Salto(host) > 8, $"layout {controles}: the jump key did not lift Tony");
        host.Seconds(1.5f);
        Assert.True(Poder(host), $"layout {controles}: the power key spent no charge");
    }

    [Fact]
    public void Caught_by_the_police_the_keys_do_nothing_while_the_buttons_are_gone()
    {
        using var host = Nivel();
        var c = host.Tony();
        host.Seconds(0.5f);
        c.Enter("poli");
        host.Seconds(0.5f);
        Assert.False(c.boto.ActiveInHierarchy);
        Assert.True(Salto(host) < 0.5f, "Tony jumped while held by the police");
        Assert.False(Poder(host), "the power key spent a charge while held by the police");
    }

    [Fact]
    public void A_jump_key_pressed_during_the_pause_does_not_jump_on_resuming()
    {
        using var host = Nivel();
        host.Seconds(0.5f);
        host.Action("pause", true).Step().Action("pause", false).Step();
        Assert.Equal(0f, Time.TimeScale);
        host.Action("jump", true).Step().Action("jump", false).Step();
        Assert.False(Poder(host), "the power key spent a charge through the pause card");
        host.Action("pause", true).Step().Action("pause", false).Step();
        Assert.Equal(1f, Time.TimeScale);
        float y = host.Pos().Y;
        host.Seconds(0.5f);
        Assert.True(host.Pos().Y < y + 0.5f, "a jump pressed under the pause card came out on resuming");
    }
}
