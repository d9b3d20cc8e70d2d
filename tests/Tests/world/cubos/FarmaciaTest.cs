/*
 * Plays the pharmacy door of a real level through its own buttons, then checks panels, cameras,
 * sounds and the stored money and lives. The tests that open a level go through Dentro, which
 * fills the store, stands Tony on the door and taps the way in, so their bodies start with the
 * menu already open. Dentro hands the running host to its caller, who must dispose it. Purchases
 * are judged by reading PrefStore back, not by fields of the door.
 */
using TreintaDias.Platform;
using TreintaDias.Tests.Adventure;
using Xunit;

namespace TreintaDias.Tests.World.Cubos;

/// <summary>The pharmacy door in a real level: the way in, the day or night interior and buying a life.</summary>
public class FarmaciaTest
{
    private static (GameHost Host, CODIGOGBC Door) Dentro(int nivel, float dinero, float vidas)
    {
        var host = LevelHost.Open(nivel, () => { PrefStore.SetFloat("dinero", dinero); PrefStore.SetFloat("vidas", vidas); });
        var door = host.Get<CODIGOGBC>();
        host.Tony().Owner.Position = door.Owner.Position;
        // The steps let the door notice Tony; only then is its canvas up and the entry button
        // there to tap.
        host.Step(3);
        Assert.True(door.canvas.ActiveSelf);
        host.Tap("irfarm").Seconds(0.3f);
        Assert.True(door.menue.ActiveSelf);
        return (host, door);
    }

    /// <summary>
    /// The rule is static, so no level is opened. 9 divides by three and is night, 20 is night by
    /// exception, and 22 is neither.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(6, true)]
    [InlineData(9, true)]
    [InlineData(20, true)]
    [InlineData(1, false)]
    [InlineData(22, false)]
    [InlineData(2, false)]
    public void TheNightViewIsForEveryThirdLevelAndLevelTwenty(float nivel, bool noche)
        => Assert.Equal(noche, CODIGOGBC.DeNoche(nivel));

    [Theory]
    [InlineData(2, false)]
    [InlineData(9, true)]
    public void EnteringShowsTheViewOfTheHourAndHoldsTonyIn(int nivel, bool noche)
    {
        var (host, door) = Dentro(nivel, 0, 3);
        using var _ = host;
        // One of the two cameras is on and the other off: level 2 gives the day view, level 9 the
        // night view.
        Assert.Equal(noche, door.CAMARANOCHE.ActiveSelf);
        Assert.Equal(!noche, door.camara.ActiveSelf);
        Assert.True(door.barreras.ActiveSelf);
        Assert.False(door.irfarm.ActiveSelf);
        Assert.False(host.Tony().canmuere);
        host.Tap("salirfar");
        Assert.True(host.Tony().canmuere);
        Assert.False(door.barreras.ActiveSelf || door.menue.ActiveSelf || door.camara.ActiveSelf || door.CAMARANOCHE.ActiveSelf);
    }

    [Fact]
    public void AfterLeavingThePharmacyCanBeEnteredAgain()
    {
        // One life leaves room for two purchases before the limit of three, and 3000 pays for
        // both.
        var (host, door) = Dentro(2, 3000, 1);
        using var _ = host;
        host.Tap("comprarvidas").Tap("salirfar");
        // Tony is still standing on the door after leaving the menu, so he is moved well away and
        // stepped there before he comes back as a new arrival.
        host.Tony().Owner.Position = door.Owner.Position + new System.Numerics.Vector3(30, 0, 0);
        host.Step(3);
        host.Tony().Owner.Position = door.Owner.Position;
        host.Step(3);

        Assert.True(door.canvas.ActiveSelf && door.irfarm.ActiveInHierarchy, "the way in is offered again");
        host.Tap("irfarm").Seconds(0.3f);
        Assert.True(door.menue.ActiveSelf);
        host.Tap("comprarvidas");
        Assert.Equal(3f, PrefStore.GetFloat("vidas", 0));
    }

    [Fact]
    public void ALifeCostsFiveHundredAndTheChangeComesBackAfterLeaving()
    {
        var (host, door) = Dentro(2, 1000, 2);
        using var _ = host;
        host.Tap("comprarvidas");
        Assert.Equal(3f, PrefStore.GetFloat("vidas", 0));
        Assert.Equal(500f, PrefStore.GetFloat("dinero", 0));
        Assert.True(host.Runtime.Audio.WasPlayed("cajaregistradora"));
        host.Tap("salirfar");
        // The change arrives in two stages: the message is up 0.6 s after leaving, and a second
        // later the 100 is in the store, 1000 - 500 + 100 = 600.
        host.Seconds(0.6f);
        Assert.True(door.mensaje3.ActiveSelf);
        host.Seconds(1f);
        Assert.Equal(600f, PrefStore.GetFloat("dinero", 0));
    }

    [Theory]
    [InlineData(999f, 2f, "mensaje2")]
    [InlineData(5000f, 3f, "mensaje1")]
    public void ARefusedLifeShowsItsMessageAndChangesNothing(float dinero, float vidas, string mensaje)
    {
        // 999 is refused although a life takes only 500, while 1000 is accepted in the test above.
        // With 5000 the money is ample and the three lives held cause the refusal.
        var (host, door) = Dentro(2, dinero, vidas);
        using var _ = host;
        host.Tap("comprarvidas");
        Assert.True((mensaje == "mensaje1" ? door.mensaje1 : door.mensaje2).ActiveSelf);
        Assert.True(host.Runtime.Audio.WasPlayed("fail"));
        Assert.Equal(dinero, PrefStore.GetFloat("dinero", 0));
        Assert.Equal(vidas, PrefStore.GetFloat("vidas", 0));
    }
}
