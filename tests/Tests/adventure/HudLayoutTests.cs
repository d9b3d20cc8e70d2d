/*
 * Measures placed geometry instead of play: text boxes in the top bar, the top face of the rescue
 * platform, and the lowest point of a lift's ride. The first two classes run level 3 headless
 * through LevelHost.Open and read positions from the live scene. LiftTests opens no scene; it
 * parses the template files, builds their object trees with LevelContent.Build and walks those, so
 * it compares lift positions with the same grid the level came from.
 */
using TreintaDias.Platform;
using TreintaDias.Tests.Ui;
using Xunit;

namespace TreintaDias.Tests.Adventure;

/// <summary>The level's top bar: every counter readable, inside the bar, beside its picture and not over it.</summary>
public class HudLayoutTests
{
    [Fact]
    public void The_counters_stand_inside_the_bar_and_clear_of_their_pictures()
    {
        // The money is stored in the callback that LevelHost.Open runs before loading the scene,
        // so the counter is laid out with a six-digit sum.
        using var host = LevelHost.Open(3, () => PrefStore.SetFloat("dinero", 123456));
        var bar = host.Find("barra");
        var marco = OnScreen.Of(bar.GetComponent<UiElement>());
        var textos = OnScreen.Texts(host).Where(t => t.Owner.Parent == bar).Select(OnScreen.Of).ToList();
        Assert.Contains(textos, a => a.Name.Contains("$123456"));
        // Ten units of margin are kept at the bar's left and right ends; the vertical fit is not
        // measured here.
        foreach (var t in textos)
            Assert.True(t.X >= marco.X + 10 && t.X + t.W <= marco.X + marco.W - 10, $"{t} leaves the bar {marco}");
        foreach (var icono in bar.Children.Where(c => c.Name.EndsWith(" icono")))
        {
            var chip = OnScreen.Of(icono.GetComponent<UiElement>());
            foreach (var t in textos) Assert.False(chip.Overlaps(t), $"{t} over {chip}");
        }
        Assert.Empty(OnScreen.Overlapping(bar, host));
    }
}

/// <summary>The platform a fall leaves lies on the street where Tony last stood, not sunk into it.</summary>
public class RescuePlatformTests
{
    [Fact]
    public void The_rescue_platform_tops_out_at_Tonys_feet_and_is_drawn_in_front_of_the_street()
    {
        using var host = LevelHost.Open(3);
        var c = host.Tony();
        host.Seconds(3f);
        Assert.True(c.suel, "Tony stands on the street");
        // Position is the body's centre, so half the height below it gives the feet, taken before
        // GenPlat can change the scene.
        float pies = c.Owner.Position.Y - TonyTuning.Height / 2;
        c.Resucite.GenPlat();
        host.Step();
        var copia = host.Runtime.FindObjectsOfType<BoxCollider2D>().Select(b => b.Owner).Last(o => o.Name.StartsWith("plataforma de regreso"));
        var caja = copia.GetComponent<BoxCollider2D>();
        float tope = copia.Position.Y + caja.Offset.Y + caja.Size.Y / 2;
        Assert.InRange(tope, pies - 0.1f, pies + 0.1f);
        Assert.True(copia.Find("dibujo").Position.Z < 0, "drawn nearer than the street");
    }
}

/// <summary>The lifts of every level ride above the ground they stand over, never into it.</summary>
public class LiftTests
{
    [Fact]
    public void No_lift_sinks_into_the_ground_at_the_bottom_of_its_ride()
    {
        int vistos = 0;
        foreach (var path in Directory.GetFiles(LevelTemplate.Folder, "nivel*.txt"))
        {
            var t = LevelTemplate.Parse(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path));
            var c = LevelContent.Build(t);
            foreach (var lift in Walk(c.Root).Where(o => o.Name == "ascensor"))
            {
                vistos++;
                var ride = lift.GetComponent<subeybaja>();
                var p = lift.LocalPosition;
                // The ride goes down by cuantosube from the placed height, with half a unit more
                // taken off for the underside.
                float fondo = p.Y - ride.cuantosube - 0.5f;
                // The 0.2 added before rounding down is a tolerance: a lowest point 0.1 under a
                // cell's top edge still counts as the open cell above it.
                int x = (int)(p.X / TonyTuning.Cell), y = (int)MathF.Floor((fondo + 0.2f) / TonyTuning.Cell);
                Assert.False(y >= 0 && t.Solid(x, y), $"{t.Name}: the lift at column {x} sinks into the ground at its lowest ({fondo:0.0})");
            }
        }
        // Without this the test would pass with no lift found and nothing compared.
        Assert.True(vistos > 0);
    }

    /// <summary>
    /// Yields the object itself and then its descendants, depth first, so a lift nested at any
    /// depth is reached.
    /// </summary>
    private static IEnumerable<SceneObject> Walk(SceneObject o)
    {
        yield return o;
        foreach (var c in o.Children) foreach (var d in Walk(c)) yield return d;
    }
}
