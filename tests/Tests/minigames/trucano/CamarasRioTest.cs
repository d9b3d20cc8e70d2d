/*
 * Drives the river scenes through RioEnMarcha and checks what the player sees from the fixed
 * camera and from the one that rides behind Tony. Most checks compare directions: the axes of the
 * camera shown against the way Tony faces, turns or is lifted. CambiarCamara switches the view,
 * and Vista must be asked again afterwards because it returns the camera shown at that moment.
 * Further tests cover hopping from behind, falling coconuts, painted ground and the pause menu.
 */
using System.Numerics;
using TreintaDias.Platform;
using TreintaDias.Tests.Engine;
using Xunit;

namespace TreintaDias.Tests.Minigames.Trucano;

/// <summary>The river's two cameras, the switch between them and the icons that follow the view.</summary>
public class CamarasRioTest
{
    private static Camera Vista(RioEnMarcha rio) => Camera.Shown(rio.Host.Runtime);

    /// <summary>
    /// The extra frame lets whatever follows the view, such as the icons and Tony's figure, catch
    /// up before a test looks at it.
    /// </summary>
    private static void CambiarCamara(RioEnMarcha rio) => rio.Host.Tap("cambiarcamara").Step();

    [Theory]
    [InlineData(SceneNames.Trucano)]
    [InlineData(SceneNames.Trucano1)]
    public void TheFixedCameraShowsFirstAndTheCameraButtonGoesToTheOneBehindTonyAndBack(string escena)
    {
        using var rio = new RioEnMarcha(escena);
        // FindAny is needed because it also finds inactive objects, and one of the two cameras is
        // switched off at any moment checked here.
        var fija = rio.Host.FindAny("camara");
        var hombro = rio.Host.FindAny("camarahombro");
        Assert.True(fija.ActiveSelf);
        Assert.False(hombro.ActiveSelf);
        Assert.Same(fija, Vista(rio).Owner);

        CambiarCamara(rio);
        Assert.Same(hombro, Vista(rio).Owner);
        Assert.False(fija.ActiveSelf);

        CambiarCamara(rio);
        Assert.Same(fija, Vista(rio).Owner);
        Assert.False(hombro.ActiveSelf);

        // The camera key does the same.
        rio.Host.Action("shoot", true).Step();
        // The key is released with a frame of its own, so the pair counts as one press and the
        // camera switches once.
        rio.Host.Action("shoot", false).Step();
        Assert.Same(hombro, Vista(rio).Owner);
    }

    /// <summary>
    /// The order matters: position i here goes with position i in both scale tables below.
    /// </summary>
    private static readonly string[] Iconos = { "iconoiz", "iconode", "iconoba", "iconobs" };

    /// <summary>
    /// Scales expected while Tony shows his back to the camera. A negative X mirrors an icon, so
    /// the left arrow is the right-pointing drawing flipped.
    /// </summary>
    private static readonly Vector3[] Derechos = { new(-1, 1, 1), new(1, 1, 1), new(1, 1, 1), new(0.9f, 0.9f, 1) };
    /// <summary>
    /// Scales expected from the fixed camera on the way back, when Tony faces it and his left and
    /// right swap on the screen. The sign of X is the reverse of the table above for all four
    /// icons.
    /// </summary>
    private static readonly Vector3[] Espejados = { new(1, 1, 1), new(-1, 1, 1), new(-1, 1, 1), new(-0.8f, 1, 1) };

    /// <summary>
    /// The icons by the rule, and what they mean: each turn arrow, drawn heading right, points the
    /// way Tony turns on the screen shown; the words on the hop buttons are never mirrored.
    /// </summary>
    private static void IconosComoSeVe(RioEnMarcha rio, Vector3[] escalas, string cuando)
    {
        for (int i = 0; i < Iconos.Length; i++)
            Assert.True(Vector3.Distance(escalas[i], rio.Host.FindAny(Iconos[i]).LocalScale) < 1e-4f, $"{cuando}: {Iconos[i]} is {rio.Host.FindAny(Iconos[i]).LocalScale}");
        GiraHaciaSuFlecha(rio, "iz", cuando);
        GiraHaciaSuFlecha(rio, "de", cuando);
        foreach (var boton in new[] { "ba", "bs" })
        {
            var palabra = rio.Host.FindAny(boton).Children.Single(h => h.Name == "palabra");
            // The world scale is read because a mirrored parent would flip the word even if the
            // word's own scale were positive.
            Assert.True(palabra.WorldScale.X > 0, $"{cuando}: the word on {boton} is mirrored");
        }
    }

    private static void GiraHaciaSuFlecha(RioEnMarcha rio, string boton, string cuando)
    {
        var derecha = Vista(rio).Right;
        var antes = Mirada.Frente(rio.Cont.Owner);
        rio.Host.Tap(boton);
        // The change in facing, projected on the camera's right, is positive when he turns right
        // on the screen. Facing (0,0,1) and turning to (1,0,0) with right at (1,0,0) gives
        // (1,0,-1), whose dot product is 1.
        float enPantalla = Vector3.Dot(Mirada.Frente(rio.Cont.Owner) - antes, derecha);
        float flecha = rio.Host.FindAny("icono" + boton).WorldScale.X;
        Assert.True(MathF.Sign(enPantalla) == MathF.Sign(flecha), $"{cuando}: {boton} turns Tony {(enPantalla > 0 ? "right" : "left")} on screen, its arrow points {(flecha > 0 ? "right" : "left")}");
        // Presses the opposite button to undo the turn, so the next check and the hops that follow
        // start from the same facing.
        rio.Host.Tap(boton == "iz" ? "de" : "iz");
    }

    [Fact]
    public void TheTurnArrowsPointTheWayTonyTurnsOnTheScreenShown()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano);
        Assert.True(DeEspaldas(rio), "setting out from the fixed camera Tony shows his back");
        IconosComoSeVe(rio, Derechos, "fixed camera, way out");
        CambiarCamara(rio);
        IconosComoSeVe(rio, Derechos, "behind Tony, way out");
        CambiarCamara(rio);

        rio.CortosHasta(p => p.Z > DisenoRio.Norte);
        Assert.False(rio.Cont.s);
        // The turn at the bank needs one more frame before the pose and the icons show it.
        rio.Host.Step();
        Assert.False(DeEspaldas(rio), "coming back toward the fixed camera Tony shows his face");
        IconosComoSeVe(rio, Espejados, "fixed camera, way back");
        CambiarCamara(rio);
        // The camera behind him has turned round with Tony, so from there the icons stay
        // unmirrored in both directions; only the fixed camera sees the swap.
        IconosComoSeVe(rio, Derechos, "behind Tony, way back");
        CambiarCamara(rio);
        IconosComoSeVe(rio, Espejados, "fixed camera again, way back");

        rio.CortosHasta(p => p.Z < DisenoRio.Sur);
        Assert.True(rio.Cont.s);
        rio.Host.Step();
        IconosComoSeVe(rio, Derechos, "fixed camera, next way out");
    }

    /// <summary>The camera rides behind Tony, looking where he looks, and the figure is posed for it.</summary>
    private static void DetrasDeTony(RioEnMarcha rio, string cuando)
    {
        var cam = Vista(rio);
        var frente = Mirada.Frente(rio.Cont.Owner);
        // Points from Tony to the camera. Its height is dropped so that only the direction over
        // the ground counts.
        var atras = cam.Owner.Position - rio.Donde;
        atras.Y = 0;
        // A dot product of unit vectors below -0.95 means the camera is within about 18 degrees of
        // straight behind him. The next check uses the same margin for where it looks.
        Assert.True(Vector3.Dot(Vector3.Normalize(atras), frente) < -0.95f, $"{cuando}: the camera is not behind Tony ({atras}, he faces {frente})");
        var mira = new Vector3(cam.Forward.X, 0, cam.Forward.Z);
        Assert.True(Vector3.Dot(Vector3.Normalize(mira), frente) > 0.95f, $"{cuando}: the camera looks {cam.Forward}, Tony faces {frente}");

        // Lifted along the camera's up from his feet: standing on the spot, at his feet's depth.
        var salto = rio.Host.Get<SaltoTrucano>();
        // Adding Pies back to the figure's height measures the lift from his feet instead of from
        // the centre of the drawing.
        var alzado = salto.Owner.Position - rio.Donde + new Vector3(0, salto.Pies, 0);
        // The length of the cross product of two unit vectors is the sine of the angle between
        // them, so 0.02 allows little more than one degree off the camera's up.
        Assert.True(Vector3.Cross(Vector3.Normalize(alzado), cam.Up).Length() < 0.02f, $"{cuando}: the figure is lifted along {alzado}, the camera's up is {cam.Up}");
        Assert.True(DeEspaldas(rio), $"{cuando}: Tony shows his face to the camera behind him");
    }

    /// <summary>
    /// Reads the animator's flag for the back view, so it tells which pose is drawn and not where
    /// the camera stands.
    /// </summary>
    private static bool DeEspaldas(RioEnMarcha rio) => rio.Host.Get<SaltoTrucano>().anim.GetBool("espaldas");

    [Theory]
    [InlineData(SceneNames.Trucano)]
    [InlineData(SceneNames.Trucano1)]
    public void FromBehindTonyTheHopsWorkAsBeforeAndTheCameraFollowsHimRoundAtTheFarBank(string escena)
    {
        using var rio = new RioEnMarcha(escena);
        CambiarCamara(rio);
        DetrasDeTony(rio, "just shown");

        // false asks for a short hop and true for a long one. The short hop ends at the first
        // waypoint and the long one goes two further, to the third.
        Assert.True(rio.Saltar(false));
        Assert.True(rio.Distancia("ida1") < 0.5f, $"short hop ended {rio.Distancia("ida1")} from the first waypoint");
        Assert.True(rio.Saltar(true));
        Assert.True(rio.Distancia("ida3") < 0.5f, $"long hop ended {rio.Distancia("ida3")} from the third waypoint");
        rio.Host.Seconds(2);
        DetrasDeTony(rio, "out on the stones");

        if (escena == SceneNames.Trucano)
        {
            // Only this scene is taken on to the far bank, where Tony turns. The three seconds
            // after it give the camera time to come round behind him.
            rio.CortosHasta(p => p.Z > DisenoRio.Norte);
            Assert.False(rio.Perdio);
            rio.Host.Seconds(3);
            DetrasDeTony(rio, "turned back at the far bank");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APalmsCoconutFallsFromTheCrownAsTheCameraShownDrawsIt(bool detras)
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano);
        if (detras) CambiarCamara(rio);
        var arriba = Vista(rio).Up;
        var derecha = Vista(rio).Right;
        foreach (var coco in rio.Host.Runtime.FindObjectsOfType<CocoDePalma>(true).Where(c => c.Listo).Take(2))
        {
            // The start position is read straight after the release, before any frame can let the
            // coconut fall.
            coco.Soltar();
            // The drawn palm stands along the camera's up from its foot; its crown leans to the right.
            var pie = coco.palma.Position;
            var desdeElPie = coco.Owner.Position - pie;
            // Splits the offset from the foot into a part along the camera's up and a rest. Once
            // the sideways part is removed too, almost nothing may remain: with up (0,1,0) and
            // right (1,0,0), an offset of (0.5,3,0) gives height 3 and a remainder of 0.
            float alto = Vector3.Dot(desdeElPie, arriba);
            var aLoAncho = desdeElPie - arriba * alto;
            Assert.True(alto > 2.5f, $"the coconut starts {alto} up the palm");
            Assert.True((aLoAncho - derecha * Vector3.Dot(aLoAncho, derecha)).Length() < 1e-3f, $"the coconut is off the drawn palm by {aLoAncho}");
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void TheRiverAndItsBanksArePaintedUnderEitherCameraBothWays(bool detras, bool deVuelta)
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano);
        if (detras) CambiarCamara(rio);
        // The way back begins once Tony is past the north bank, and the wait lets the view settle
        // before the picture is taken.
        if (deVuelta) { rio.CortosHasta(p => p.Z > DisenoRio.Norte); rio.Host.Seconds(3); }
        var lienzo = new PaintedTriangles();
        // Draws one frame into a canvas that collects triangles, so the test can ask whether a
        // screen point is covered. The sample points lie near both side edges, with one in the
        // middle.
        new Renderer().Render(rio.Host.Runtime, lienzo);
        foreach (var punto in new Vector2[] { new(20, 1000), new(360, 1100), new(700, 1000), new(20, 700), new(700, 700) })
            Assert.True(lienzo.Covers(punto), $"nothing painted at {punto}");
    }

    [Fact]
    public void TheTopMenuAsksOverAPausedRiverAndLeavesOnlyWhenTold()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano);
        rio.Host.Tap("menuarriba");
        Assert.True(rio.Host.FindAny("men").ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
        // The hop button is pressed under the open menu to show that a paused river takes no hop.
        // The same hop must succeed after "seguir" has restored the time scale.
        rio.Host.Tap("ba");
        Assert.False(rio.Cont.adelante);

        rio.Host.Tap("seguir");
        Assert.False(rio.Host.FindAny("men").ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(rio.Saltar(false));

        // The pause key asks too, and takes the question away again.
        rio.Host.Action("pause", true).Step();
        rio.Host.Action("pause", false).Step();
        Assert.True(rio.Host.FindAny("men").ActiveSelf);
        // The same key now closes the menu, so the time scale must be back at 1 without any button
        // being tapped.
        rio.Host.Action("pause", true).Step();
        rio.Host.Action("pause", false).Step();
        Assert.False(rio.Host.FindAny("men").ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);

        // Leaving takes both taps, the menu and then "salir", and a few frames for the change of
        // scene to go through.
        rio.Host.Tap("menuarriba").Tap("salir").Step(3);
        Assert.Equal(SceneNames.Inicio, rio.Host.Scene);
    }
}
