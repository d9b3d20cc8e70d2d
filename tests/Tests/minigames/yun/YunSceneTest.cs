/*
 * Plays the race scene through a GameHost and checks what its scripts leave in PrefStore, in the
 * texts, among the findable objects and in the played sounds. A test opens the scene with
 * YunCarrera.Abrir, which seeds the store before loading, so saved values must be passed there.
 * Llegar and Poner then place a runner and step two frames, giving the scripts time to react
 * before the asserts. Tests about losing go through Atrapar, which stages a catch and waits for
 * the losing screen.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Minigames.Yun;

public class YunSceneTest
{
    [Fact]
    public void AFirstFinishSetsTheRecordAndPaysByTime()
    {
        using var host = YunCarrera.Abrir(dinero: 100);
        Assert.Equal(PremioYun.SinRecord, YunCarrera.Texto(host, "pmax")); // no made-up 100 s for a new player
        Assert.Equal(PremioYun.SinPremio, YunCarrera.Texto(host, "premio"));

        YunCarrera.Llegar(host, "jugador1", 12.34f);

        Assert.NotNull(host.Find("ganar"));
        Assert.Equal("NUEVO RECORD:12.34 segundos", YunCarrera.Texto(host, "pmax"));
        Assert.Equal("Ha ganado $750", YunCarrera.Texto(host, "premio"));
        // The starting 100 plus 750, the prize for a time between 10 and 15 seconds.
        Assert.Equal(850f, PrefStore.GetFloat("dinero", 0));
        // The fallback of 100 differs from 12.34, so this passes only if the finish wrote the key.
        Assert.Equal(12.34f, PrefStore.GetFloat("tiempoyun", 100));
        Assert.Equal("$850", YunCarrera.Texto(host, "moni"));
        Assert.True(host.Runtime.Audio.WasPlayed("gano"));
        Assert.False(YunCarrera.Reloj(host).corriendo);
    }

    [Theory]
    [InlineData("jugador1", 15f, null, "RECORD:15.00 segundos")]
    [InlineData("jugador2", 10f, null, "RECORD:10.00 segundos")]
    [InlineData("jugador1", 25f, 18f, "RECORD:18.00 segundos")]
    public void SlowOrBorderTimesPayNothing(string corredor, float tiempo, float? record, string linea)
    {
        using var host = YunCarrera.Abrir(dinero: 40, record: record);
        YunCarrera.Llegar(host, corredor, tiempo);
        // Rows carry the plain heading; without a stored record the finish sets one, so the
        // heading becomes NUEVO RECORD. In the last row 25 s does not beat 18 s, so the line still
        // shows 18.00.
        Assert.True(linea.Replace("RECORD", record.HasValue ? "RECORD" : "NUEVO RECORD") == YunCarrera.Texto(host, "pmax"), $"{corredor} at {tiempo}");
        Assert.Equal(PremioYun.SinPremio, YunCarrera.Texto(host, "premio"));
        Assert.Equal(40f, PrefStore.GetFloat("dinero", 0));
    }

    [Fact]
    public void AFirstFinishSlowerThanTheStoresDefaultIsStillTheRecord()
    {
        // Abrir leaves tiempoyun unwritten when no record is given. A finish of 120 s is worse
        // than the fallback of 100, so comparing against that fallback alone would refuse the
        // record.
        using var host = YunCarrera.Abrir();
        YunCarrera.Llegar(host, "jugador1", 120f);
        Assert.Equal("NUEVO RECORD:120.00 segundos", YunCarrera.Texto(host, "pmax"));
        Assert.Equal(120f, PrefStore.GetFloat("tiempoyun", 100));
    }

    [Theory]
    [InlineData(new[] { "jump" }, 2)]        // the space bar hands the arrows to runner 2
    [InlineData(new[] { "jump", "up" }, 1)]  // Up and W are jump keys too: they move, they do not switch
    public void OnTheKeyboardOnlyTheSpaceBarSwitchesRunners(string[] actions, int corredor)
    {
        using var host = YunCarrera.Abrir();
        // The keys go down together, are held for one frame and are released for another, so the
        // script sees a single combined press.
        foreach (var a in actions) host.Action(a, true);
        host.Step();
        foreach (var a in actions) host.Action(a, false);
        host.Step();
        Assert.Equal(corredor, host.Get<teclasyun>().corredor);
    }

    [Fact]
    public void EachRunnersFinishPaysOnce()
    {
        using var host = YunCarrera.Abrir();
        YunCarrera.Llegar(host, "jugador2", 8f);
        Assert.Equal(8f, host.Get<controladorplayer2>().PM);
        // Going back to z 20 and onto the finish again makes a second arrival. The money must stay
        // at 1000, the prize for 8 s, and not reach 2000.
        YunCarrera.Poner(host, "jugador2", 3, 20);
        YunCarrera.Poner(host, "jugador2", 3, 30.5f);
        Assert.Equal(1000f, PrefStore.GetFloat("dinero", 0));
    }

    [Fact]
    public void ACatchFreezesTheRunnersAndTheLosePriceDoublesForGood()
    {
        using var host = YunCarrera.Abrir(dinero: 50);
        Atrapar(host);
        Assert.Equal(" jugar por $5", YunCarrera.Texto(host, "text"));
        Assert.Equal(5f, PrefStore.GetFloat("precioyun", 0));

        // Paying takes the 5 shown: 50 - 5 = 45. The step that follows lets the retry take effect,
        // since Atrapar expects no losing screen at the moment of the catch.
        host.Tap("pagar");
        Assert.Equal(45f, PrefStore.GetFloat("dinero", 0));
        host.Step();
        Atrapar(host);
        Assert.Equal(" jugar por $10", YunCarrera.Texto(host, "text"));
        // The second catch doubles the stored 5 to 10, so the price survives the paid retry.
        Assert.Equal(10f, PrefStore.GetFloat("precioyun", 0));
    }

    /// <summary>
    /// Leaves the scene on its losing screen, ready for a tap on "pagar". The order is part of the
    /// check: the catch stops both runners and the clock first, and the screen comes up later.
    /// </summary>
    private static void Atrapar(GameHost host)
    {
        // Runner 1 walks into the first area, where its chaser goes after it.
        YunCarrera.Poner(host, "jugador1", -3, 10);
        // The chaser needs time to reach the runner, so this waits for "humito" for at most 5 s
        // instead of a fixed number of frames.
        Assert.True(host.RunUntil(() => host.Find("humito") != null, 5f), "caught");
        Assert.Equal(0f, host.Get<player1>().velocidad);
        Assert.Equal(0f, host.Get<player2>().velocidad);
        // Read at the catch and compared after the wait, which shows that the clock stood still
        // all that time.
        float parado = YunCarrera.Reloj(host).tiem;
        Assert.Null(host.Find("perder"));
        host.Seconds(1.05f);
        Assert.NotNull(host.Find("perder"));
        Assert.Equal(parado, YunCarrera.Reloj(host).tiem);
    }

    /// <summary>
    /// The first catch asks for 5, so the balance must exceed 5 - 1 = 4. With 4.5 the retry is
    /// accepted and leaves -0.5; with exactly 4 it is refused and nothing is taken.
    /// </summary>
    [Theory]
    [InlineData(4.5f, true, -0.5f)]
    [InlineData(4f, false, 4f)]
    public void APaidRetryNeedsMoreThanThePriceLessOne(float dinero, bool acepta, float queda)
    {
        using var host = YunCarrera.Abrir(dinero: dinero);
        Atrapar(host);
        host.Tap("pagar");
        Assert.True(queda == PrefStore.GetFloat("dinero", 0), $"money left from {dinero}");
        Assert.True(acepta == host.Runtime.Audio.WasPlayed("gano"), "accept sound");
        Assert.True(!acepta == host.Runtime.Audio.WasPlayed("fail"), "refusal sound");
        // The losing screen is checked one frame after the tap, while the money and the sounds are
        // checked straight away.
        host.Step();
        Assert.True(acepta == (host.Find("perder") == null), "screen left");
    }

    [Fact]
    public void AfterAWinTheRetryCostsFiveWhileTheStoredPriceStaysDoubled()
    {
        using var host = YunCarrera.Abrir(dinero: 100, precio: 20);
        // A time of 30 s pays nothing, so the balance is still 100 at the retry. The 95 below
        // therefore shows a charge of 5, not the stored 20.
        YunCarrera.Llegar(host, "jugador1", 30f);
        host.Tap("continuarr").Tap("jugarotravez");
        Assert.Equal(95f, PrefStore.GetFloat("dinero", 0));
        Assert.Equal(20f, PrefStore.GetFloat("precioyun", 0));
    }

    [Fact]
    public void AFirstTimePlayerGetsTheHintsUntilLeavingThroughTheMenu()
    {
        using var host = YunCarrera.Abrir();
        Assert.NotNull(host.Find("manita"));
        YunCarrera.Llegar(host, "jugador1", 30f);
        Assert.NotNull(host.Find("nobotoncabrar"));
        Assert.Null(host.Find("botoncabrar"));

        // "cobrar" leads to the Inicio scene, and the extra step lets that change happen. Leaving
        // this way also stores pyun as 1, the value the next test starts from.
        host.Tap("cobrar").Step();
        Assert.Equal(SceneNames.Inicio, host.Scene);
        Assert.Equal(1f, PrefStore.GetFloat("pyun", 0));
    }

    [Fact]
    public void APlayerWhoHasLeftBeforeSeesThePlainCollectControl()
    {
        using var host = YunCarrera.Abrir(pyun: 1);
        Assert.Null(host.Find("manita"));
        YunCarrera.Llegar(host, "jugador1", 30f);
        Assert.NotNull(host.Find("botoncabrar"));
        Assert.Null(host.Find("nobotoncabrar"));
    }

    [Fact]
    public void TheLastRunnerToEnterAnAreaDrawsItsChaser()
    {
        using var host = YunCarrera.Abrir();
        // Two kinds of flag are read here: estoyena1 and en1estoyp2 tell whether a runner is
        // inside the area, sigue1 and sigue2 which one is being chased.
        var s = host.Get<Seguidor>();
        YunCarrera.Poner(host, "jugador1", -5.5f, 4);
        Assert.True(s.estoyena1 && s.sigue1 && !s.sigue2, "runner 1 drew the chaser");
        YunCarrera.Poner(host, "jugador2", 5.5f, 4);
        Assert.True(s.en1estoyp2 && s.sigue2 && !s.sigue1, "runner 2 drew the chaser");
        // At z 1 runner 2 is out of the area: its presence flag drops, but the chase flag stays.
        YunCarrera.Poner(host, "jugador2", 5.5f, 1);
        Assert.False(s.en1estoyp2);
        Assert.True(s.sigue2, "the chaser keeps its runner after it left");
    }

    [Fact]
    public void TheHalfWayLineSwapsTheGroundArrows()
    {
        using var host = YunCarrera.Abrir();
        Assert.NotNull(host.Find("z1"));
        Assert.Null(host.Find("z2"));
        // One runner past the half-way line is enough; runner 1 has not been moved.
        YunCarrera.Poner(host, "jugador2", 5.5f, 17);
        Assert.NotNull(host.Find("mitad2"));
        Assert.Null(host.Find("mitad1"));
        Assert.Null(host.Find("z1"));
        Assert.NotNull(host.Find("z2"));
    }

    [Fact]
    public void EachStickSteersItsOwnRunnerAndTheJumpKeyHandsOverTheArrows()
    {
        using var host = YunCarrera.Abrir();
        // The chasers stay out of it: this is about the sticks.
        host.Find("seguidor1").Hide();
        host.Find("seguidor2").Hide();
        var uno = host.Find("jugador1");
        var dos = host.Find("jugador2");
        float z1 = uno.Position.Z, z2 = dos.Position.Z;

        host.Axis("Vertical", 1).Seconds(0.5f);
        Assert.True(uno.Position.Z > z1 + 0.5f, "runner 1 ran forward");
        // Exact equality is meant: runner 2 must not move at all while the Vertical axis is
        // pushed.
        Assert.Equal(z2, dos.Position.Z);
        Assert.True(host.Get<player1>().player1anim.GetBool("corre"), "running pose");
        // A second with the stick released lets runner 1 come to rest before z1 is read again;
        // leftover motion would break the 0.05 tolerance below.
        host.Axis("Vertical", 0).Seconds(1f);

        z1 = uno.Position.Z;
        // Jump is pressed alone for a frame, because together with "up" it would not switch
        // runners. "up" is then held to drive runner 2.
        host.Action("jump", true).Step().Action("jump", false).Action("up", true).Seconds(0.5f);
        Assert.True(dos.Position.Z > z2 + 0.5f, "the arrows moved runner 2");
        Assert.True(MathF.Abs(uno.Position.Z - z1) < 0.05f, "runner 1 stayed");
    }

    [Fact]
    public void AChaserThatComesCloseToARunnerGoesAfterIt()
    {
        using var host = YunCarrera.Abrir();
        var s = host.Get<Seguidor>();
        // Runner 2 enters first and runner 1 second, so the chase starts on runner 1. Runner 2 is
        // already inside, so the later turn cannot come from its entering.
        YunCarrera.Poner(host, "jugador2", 5.5f, 4);
        YunCarrera.Poner(host, "jugador1", -5.5f, 4);
        Assert.True(s.sigue1, "runner 1 came in last");
        // Puts the chaser at x -0.5; runner 2 then goes to x 1.6 at the same z, a gap of 2.1.
        host.Find("seguidor1").Position = new System.Numerics.Vector3(-0.5f, 0, 10);
        // Near the chaser but out of its reach, and still inside the same area.
        YunCarrera.Poner(host, "jugador2", 1.6f, 10);
        Assert.True(s.sigue2 && !s.sigue1, "the chaser turned to runner 2");
    }

    [Theory]
    [InlineData("seguidor1", false)]
    [InlineData("seguidor2", true)]
    public void OnlyTheSecondAreasChaserCatchesAgain(string nombre, bool otraVez)
    {
        using var host = YunCarrera.Abrir();
        var chaser = host.Find(nombre);
        var s = chaser.GetComponent<perseguidoryun>();
        // The runner of the chaser's own lane, so the lane keeps it where it is put.
        string corredor = chaser.Position.X < 0 ? "jugador1" : "jugador2";
        YunCarrera.Poner(host, corredor, chaser.Position.X, chaser.Position.Z);
        // A catch sets dentro and clears UNA.
        Assert.True(s.dentro && !s.UNA, "first catch");
        // Moving the runner down to z 0.5 ends the contact, so the next placement counts as a new
        // touch. The chaser's position is read afresh each time, as it may have moved.
        YunCarrera.Poner(host, corredor, chaser.Position.X, 0.5f);
        Assert.False(s.dentro);
        YunCarrera.Poner(host, corredor, chaser.Position.X, chaser.Position.Z);
        Assert.True(otraVez == s.dentro, $"{nombre} on a second touch");
    }

    [Fact]
    public void TheClockShowsGameSecondsWithTwoDecimalsUntilTheRaceEnds()
    {
        using var host = YunCarrera.Abrir();
        // A catch would stop the clock, so this chaser is kept out of the 90 frames.
        host.Find("seguidor1").Hide();
        var reloj = YunCarrera.Reloj(host);
        // Abrir has already stepped two frames, so the clock is set back to zero. The 90 frames
        // after it make 1.50 s, at 60 frames per second.
        reloj.tiem = 0;
        host.Step(90);
        Assert.Equal("1.50", YunCarrera.Texto(host, "tiempo"));
        YunCarrera.Poner(host, "jugador1", -5.5f, 30.5f);
        // Read after Poner's two frames, when the arrival has already stopped the clock; 30 more
        // frames must add nothing.
        float alFinal = reloj.tiem;
        host.Step(30);
        Assert.Equal(alFinal, reloj.tiem);
    }

    [Fact]
    public void TheHubsRaceEntryChargesFiveAndStartsAFreshRace()
    {
        using var host = new GameHost(SceneCatalog.Create());
        PrefStore.SetFloat("p1", 1);
        PrefStore.SetFloat("nivel", 2);
        PrefStore.SetFloat("dinero", 10);
        host.Load(SceneNames.Inicio).Step();
        // Calls the entry's method directly instead of tapping a control. It takes 5 of the 10,
        // and the three frames after it cover the scene change.
        host.Get<inicietion>().yun();
        host.Step(3);
        Assert.Equal(SceneNames.Yun, host.Scene);
        Assert.Equal(5f, PrefStore.GetFloat("dinero", 0));
        Assert.True(YunCarrera.Reloj(host).corriendo);
        Assert.NotNull(host.Find("jugador1"));
    }
}
