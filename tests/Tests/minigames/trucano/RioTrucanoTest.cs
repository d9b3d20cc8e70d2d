/*
 * Plays the easy river hop by hop, out over the "ida" waypoints and back over the "vuelta" ones,
 * and checks landings, button timing, rounds, the missing stone and the finish. Saltar and
 * CortosHasta do the hopping and wait for Tony to be ready between hops. Tests of a later round
 * write Way.contador instead of playing up to it, and must do so before Tony reaches the far bank,
 * where the stones for the way back are laid.
 */
using System.Numerics;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Minigames.Trucano;

public class RioTrucanoTest
{
    [Fact]
    public void AShortHopStopsOnTheFirstStoneAndALongOneOnTheThird()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano);
        Assert.True(rio.Saltar(false));
        Assert.True(rio.Distancia("ida1") < 0.5f, $"short hop ended {rio.Distancia("ida1")} from the first waypoint");
        Assert.True(rio.Saltar(true));
        // A long hop covers two places, so from the first stone it ends on the third. Distancia
        // ignores height and measures only along the water.
        Assert.True(rio.Distancia("ida3") < 0.5f, $"long hop ended {rio.Distancia("ida3")} from the third waypoint");
        Assert.True(rio.Host.Runtime.Audio.WasPlayed("salto"));
    }

    [Fact]
    public void APressWhileWalkingOrBeforeTheFollowerSettlesDoesNothing()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano);
        rio.Host.Tap("ba");
        Assert.True(rio.Cont.adelante);
        Assert.False(rio.Host.FindAny("bs").ActiveSelf);

        // In the air: the follower is high above, so even a direct call is refused.
        Assert.True(rio.Host.RunUntil(() => !rio.Cont.simple.suel, 2f));
        rio.Host.Step();
        // The hop buttons are hidden now, so the method is called directly to show that it refuses
        // by itself.
        rio.Cont.saltar();
        Assert.False(rio.Cont.satar);

        // Just landed: the follower is still coming down.
        Assert.True(rio.Host.RunUntil(() => !rio.Cont.adelante, 5f));
        // Walking has ended, but the follower's height still differs from Tony's, and that has to
        // be enough to turn the press away.
        Assert.NotEqual(rio.Donde.Y, rio.Cont.way.Position.Y);
        rio.Cont.cambiar();
        Assert.False(rio.Cont.adelante);
    }

    [Fact]
    public void TheButtonsComeBackAfterSevenTenthsOfASecond()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano);
        rio.Host.Tap("ba");
        // The two waits bracket the moment: at 0.6 s the buttons are still hidden and at 0.8 s
        // they are back, with no need to hit 0.7 s to the frame.
        rio.Host.Seconds(0.6f);
        Assert.False(rio.Host.FindAny("ba").ActiveSelf);
        rio.Host.Seconds(0.2f);
        Assert.True(rio.Host.FindAny("ba").ActiveSelf);
    }

    [Fact]
    public void ARoundGoesOverTheCrossingAndBackToTheGoal()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano);
        // The row's place is kept now, because finishing the round moves it.
        var fila = rio.Host.FindAny("filaida").Position;

        rio.CortosHasta(p => p.Z > DisenoRio.Norte);
        Assert.False(rio.Perdio);
        Assert.False(rio.Cont.s);
        for (int i = 12; i <= 20; i++) Assert.True(rio.Host.FindAny("r" + i).ActiveSelf, $"r{i} should be laid in round 1");
        Assert.True(rio.Host.FindAny("ganar1").ActiveSelf);
        Assert.False(rio.Host.FindAny("fin").ActiveSelf);

        rio.CortosHasta(p => p.Z < DisenoRio.Sur);
        Assert.False(rio.Perdio);
        Assert.Equal(2f, rio.Way.contador);
        Assert.True(rio.Cont.s);
        Assert.Equal("RONDA 2/10", rio.Host.FindAny("ronda").GetComponent<Text>().Value);
        // The current carried the crossing one mooring downstream.
        var ahora = rio.Host.FindAny("filaida").Position;
        // The row may be up to 0.11 short of its full drift but hardly beyond it. It moves only
        // sideways, so its z must stay the same.
        Assert.InRange(ahora.X - fila.X, RioTrucano.DerivaPorRonda - 0.11f, RioTrucano.DerivaPorRonda + 0.01f);
        Assert.Equal(fila.Z, ahora.Z, 3);

        // The next crossing starts toward the moved row.
        Assert.True(rio.Saltar(false));
        Assert.True(rio.Distancia("ida1") < 0.5f);
    }

    /// <summary>
    /// The missing stone is number 22 minus the round: round 2 leaves out r20, round 5 r17 and
    /// round 9 r13.
    /// </summary>
    [Theory]
    [InlineData(2, "r20")]
    [InlineData(5, "r17")]
    [InlineData(9, "r13")]
    public void TheWayBackMissesOneStoneByTheRound(float ronda, string falta)
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano);
        // The round is set on the near bank, since arriving on the far one lays the stones by this
        // number.
        rio.Way.contador = ronda;
        rio.CortosHasta(p => p.Z > DisenoRio.Norte);
        for (int i = 12; i <= 20; i++)
        {
            string nombre = "r" + i;
            Assert.True((nombre != falta) == rio.Host.FindAny(nombre).ActiveSelf, $"round {ronda}: {nombre}");
        }
    }

    [Fact]
    public void AShortHopOntoAMissingStoneSinksTonyAndPausesTheGame()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano);
        rio.Way.contador = 9; // r13, the second stone back, is missing.
        rio.CortosHasta(p => p.Z > DisenoRio.Norte);
        // This hop lands on r12, the first stone back, which leaves the gap at r13 right ahead.
        Assert.True(rio.Saltar(false));
        Assert.True(rio.Distancia("vuelta1") < 0.5f);

        rio.Host.Tap("ba");
        Assert.True(rio.Host.RunUntil(() => rio.Perdio, 5f));
        Assert.Equal(0f, Time.TimeScale);
        // A height below 0 shows that he sank, and was not stopped while standing on a stone.
        Assert.True(rio.Donde.Y < 0);
    }

    [Fact]
    public void ALongHopOverTheMissingStoneLandsOnTheOneAfter()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano);
        rio.Way.contador = 9;
        rio.CortosHasta(p => p.Z > DisenoRio.Norte);
        Assert.True(rio.Saltar(false));
        // From the first stone back, the two places of a long hop pass over r13 and end on the
        // third.
        Assert.True(rio.Saltar(true));
        Assert.True(rio.Distancia("vuelta3") < 0.5f);
        Assert.False(rio.Perdio);
    }

    [Fact]
    public void CrossingTheGoalAgainInTheSameRoundCountsItOnce()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano);
        rio.CortosHasta(p => p.Z > DisenoRio.Norte);
        rio.CortosHasta(p => p.Z < DisenoRio.Sur);
        // One full round has been played here, so the goal has already been counted once when Tony
        // is moved onto it again.
        Assert.Equal(2f, rio.Way.contador);
        var meta = rio.Host.FindAny("ganar1").Position;

        // A hop back over the goal marker in real time: Tony leaves it and lands on it again.
        for (int vez = 0; vez < 2; vez++)
        {
            // Moving Tony 2 away and back, with three frames at each spot, makes him leave and
            // enter the marker without playing another round.
            rio.Cont.Owner.Position = meta + new System.Numerics.Vector3(0, 0, 2f);
            rio.Host.Step(3);
            rio.Cont.Owner.Position = meta;
            rio.Host.Step(3);
        }

        Assert.Equal(2f, rio.Way.contador);
        Assert.Equal("RONDA 2/10", rio.Host.FindAny("ronda").GetComponent<Text>().Value);
    }

    /// <summary>
    /// Round 11 is tried as well, so the finish has to appear from the tenth round on and not only
    /// at exactly 10.
    /// </summary>
    [Theory]
    [InlineData(10f)]
    [InlineData(11f)]
    public void TheTenthRoundShowsTheFinishWhichPaysAThousand(float ronda)
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano, dinero: 30);
        rio.Way.contador = ronda;
        // The number was written straight into the field, so a frame has to run before the scene
        // reacts to it.
        rio.Host.Step();
        Assert.True(rio.Host.FindAny("acth").ActiveSelf);
        rio.CortosHasta(p => p.Z > DisenoRio.Norte);
        Assert.True(rio.Host.FindAny("fin").ActiveSelf);

        rio.CortosHasta(p => p.Z < DisenoRio.Sur + 0.5f);
        Assert.True(rio.Host.RunUntil(() => rio.Host.FindAny("findeljuego").ActiveInHierarchy, 3f));
        // The prize is added to the money already held: 30 + 1000 = 1030.
        Assert.Equal(1030f, PrefStore.GetFloat("dinero", 0));
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(rio.Host.Runtime.Audio.WasPlayed("cruzaste"));
        // Ten more frames at the finish must not pay the prize again.
        rio.Host.Step(10);
        Assert.Equal(1030f, PrefStore.GetFloat("dinero", 0));
    }

    [Fact]
    public void TurningOffThePathWalksTonyOutOfThePlayZone()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano);
        for (int i = 0; i < 4; i++) rio.Host.Tap("de");
        // Turning changes only his heading, so he still stands at the start before the hop.
        Assert.True(rio.Donde.X == DisenoRio.Salida.X);
        rio.Host.Tap("ba");
        Assert.True(rio.Host.RunUntil(() => rio.Perdio, 10f));
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void TheKeyboardHopsLikeTheButtons()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano);
        // The key is held for one frame and then released. "power" is the long hop, so from the
        // bank it ends on the second stone.
        rio.Host.Action("power", true).Step();
        rio.Host.Action("power", false);
        Assert.True(rio.Cont.adelante);
        Assert.True(rio.Host.RunUntil(() => rio.Listo, 5f));
        Assert.True(rio.Distancia("ida2") < 0.5f);
    }
}
