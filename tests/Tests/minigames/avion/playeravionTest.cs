/*
 * Tests the plane itself: steering, coins, crashes, paint and the notice and lose screens. Abrir
 * loads the scene with a given amount of money, and Chocar drops a copy of a coin or an obstacle
 * on the plane, so that no test has to wait for traffic. A crash shows the lose screen a second
 * later and sets Time.TimeScale to 0; playing again must set it back to 1.
 */
using System.Numerics;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Minigames.Avion;

public class playeravionTest
{
    /// <summary>
    /// The money is stored before the scene loads, so the game starts with it.
    /// </summary>
    private static GameHost Abrir(float dinero = 0)
    {
        var host = new GameHost(SceneCatalog.Create());
        PrefStore.SetFloat("dinero", dinero);
        host.Load(SceneNames.Avion).Step();
        return host;
    }

    private static playeravion Avion(GameHost host) => host.Get<playeravion>();

    /// <summary>Puts a copy of a flying thing right on the plane and lets physics see it.</summary>
    private static SceneObject Chocar(GameHost host, SceneObject plantilla)
    {
        // Born at the plane's own position, the copy overlaps it at once; the three steps give
        // physics time to report the contact.
        var copia = host.Runtime.Instantiate(plantilla, Avion(host).yo.Position, null);
        host.Step(3);
        return copia;
    }

    private static generadoravion Generador(GameHost host) => host.Get<generadoravion>();

    /// <summary>
    /// The limit is tested before a move, not after it. From 3.2 one frame of climbing (10 / 60) is
    /// allowed and ends near 3.367, beyond the limit, where the next frame refuses; from 3.21
    /// nothing moves.
    /// </summary>
    [Theory]
    [InlineData("subir", 3.2f, 3.2f + 10f / 60f)]
    [InlineData("subir", 3.21f, 3.21f)]
    [InlineData("bajar", -3.99f, -3.99f - 10f / 60f)]
    [InlineData("bajar", -4f, -4f)]
    public void AHeldButtonMovesThePlaneOnlyWhileItStartsInsideTheLimits(string boton, float desde, float hasta)
    {
        using var host = Abrir();
        // The rules card lies over the controls until the player takes off.
        host.Tap("cerrar");
        var yo = Avion(host).yo;
        yo.LocalPosition = new Vector3(yo.LocalPosition.X, desde, 0);

        host.Press(boton);
        // Half a second of holding, far more than the single frame in which the plane may move.
        host.Step(30);

        Assert.Equal(hasta, yo.LocalPosition.Y, 3);
        host.Release(boton);
        Assert.False(Avion(host).subet || Avion(host).bajat);
    }

    [Fact]
    public void TheHandlersSetTheHeldFlagsAndTheLeaningOfThePlane()
    {
        using var host = Abrir();
        var a = Avion(host);
        // The steps build on one another. Pressing one direction clears the other, and letting go
        // of a button that no longer rules changes nothing: at index 2 sueltaS leaves baja on.
        var pasos = new (Action Mano, bool Sube, bool Baja)[]
        {
            (a.sube, true, false),
            (a.baja, false, true),
            (a.sueltaS, false, true),
            (a.sube, true, false),
            (a.sueltaB, true, false),
            (a.sueltaS, false, false),
        };
        for (int i = 0; i < pasos.Length; i++)
        {
            pasos[i].Mano();
            Assert.True(a.subet == pasos[i].Sube && a.bajat == pasos[i].Baja, $"step {i}: held flags");
            Assert.True(a.anim.GetBool("sube") == pasos[i].Sube && a.anim.GetBool("baja") == pasos[i].Baja, $"step {i}: animation flags");
        }
    }

    [Fact]
    public void TheArrowKeysFlyThePlaneLikeTheButtons()
    {
        using var host = Abrir();
        var a = Avion(host);
        float y = a.yo.LocalPosition.Y;
        host.Action("up", true).Step(6);
        Assert.True(a.subet);
        // Five or six frames of climbing, as the key is read before or after the plane moves.
        Assert.InRange(a.yo.LocalPosition.Y, y + 0.83f, y + 1.001f);
        // Both keys change within one step, so the new direction must take over without a frame of
        // both flags.
        host.Action("up", false).Action("down", true).Step();
        Assert.True(a.bajat && !a.subet);
        host.Action("down", false).Step();
        Assert.False(a.bajat);
    }

    [Fact]
    public void ACoinPaysFiveOnceAndGoes()
    {
        using var host = Abrir(20);
        var moneda = Chocar(host, Generador(host).moneda);
        // Further frames at the same spot would show a coin that pays twice.
        host.Step(5);

        Assert.Equal(25f, PrefStore.GetFloat("dinero", 0));
        Assert.True(moneda.Destroyed);
        Assert.True(host.Runtime.Audio.WasPlayed("moneda"));
        Assert.Equal("+RD$5", host.Find("vuelo").GetComponent<Text>().Value);
        Assert.Equal("RD$25", host.Find("dinero").GetComponent<Text>().Value);
    }

    [Fact]
    public void AnObstacleStopsTheMusicAndShowsTheLoseScreenOneSecondLaterPaused()
    {
        // Starting with 10, the coin makes it 15 before the crash; the summary below must name
        // only the 5 earned in this flight.
        using var host = Abrir(10);
        Chocar(host, Generador(host).moneda);
        Chocar(host, Generador(host).obstaculos[0]);
        var a = Avion(host);

        Assert.True(a.anim.GetBool("perder"));
        Assert.True(host.Runtime.Audio.WasPlayed("choque"));
        Assert.Contains(host.Runtime.Audio.Recorded, e => e.Kind == "stop" && e.Clip == "avion");
        // Accepts both a hidden panel and one that Find does not return.
        Assert.False(host.Find("perder")?.ActiveSelf ?? false);
        Assert.Equal(1f, Time.TimeScale);

        // Just over the one-second delay, counted from the crash.
        host.Seconds(1.05f);

        Assert.True(host.Find("perder").ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(15f, PrefStore.GetFloat("dinero", 0));
        Assert.Equal("Las monedas de este vuelo te dieron RD$5", host.Find("resumen").GetComponent<Text>().Value);
    }

    [Fact]
    public void SeveralObstaclesEachRestartTheLossAndTheLoseScreenStays()
    {
        using var host = Abrir();
        var g = Generador(host);
        Chocar(host, g.obstaculos[0]);
        host.Seconds(0.5f);
        Chocar(host, g.obstaculos[2]);
        // More than a second after the first hit but only some 0.6 s after the second, so the
        // first hit's delay alone must have brought the screen up.
        host.Seconds(0.6f);
        Assert.True(host.Find("perder").ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);

        // The second hit must neither hide the screen nor set time running again.
        host.Seconds(1f);
        Assert.True(host.Find("perder").ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
    }

    [Theory]
    [InlineData("aa1", 0)]
    [InlineData("aa2", 1)]
    [InlineData("aa3", 2)]
    [InlineData("aa4", 3)]
    public void EachLookButtonPaintsThePlane(string boton, int k)
    {
        using var host = Abrir();
        var a = Avion(host);
        host.Tap(boton);
        // Compares with the plane's own paint objects by identity, so an equal copy would not
        // pass.
        var esperado = new[] { a.a1, a.a2, a.a3, a.a4 }[k];
        Assert.Same(esperado, a.sprite.pintura);
    }

    [Fact]
    public void TheNoticeOpensTheFlightAndTheLoseScreenPlaysAgainOrLeaves()
    {
        using var host = Abrir();
        Assert.True(host.Find("av").ActiveSelf);
        host.Tap("cerrar");
        // FindAny is used because the panel is hidden by now.
        Assert.False(host.FindAny("av").ActiveSelf);

        Chocar(host, Generador(host).obstaculos[1]);
        host.Seconds(1.1f);
        host.Tap("volverajugar").Step();
        Assert.Equal(SceneNames.Avion, host.Scene);
        // The lose screen had stopped time; a new flight that kept the 0 would stand still.
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(host.Find("av").ActiveSelf);

        // The notice is still open here, but Chocar places the obstacle directly and does not
        // depend on the traffic.
        Chocar(host, Generador(host).obstaculos[1]);
        host.Seconds(1.1f);
        host.Tap("menuperder").Step();
        Assert.Equal(SceneNames.Inicio, host.Scene);
    }
}
