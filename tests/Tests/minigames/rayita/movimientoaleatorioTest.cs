/*
 * Checks the pieces of the line race, from the rule that picks a winner to whole races. The first
 * tests call `Ganador` and `Mostrar` directly; the others start a race through `Carrera` and then
 * work on pieces found by number: 1 yellow, 2 blue, 3 pink, 4 red. A race is over when `cam2`
 * appears, so the tests wait for that before reading the result, the money and the winner's line.
 */
using System.Numerics;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Minigames.Rayita;

public class movimientoaleatorioTest
{
    /// <summary>
    /// Infinity stands for a piece with no distance to show; it can't be closer than any other.
    /// </summary>
    private static readonly float Lejos = float.PositiveInfinity;

    public static TheoryData<float[], int> Carreras => new()
    {
        // Distances shown for yellow, blue, pink, red; the winner (-1: none).
        { new[] { 2.5f, 29.8f, 29.1f, 28f }, 0 },
        { new[] { 29.9f, 29.8f, 29.1f, 28f }, 3 },
        { new[] { 29.9f, 12f, 29.1f, 28f }, 1 },
        { new[] { 29.9f, 29.8f, 3f, 28f }, 2 },
        { new[] { 10f, 10f, 29.1f, 28f }, -1 },
        { new[] { 20f, 29.8f, 5f, 5f }, -1 },
        { new[] { Lejos, 29.8f, 29.1f, 28f }, 3 },
        { new[] { Lejos, Lejos, Lejos, 28f }, 3 },
    };

    [Theory]
    [MemberData(nameof(Carreras))]
    public void OnlyAPieceStrictlyCloserThanEveryOtherWins(float[] distancias, int ganador)
    {
        // The result is an index from 0, one less than the piece's number. A tie for the shortest
        // distance gives -1, even if the other pieces are further away.
        Assert.Equal(ganador, movimientoaleatorio.Ganador(distancias));
    }

    [Theory]
    [InlineData(0.25f, "2.50")]
    [InlineData(0f, "0.00")]
    [InlineData(2.9876f, "29.88")]
    public void DistancesAreShownTimesTenWithTwoDecimals(float distancia, string texto)
    {
        // 2.9876 times ten is 29.876, shown rounded as 29.88.
        Assert.Equal(texto, movimientoaleatorio.Mostrar(distancia));
    }

    /// <summary>
    /// The bet is set between loading and ACEPTAR, because accepting is what takes it from the
    /// money.
    /// </summary>
    private static GameHost Carrera(float dinero, float apuesta)
    {
        var host = new GameHost(SceneCatalog.Create());
        PrefStore.SetFloat("dinero", dinero);
        host.Load(SceneNames.Rayita).Step();
        host.Get<GESTOR>().apostado = apuesta;
        host.Tap("ACEPTAR");
        return host;
    }

    /// <summary>
    /// `Find` sees active objects only, so this works once ACEPTAR has brought the pieces out.
    /// </summary>
    private static movimientoaleatorio Pieza(GameHost host, int k) => host.Find("pieza" + k).GetComponent<movimientoaleatorio>();

    [Theory]
    [InlineData("d", true)]
    [InlineData("i", true)]
    [InlineData("a", false)]
    [InlineData("b", false)]
    public void WallsSendThePieceBackAtANewSpeed(string pared, bool lados)
    {
        using var host = Carrera(1000, 100);
        var p = Pieza(host, 2);
        // Six bounces in a row off the same wall: each new speed is compared with the last, so the
        // sign must flip every time.
        for (int vez = 0; vez < 6; vez++)
        {
            float x = p.velocidad, z = p.velocidads;
            // The contact is handed over directly, so the piece needn't travel to the wall.
            p.OnTriggerEnter(new Contact3D(host.Find("pared" + pared).GetComponent<Collider3D>()));
            float nueva = lados ? p.velocidad : p.velocidads, vieja = lados ? x : z;
            string caso = pared + " bounce " + vez;
            Assert.True(MathF.Sign(nueva) == -MathF.Sign(vieja), caso);
            // The side walls, `d` and `i`, renew `velocidad` within 1 to 3; `a` and `b` renew
            // `velocidads` within 2 to 6.
            float min = lados ? 1 : 2, max = lados ? 3 : 6;
            Assert.True(MathF.Abs(nueva) >= min && MathF.Abs(nueva) <= max, caso + ": " + nueva);
            Assert.True(lados ? z == p.velocidads : x == p.velocidad, caso + " keeps the other speed");
        }
        Assert.Equal(pared == "d", p.d && !p.i && lados);
    }

    [Fact]
    public void PiecesStayInsideTheBox()
    {
        using var host = Carrera(1000, 100);
        var piezas = Enumerable.Range(1, 4).Select(k => Pieza(host, k)).ToArray();
        // A piece stops when its distance is no greater than this limit. No distance is below
        // zero, so -1 keeps them all moving for the full 20 seconds.
        foreach (var p in piezas) p.DISTANCIADIFICULTAD = -1;
        for (int s = 0; s < 40; s++)
        {
            host.Seconds(0.5f);
            foreach (var p in piezas)
            {
                var at = p.Owner.Position;
                // The half unit beyond the walls leaves room for a piece caught in the middle of a
                // bounce.
                Assert.True(MathF.Abs(at.X) < RayitaArte.MedioAncho + 0.5f && MathF.Abs(at.Z) < RayitaArte.MedioLargo + 0.5f, p.Name + " at " + at);
            }
        }
    }

    [Fact]
    public void YellowOnTheLineWinsTheRaceAndIsPaidFourTimes()
    {
        using var host = Carrera(1000, 300);
        var amarillo = Pieza(host, 1);
        var linea = host.Find("linea").Position;
        // Yellow is put on the line's Z and its speed along Z set to 0, so it can't drift off
        // before PARAR measures a distance of 0.00.
        amarillo.Owner.Position = new Vector3(amarillo.Owner.Position.X, 0, linea.Z);
        amarillo.velocidads = 0;
        host.Tap("PARAR");
        Assert.Equal("0.00", amarillo.distancia1.Value);

        Assert.True(host.RunUntil(() => host.Find("cam2") != null, 120f));

        Assert.Null(host.Find("cam1"));
        Assert.NotNull(host.Find("mensajewin"));
        Assert.Null(host.Find("mensajenowin"));
        Assert.Equal("HA GANADO EL AMARILLO", amarillo.G1.Value);
        Assert.Equal(1000 - 300 + 1200f, PrefStore.GetFloat("dinero", 0));
        var rojo = Pieza(host, 4);
        Assert.True(rojo.m4);
        Assert.True(rojo.d4 <= rojo.DISTANCIADIFICULTAD);
        // The marker sits on the last computer piece that stopped, in its colour.
        var marcador = host.Get<SIGUEVELOCIDAD>();
        // `Colores` follows the piece numbers from 0, hence the 1 added. A colour not found would
        // give 0 and yellow would give 1, and both fall outside the range from 2 to 4.
        int ultimo = Array.IndexOf(RayitaArte.Colores, host.Get<MarcadorVisual>().color) + 1;
        Assert.InRange(ultimo, 2, 4);
        Assert.Equal(Pieza(host, ultimo).Owner.Position.X, marcador.Owner.Position.X, 3);
        // The flag is looked for only after this wait, as it comes later than the result.
        host.Seconds(1.2f);
        Assert.NotNull(host.Find("bandera"));
    }

    [Fact]
    public void ARaceNotStoppedInTimeIsLostAndNamesTheClosestComputerPiece()
    {
        using var host = Carrera(1000, 100);
        Assert.True(host.RunUntil(() => host.Find("cam2") != null, 120f));

        Assert.NotNull(host.Find("mensajenowin"));
        Assert.Null(host.Find("mensajewin"));
        Assert.Equal(900f, PrefStore.GetFloat("dinero", 0));
        var rojo = Pieza(host, 4);
        // Text that isn't a number, as for a piece never stopped, becomes infinity and can't win.
        // The labels show distances times ten, which doesn't change their order.
        var shown = new[] { rojo.distancia1, rojo.distancia2, rojo.distancia3, rojo.distancia4 }
            .Select(t => float.TryParse(t.Value, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : Lejos).ToArray();
        int ganador = movimientoaleatorio.Ganador(shown);
        var lineas = new[] { rojo.G1, rojo.G2, rojo.G3, rojo.G4 };
        // The winner's line alone carries text. On a tie `ganador` is -1, matches no line, and all
        // four must be empty.
        for (int k = 0; k < 4; k++)
            Assert.True((k == ganador ? movimientoaleatorio.Ganadores[k] : "") == lineas[k].Value, "line " + k);
    }

    [Fact]
    public void TheRetryAndTheMenuLeaveFromTheResult()
    {
        using var host = Carrera(1000, 100);
        Assert.True(host.RunUntil(() => host.Find("cam2") != null, 120f));
        host.Tap(host.Find("mensajewin") != null ? "volverwin" : "volvernowin").Step();
        Assert.Equal(SceneNames.Rayita, host.Scene);
        Assert.NotNull(host.Find("aceptar"));
        host.Tap("menu").Tap("salir").Step();
        Assert.Equal(SceneNames.Inicio, host.Scene);
    }
}
