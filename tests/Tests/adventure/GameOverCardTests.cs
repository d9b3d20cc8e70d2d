/*
 * Loses the last life with a set sum of money, then looks at the continue button's colour before
 * tapping it. Below 5000 the button is grey and the tap changes nothing; with 6000 it is not grey,
 * and the tap closes the card and leaves 1000.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Adventure;

/// <summary>The game-over card tells, before a tap, whether the paid continue can be paid.</summary>
public class GameOverCardTests
{
    [Theory]
    [InlineData(300f, false, 300f)]
    [InlineData(4999f, false, 4999f)]
    [InlineData(6000f, true, 1000f)]
    public void The_paid_continue_is_greyed_while_the_money_falls_short(float dinero, bool paga, float queda)
    {
        using var host = LevelHost.Open(2, () => { PrefStore.SetFloat("vidas", 1); PrefStore.SetFloat("dinero", dinero); });
        var c = host.Tony();
        host.Seconds(3.5f);
        c.Enter("coco");
        host.Seconds(3f);
        Assert.True(c.perdermensaje.ActiveSelf, "game over");
        var boton = host.Find("volverajugar").GetComponent<Button>();
        Assert.Equal(paga, !boton.Face.Equals(PaletaInterfaz.BotonGris));
        // The card must also show the sum held, written without regard to the machine's culture.
        Assert.Contains(dinero.ToString(System.Globalization.CultureInfo.InvariantCulture), c.text.Value);

        host.Tap("volverajugar");
        host.Seconds(0.5f);

        Assert.Equal(!paga, c.perdermensaje.ActiveSelf);
        Assert.Equal(queda, PrefStore.GetFloat("dinero", -1));
    }
}
