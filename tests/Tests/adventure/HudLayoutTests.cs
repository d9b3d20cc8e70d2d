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
        using var host = LevelHost.Open(3, () => PrefStore.SetFloat("dinero", 123456));
        var bar = host.Find("barra");
        var marco = OnScreen.Of(bar.GetComponent<UiElement>());
        var textos = OnScreen.Texts(host).Where(t => t.Owner.Parent == bar).Select(OnScreen.Of).ToList();
        Assert.Contains(textos, a => a.Name.Contains("$123456"));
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
