/*
 * Plays the rope game in its real scene: a level starts at 5, each jump raises it by one, and two
 * timed beats pull it down and check for a loss. Tests open the scene with Abrir, fetch the script
 * with Juego, then tap "saltar" or use the jump action and let simulated time run up to a chosen
 * beat. A loss is decided by a beat and not by the press that reached the limit. Two tests need no
 * scene: one calls SALTAR on a bare CUERDA and the other checks the wording of the summary.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Minigames.Cuerda;

public class CUERDATest
{
    private static GameHost Abrir()
    {
        var host = new GameHost(SceneCatalog.Create());
        host.Load(SceneNames.Cuerda).Step();
        return host;
    }

    private static CUERDA Juego(GameHost host) => host.Get<CUERDA>();

    [Fact]
    public void WithoutJumpsTheLevelFallsStepByStepAndABeatThatFindsZeroLoses()
    {
        using var host = Abrir();
        var c = Juego(host);
        Assert.Equal(5f, c.salt);
        Assert.False(host.Find("mensaje")?.ActiveSelf ?? false);

        float antes = c.salt;
        // The condition also asserts, so the level is compared with its previous value each time
        // it is polled. That is why antes is updated only after the assertion.
        bool perdio = host.RunUntil(() =>
        {
            // Two beats may drop in the same frame, never more, and nothing raises it.
            Assert.True(c.salt <= antes && c.salt >= antes - 2, $"the level went from {antes} to {c.salt}");
            antes = c.salt;
            return c.PIERDE;
        }, 20f);

        Assert.True(perdio);
        // Both beats may have dropped it in the frame before the check: 0 or just below.
        Assert.InRange(c.salt, -1f, 0f);
        Assert.True(host.Find("mensaje").ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(5f, c.tiempo);
        Assert.Equal("No saltaste ni una vez", host.Find("resumen").GetComponent<Text>().Value);
    }

    [Fact]
    public void FivePressesBeforeTheFirstBeatReachTenAndTheFirstCheckLoses()
    {
        using var host = Abrir();
        var c = Juego(host);
        for (int i = 0; i < 5; i++) host.Tap("saltar");
        Assert.Equal(10f, c.salt);
        Assert.False(c.PIERDE);

        // The first check comes about 1.1 seconds in, so 1.15 passes it and little more. It finds
        // 5 + 5 = 10 and loses, and the level stays at 10 because that beat takes nothing off.
        host.Seconds(1.15f);

        Assert.True(c.PIERDE);
        Assert.Equal(10f, c.salt);
        Assert.Equal("5", host.Find("contador").GetComponent<Text>().Value);
        Assert.Equal("Saltaste 5 veces", host.Find("resumen").GetComponent<Text>().Value);
    }

    [Fact]
    public void BothBeatsPullTheLevelSoItFallsTwiceInOneBeatPeriod()
    {
        using var host = Abrir();
        var c = Juego(host);
        // Each beat drops once after 1.1 s plus its shrunken wait plus 0.5 s: about 2.43 s and
        // 2.51 s, as the second beat shrinks the wait again.
        host.Seconds(2.45f);
        // The wait starts at 1 and each beat divides it by 1.1, giving 0.909 and then 0.826. The
        // drops fall at 1.1 + 0.826 + 0.5 = 2.43 and 1.1 + 0.909 + 0.5 = 2.51 seconds, so 2.45
        // lies between them and 2.55 after both.
        Assert.Equal(4f, c.salt);
        host.Seconds(0.1f);
        Assert.Equal(3f, c.salt);
        Assert.Equal(1f / 1.1f / 1.1f, c.tiempo, 4);
    }

    [Theory]
    [InlineData(100, 1f)]
    [InlineData(101, 5f)]
    public void TheExtraWaitShortensOnlyAfterTheHundredthJump(int saltos, float t)
    {
        // SALTAR works on an object that is in no scene, so a hundred jumps can be counted with no
        // beat interfering. The level has no cap of its own here: 101 jumps take it to 106.
        var c = new CUERDA();
        for (int i = 0; i < saltos; i++) c.SALTAR();
        Assert.Equal(t, c.t);
        Assert.Equal(saltos, c.contaador);
        Assert.Equal(5f + saltos, c.salt);
    }

    [Fact]
    public void TheMarkerClimbsTheGaugeOneStepPerLevel()
    {
        using var host = Abrir();
        var c = Juego(host);
        var rayita = host.Find("rayita");
        // The marker's local height is the base a.Y plus one Paso per level, so the starting level
        // of 5 puts it five steps up.
        Assert.Equal(c.a.Y + 5 * CUERDA.Paso, rayita.LocalPosition.Y, 3);
        float pantalla = rayita.Position.Y;

        host.Tap("saltar");

        Assert.Equal(c.a.Y + 6 * CUERDA.Paso, rayita.LocalPosition.Y, 3);
        // On screen a higher level is higher up (canvas y goes down).
        Assert.Equal(pantalla - CUERDA.Paso, rayita.Position.Y, 3);
    }

    [Fact]
    public void TheJumpKeyJumpsOncePerPressAndNotAfterTheLoss()
    {
        using var host = Abrir();
        var c = Juego(host);
        // Holding the key for three frames must count as one jump, because only the press itself
        // counts.
        host.Action("jump", true).Step(3).Action("jump", false).Step();
        Assert.Equal(1f, c.contaador);

        for (int i = 0; i < 4; i++) host.Tap("saltar");
        host.Seconds(1.15f);
        // One key jump and four taps bring the level from 5 to 10, which loses at the first check.
        // The press that follows must leave the count at 5.
        Assert.True(c.PIERDE);
        host.Action("jump", true).Step().Action("jump", false).Step();
        Assert.Equal(5f, c.contaador);
    }

    [Fact]
    public void TheLoseMessagePlaysAgainOrGoesBackToTheMenu()
    {
        using var host = Abrir();
        for (int i = 0; i < 5; i++) host.Tap("saltar");
        host.Seconds(1.15f);

        host.Tap("REIN").Step();
        Assert.Equal(SceneNames.Cuerda, host.Scene);
        Assert.Equal(1f, Time.TimeScale);
        // The script is looked up again after the retry, and its count starts from zero. Losing a
        // second time below shows that the beats run again once the time scale is back at 1.
        Assert.Equal(0f, Juego(host).contaador);
        Assert.False(host.Find("mensaje")?.ActiveSelf ?? false);

        for (int i = 0; i < 5; i++) host.Tap("saltar");
        host.Seconds(1.15f);
        host.Tap("menuREIN").Step();
        Assert.Equal(SceneNames.Inicio, host.Scene);
    }

    [Theory]
    [InlineData(0f, "No saltaste ni una vez")]
    [InlineData(1f, "Saltaste 1 vez")]
    [InlineData(37f, "Saltaste 37 veces")]
    public void TheLoseMessageCountsTheJumps(float saltos, string frase)
        => Assert.Equal(frase, ResumenCuerda.Frase(saltos));
}
