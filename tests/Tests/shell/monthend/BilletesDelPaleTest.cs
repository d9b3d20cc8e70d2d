/*
 * Checks the choice of two out of three tickets at the month end and the hand-over to the draw.
 * The scene is opened through FinDeMes, the talk runs until the options are up, and jp opens the
 * ticket panel. Picks gather in the winandlose script, which checks them as frames run; two
 * different tickets write gana to the store and load the draw scene.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Shell.Monthend;

public class BilletesDelPaleTest
{
    private static GameHost ConBilletes()
    {
        var host = FinDeMes.Abrir(SceneNames.M1Lose).HastaOpciones();
        host.Tap("jp");
        return host;
    }

    [Fact]
    public void ThePaleButtonOpensTheTicketsWithNoneMarked()
    {
        using var host = FinDeMes.Abrir(SceneNames.M1Lose).HastaOpciones();
        Assert.False(FinDeMes.Visible(host, "pl"));

        host.Tap("jp");

        Assert.True(FinDeMes.Visible(host, "pl"));
        foreach (var marca in new[] { "t1", "t2", "t3" }) Assert.False(FinDeMes.Visible(host, marca), marca);
    }

    // Tickets in the order picked -> whether the palé is won.
    [Theory]
    [InlineData("uno tres", 1f)]
    [InlineData("tres uno", 1f)]
    [InlineData("uno dos", 0f)]
    [InlineData("dos uno", 0f)]
    [InlineData("dos tres", 0f)]
    [InlineData("tres dos", 0f)]
    public void AnyTwoTicketsGoToTheDrawAndOnlyOneAndThreeWin(string orden, float gana)
    {
        using var host = ConBilletes();

        foreach (var billete in orden.Split(' ')) host.Tap(billete);

        // The default of -1 keeps a missing key from passing as a lost draw, which is stored as 0.
        Assert.True(gana == PrefStore.GetFloat("gana", -1), $"{orden}: gana {PrefStore.GetFloat("gana", -1)}");
        Assert.True(host.LlegaA(SceneNames.Pale, 0.1f), orden + " opens the draw");
    }

    [Theory]
    [InlineData("uno", "t1")]
    [InlineData("dos", "t2")]
    [InlineData("tres", "t3")]
    public void OneTicketIsMarkedAndWaitsForASecond(string billete, string marca)
    {
        using var host = ConBilletes();

        // Tapping the same ticket twice still counts as one pick, so the scene must not change
        // even after a second.
        host.Tap(billete).Tap(billete).Seconds(1);

        Assert.True(FinDeMes.Visible(host, marca), marca);
        Assert.Equal(SceneNames.M1Lose, host.Scene);
        Assert.Equal(0f, PrefStore.GetFloat("gana", -1));
    }

    [Fact]
    public void TouchingTheTicketsOnScreenPicksThemAndTheCloseButtonPutsThemAway()
    {
        using var host = ConBilletes();
        // A touch goes to a screen position and has to find its target, unlike Tap, which names
        // the object. This catches a panel lying over the ticket.
        var centro = host.FindAny("tres").GetComponent<Button>().Center;

        host.Touch(centro);
        Assert.True(FinDeMes.Visible(host, "t3"), "the ticket takes the touch, not the panel under it");

        host.Tap("cerrar");
        Assert.False(FinDeMes.Visible(host, "pl"));
        host.Tap("jp");
        Assert.True(FinDeMes.Visible(host, "t3"), "a picked ticket stays picked");
    }

    [Fact]
    public void TheTicketsCountEvenWhenPickedFromTheScriptInTheWinScene()
    {
        // The check runs every frame in either scene, not only where the tickets are shown.
        using var host = FinDeMes.Abrir(SceneNames.M1Win);
        var guion = FinDeMes.Guion(host);

        guion.uno();
        guion.tres();
        // The two calls only record the picks; the step gives the script a frame in which to
        // notice that there are two.
        host.Step();

        Assert.Equal(1f, PrefStore.GetFloat("gana", 0));
        Assert.True(host.LlegaA(SceneNames.Pale, 0.1f));
    }
}
