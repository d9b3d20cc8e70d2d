/*
 * Drives GESTORPRINCIPAL, the music, the camera and the traffic generator inside a running level.
 * Most tests open a level through LevelHost, act by tap, key or direct call, let game time pass
 * and read the components back. What a level does depends on the stored "nivel", which some tests
 * change after opening to try a button on another level without loading it. AdMoments.Requests
 * collects the ads asked for and is cleared just before the act under test.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Adventure;

/// <summary>The level manager, the music and the cameras.</summary>
public class ManagerTests
{
    /// <summary>
    /// The second value is the ad expected, and null stands for a level where the button must ask
    /// for none.
    /// </summary>
    [Theory]
    [InlineData(16, "rewarded")]
    [InlineData(14, "interstitial")]
    [InlineData(2, "interstitial")]
    [InlineData(13, null)]
    [InlineData(1, null)]
    public void The_next_level_button_asks_for_the_ad_of_its_level(float nivel, string ad)
    {
        using var host = LevelHost.Open(1);
        PrefStore.SetFloat("nivel", nivel);
        AdMoments.Requests.Clear();
        host.Get<GESTORPRINCIPAL>().siguientenivel();
        // The whole list is compared, so a second request or one of another kind fails as well.
        Assert.Equal(ad == null ? Array.Empty<string>() : new[] { ad }, AdMoments.Requests);
    }

    /// <summary>
    /// The values are the button, the stored level, whether it sets off, and whether an
    /// interstitial is asked for. SANTODMINGO sets off on level 4 without an ad but on 5 with one.
    /// </summary>
    [Theory]
    [InlineData("SANTODMINGO", 14, true, true)]
    [InlineData("SANTODMINGO", 5, true, true)]
    [InlineData("SANTODMINGO", 4, true, false)]
    [InlineData("SANTODMINGO", 7, false, false)]
    [InlineData("sanjuan", 6, true, false)]
    [InlineData("sanjuan", 7, false, false)]
    [InlineData("barahona", 7, true, false)]
    [InlineData("samana", 9, true, false)]
    [InlineData("bani", 12, true, false)]
    [InlineData("bani", 13, true, false)]
    [InlineData("bani", 11, false, false)]
    public void City_buttons_serve_only_their_levels(string button, float nivel, bool acts, bool ad)
    {
        using var host = LevelHost.Open(1);
        var g = host.Get<GESTORPRINCIPAL>();
        var before = host.Tony();
        PrefStore.SetFloat("nivel", nivel);
        AdMoments.Requests.Clear();
        // The button names are the names of the manager's public methods, so they are called by
        // reflection; a renamed method makes its cases fail here.
        typeof(GESTORPRINCIPAL).GetMethod(button).Invoke(g, null);
        host.Step();
        // A journey shows the travel cover, or goes at once into the level scene anew.
        bool travels = g.TRANSI.ActiveSelf || host.Get<controler>() != before;
        Assert.True(acts == travels, $"{button} on level {nivel}");
        Assert.Equal(ad, AdMoments.Requests.Contains("interstitial"));
        // Applies where the cover is shown; a journey that reloads at once has no cover to check.
        if (g.TRANSI.ActiveSelf) Assert.False(g.nivel1.ActiveSelf);
    }

    [Fact]
    public void Pause_twice_pauses_and_resumes_and_the_resume_button_always_resumes()
    {
        // Two taps on the pause button go through the toggle; the third pauses again so that
        // "qpausad" is tried from a paused game.
        using var host = LevelHost.Open(1);
        var g = host.Get<GESTORPRINCIPAL>();
        host.Tap("pausa boton");
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(g.pausa.ActiveSelf);
        host.Tap("pausa boton");
        Assert.Equal(1f, Time.TimeScale);
        host.Tap("pausa boton");
        host.Tap("qpausad");
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(g.pausa.ActiveSelf);
        Assert.True(g.tu);
    }

    [Fact]
    public void A_spent_charge_gives_the_powered_jump_until_the_countdown_ends()
    {
        // Both values must be stored before the scene loads. A stored "tiempopoder" of 5 comes out
        // as a countdown of 20 seconds.
        using var host = LevelHost.Open(2, () => { PrefStore.SetFloat("poder", 1); PrefStore.SetFloat("tiempopoder", 5); });
        var c = host.Tony();
        var g = host.Get<GESTORPRINCIPAL>();
        Assert.Equal(20f, g.tiempopoder);
        host.Seconds(0.5f);
        host.Action("power", true).Step().Action("power", false).Step(2);
        Assert.Equal(TonyTuning.PoweredImpulse, c.fuerza);
        // The default of -1 tells a charge spent down to 0 from a value that was never stored.
        Assert.Equal(0f, PrefStore.GetFloat("poder", -1));
        Assert.True(g.tiemposaya);
        host.Seconds(10f);
        // A few frames have run besides the ten seconds, so slightly less than 10 of the 20 is
        // left and the text begins with 9.
        Assert.StartsWith("9.", g.TIEMPOTEXT.Value);
        host.Seconds(10.5f);
        Assert.Equal("", g.TIEMPOTEXT.Value);
        Assert.Equal(TonyTuning.JumpImpulse, c.fuerza);
        Assert.False(c.rompe);
    }

    [Fact]
    public void The_power_up_pulls_the_camera_back_and_returns_it()
    {
        using var host = LevelHost.Open(2, () => PrefStore.SetFloat("poder", 1));
        var cam = host.Tony().ccc1;
        host.Seconds(0.5f);
        // A lower Z is farther from the street. The resting value is taken before the key is
        // pressed, and the camera must come back to it.
        float rest = cam.Owner.Position.Z;
        host.Action("power", true).Step().Action("power", false);
        host.Seconds(0.6f);
        Assert.True(cam.Owner.Position.Z < rest - 5, "pulled back to " + cam.Owner.Position.Z);
        host.Seconds(1f);
        Assert.Equal(rest, cam.Owner.Position.Z, 2);
    }

    [Theory]
    [InlineData(1, "principal")] [InlineData(5, "principalu")] [InlineData(6, "principals")] [InlineData(7, "principalb")]
    [InlineData(11, "principalr")] [InlineData(15, "principal")] [InlineData(20, "principals")] [InlineData(21, "principalr")]
    public void Each_level_plays_its_theme(float nivel, string clip)
    {
        using var host = LevelHost.Open((int)nivel);
        // The clip being set does not prove it was started, so the audio log is asked too.
        Assert.Equal(clip, host.Get<gestorauidos>().a.Clip.Name);
        Assert.True(host.Runtime.Audio.WasPlayed(clip));
    }

    [Fact]
    public void The_camera_rises_when_tony_climbs_and_settles_back_at_its_rest_height()
    {
        using var host = LevelHost.Open(2);
        var cam = host.Tony().ccc1;
        host.Seconds(0.5f);
        float rest = cam.a.Y;
        var body = host.Tony().r;
        // Tony is moved straight up instead of jumping, 30 units past the camera's diastanciamax,
        // and his speed is cleared so that he falls from rest.
        body.MovePosition(new System.Numerics.Vector2(host.Pos().X, cam.diastanciamax + 30));
        body.Velocity = System.Numerics.Vector2.Zero;
        host.Step(5);
        Assert.True(cam.Owner.Position.Y > rest, "rose");
        host.Seconds(4f);
        Assert.InRange(cam.Owner.Position.Y, rest - 0.1f, rest + 0.1f);
    }

    [Fact]
    public void Traffic_starts_four_point_seven_seconds_in_on_street_levels_only()
    {
        using var host = LevelHost.Open(2);
        // Counts afresh at each call. The checks fall at 3, 5 and 15 seconds, so the first vehicle
        // must come between 3 and 5 and the second by 15.
        int Vehicles() => host.Find("DESTRUIR").Children.Count;
        host.Seconds(3f);
        Assert.Equal(0, Vehicles());
        host.Seconds(2f);
        Assert.Equal(1, Vehicles());
        host.Seconds(10f);
        Assert.Equal(2, Vehicles());
        using var quiet = LevelHost.Open(5);
        // Longer than the 15 seconds in which the street level produced two vehicles, so an empty
        // list means no traffic and not a late one.
        quiet.Seconds(16f);
        Assert.Empty(quiet.Find("DESTRUIR").Children);
    }

    [Fact]
    public void A_level_can_put_police_cars_into_the_traffic_and_set_its_pace()
    {
        using var host = LevelHost.Open(12);
        var gen = Generador.gen;
        Assert.Equal(6f, gen.tiempo);
        // Entries 0 to 4 must be patrol cars, and entry 5, checked next, must not be, which fixes
        // where the police share of the list ends.
        for (int k = 0; k < 5; k++) Assert.True(gen.VehiculosGen[k].GetComponent<VehiculoVisual>().Tipo == Vehiculo.Patrulla, "entry " + k);
        Assert.NotEqual(Vehiculo.Patrulla, gen.VehiculosGen[5].GetComponent<VehiculoVisual>().Tipo);
    }
}
