/*
 * Tests four small street scripts one at a time, each in a bare scene from ExtrasStage with only
 * the objects it needs. Builders such as Vendedor and Caja wire the script's fields by hand and
 * return it through an out parameter. Contacts are not produced by moving objects together: the
 * tests call the trigger methods directly with a contact made by Toque, whose tag says who
 * touched. Simulated time is then advanced by amounts chosen to fall between the script's own
 * timed steps.
 */
using System.Numerics;
using TreintaDias.Platform;
using Xunit;
using static TreintaDias.Tests.minigames.extras.ExtrasStage;

namespace TreintaDias.Tests.minigames.extras;

/// <summary>The endless strip, the passing vendor, the prize box and the arrow walker.</summary>
public class StreetScriptsTests
{
    [Fact]
    public void A_strip_piece_slides_left_and_takes_its_twins_place_once_past_the_limit()
    {
        infinityruner pieza = null;
        using var host = Host(scene =>
        {
            var gemelo = scene.Create("gemelo");
            // The twin stands still at height 2 while the piece starts at height 0, so finding the
            // piece at y 2 later shows that it took the twin's height as well as its x.
            gemelo.LocalPosition = new Vector3(35, 2, 0);
            pieza = scene.Create("pieza").Add(new infinityruner { homologo = gemelo });
        });
        host.Seconds(1);
        Assert.InRange(pieza.Owner.LocalPosition.X, -10.5f, -9.5f);
        Assert.True(host.RunUntil(() => pieza.Owner.LocalPosition.X > 0, 3));
        // The piece goes on sliding at about 10 units a second, so the range allows for up to half
        // a unit travelled since it jumped to 35.
        Assert.InRange(pieza.Owner.LocalPosition.X, 34.5f, 35f);
        Assert.Equal(2, pieza.Owner.LocalPosition.Y);
    }

    private static GameHost Vendedor(bool platanos, out platanera vendor)
    {
        platanera made = null;
        var host = Host(scene =>
        {
            var o = scene.Create("vendedor");
            var look1 = o.CreateChild("platanos");
            var look2 = o.CreateChild("viejas");
            // Both looks start hidden, so whichever is visible after the first step was shown by
            // the script.
            look1.Hide();
            look2.Hide();
            made = o.Add(new platanera
            {
                plataneraohierro = platanos, a = o.Add(new AudioSource()), v = -2, platanos = look1, viejas = look2,
                platanoaudio = new AudioClip("platanoaudio"), cosasviejas = new AudioClip("cosasviejas"),
            });
        });
        vendor = made;
        return host;
    }

    [Theory]
    [InlineData(true, "platanos", "platanoaudio")]
    [InlineData(false, "viejas", "cosasviejas")]
    public void The_vendor_shows_its_look_and_starts_its_call_silent(bool platanos, string look, string clip)
    {
        // One flag picks both the look and the clip: true gives "platanos" with "platanoaudio",
        // false gives "viejas" with "cosasviejas".
        using var host = Vendedor(platanos, out var vendor);
        Assert.True(host.FindAny(look).ActiveSelf, look);
        Assert.False(host.FindAny(platanos ? "viejas" : "platanos").ActiveSelf);
        Assert.Equal(clip, vendor.a.Clip.Name);
        Assert.True(vendor.a.IsPlaying);
        // The call is already playing at volume 0, so coming near only has to raise the volume.
        Assert.Equal(0, vendor.a.Volume);
        host.Seconds(1);
        Assert.Equal(-2, vendor.Owner.LocalPosition.X, 1);
    }

    [Fact]
    public void The_call_fades_in_by_tenths_near_Tony_and_out_to_exactly_nothing_when_he_leaves()
    {
        using var host = Vendedor(true, out var vendor);
        // A contact with another tag must not start the fade, and half a second would be long
        // enough for one to show.
        vendor.OnTriggerEnter2D(Toque(host, "enemy"));
        host.Seconds(0.5f);
        Assert.Equal(0, vendor.a.Volume);

        vendor.OnTriggerEnter2D(Toque(host, "Player"));
        // The volume rises 0.1 about every tenth of a second, so 0.52 seconds falls just after the
        // fifth rise, at 0.5. The next 0.6 seconds covers the five rises left and shows that it
        // stops at exactly 1.
        host.Seconds(0.52f);
        Assert.Equal(0.5f, vendor.a.Volume, 3);
        host.Seconds(0.6f);
        Assert.Equal(1f, vendor.a.Volume);

        vendor.OnTriggerExit2D(Toque(host, "Player"));
        // Leaving does not cut the sound at once. The fall needs ten steps, about one second, and
        // the 1.2 seconds below must end on exactly 0 with no rounding remainder.
        Assert.Equal(1f, vendor.a.Volume);
        host.Seconds(1.2f);
        Assert.Equal(0f, vendor.a.Volume);
    }

    private static GameHost Caja(out NUMEROS caja)
    {
        NUMEROS made = null;
        var host = Host(scene =>
        {
            var o = scene.Create("caja");
            made = o.Add(new NUMEROS { anim = o.Add(new Animator()), a = o.Add(new AudioSource()), pop = new AudioClip("pop"), coger = new AudioClip("coger") });
            var n = new SceneObject[8];
            var t = new SceneObject[8];
            for (int k = 0; k < 8; k++)
            {
                // Templates do not appear among the scene's objects, which is why Premios is still
                // empty before the box is opened. The spawned copies keep the template's name, so
                // each can be matched to its slot.
                n[k] = scene.CreateTemplate("premio" + k);
                t[k] = scene.Create("t" + k);
                // Each marker has a position of its own, for example (3, 13, 0) for slot 3, so a
                // prize spawned at the wrong marker would be noticed.
                t[k].LocalPosition = new Vector3(k, 10 + k, 0);
            }
            made.Llenar(n, t);
        });
        caja = made;
        return host;
    }

    private static List<SceneObject> Premios(GameHost host) =>
        host.Runtime.ActiveScene.AllObjects().Where(o => o.Name.StartsWith("premio")).ToList();

    [Fact]
    public void Tony_opens_the_box_and_it_bursts_one_object_every_fifth_of_a_second_each_at_its_place_then_goes()
    {
        using var host = Caja(out var caja);
        caja.OnTriggerEnter2D(Toque(host, "enemy"));
        host.Seconds(2);
        Assert.Empty(Premios(host));

        caja.OnTriggerEnter2D(Toque(host, "Player"));
        Assert.True(caja.anim.GetBool("quitar"));
        Assert.True(host.Runtime.Audio.WasPlayed("coger"));
        host.Step();
        Assert.Single(Premios(host));
        // The first prize comes within one step of the touch and the other seven 0.2 seconds
        // apart, so after k - 1 waits there are k prizes, and all eight are out after 1.4 seconds.
        for (int k = 2; k <= 8; k++)
        {
            host.Seconds(0.2f);
            Assert.True(k == Premios(host).Count, $"after {k - 1} waits: {Premios(host).Count}");
        }
        // The box leaves the scene only after the last prize, within one further step.
        host.Step();
        Assert.Null(host.FindAny("caja"));
        var premios = Premios(host);
        for (int k = 0; k < 8; k++)
            Assert.True(new Vector3(k, 10 + k, 0) == premios.First(p => p.Name == "premio" + k).Position, $"premio{k}");
        Assert.Equal(8, host.Runtime.Audio.Recorded.Count(e => e.Clip == "pop"));
    }

    [Fact]
    public void A_second_touch_during_the_burst_starts_a_second_one()
    {
        using var host = Caja(out var caja);
        caja.OnTriggerEnter2D(Toque(host, "Player"));
        // Half a second in, the first burst has given about three of its eight prizes, so the
        // second touch lands while it is still running. Any total above eight proves that the two
        // overlapped.
        host.Seconds(0.5f);
        caja.OnTriggerEnter2D(Toque(host, "Player"));
        host.Seconds(3);
        Assert.True(Premios(host).Count > 8, $"{Premios(host).Count} objects");
    }

    /// <summary>
    /// Arrows are read in a fixed order and a later one replaces an earlier one, so "up", "down"
    /// and "left" together give down, whatever their order in the array. With no key pressed the
    /// walker keeps its starting direction, up.
    /// </summary>
    public static IEnumerable<object[]> Teclas => new List<object[]>
    {
        new object[] { new string[0], new Vector3(0, 1, 0) },
        new object[] { new[] { "left" }, new Vector3(-1, 0, 0) },
        new object[] { new[] { "down" }, new Vector3(0, -1, 0) },
        new object[] { new[] { "left", "right" }, new Vector3(1, 0, 0) },
        new object[] { new[] { "right", "up" }, new Vector3(0, 1, 0) },
        new object[] { new[] { "up", "down", "left" }, new Vector3(0, -1, 0) },
    };

    [Theory]
    [MemberData(nameof(Teclas))]
    public void The_walker_goes_the_way_of_the_last_arrow_in_order_left_right_up_down(string[] teclas, Vector3 sentido)
    {
        player walker = null;
        using var host = Host(scene => walker = scene.Create("walker").Add(new player()));
        foreach (var t in teclas) host.Action(t, true);
        host.Step();
        // The keys are released before the walk is measured, so the direction must persist without
        // them. The walker then covers 3 units in one second.
        foreach (var t in teclas) host.Action(t, false);
        Assert.True(sentido == walker.x, $"keys {string.Join("+", teclas)}: {walker.x}");
        var antes = walker.Owner.LocalPosition;
        host.Seconds(1);
        Assert.True(Vector3.Distance(antes + sentido * 3, walker.Owner.LocalPosition) < 0.1f, $"keys {string.Join("+", teclas)}");
    }
}
