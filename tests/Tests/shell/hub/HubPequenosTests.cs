/*
 * Checks the hub's level decorations and the developer panel on a headless host with a seeded
 * store. The local helper passes level and player name to HubTests.Hub, which writes them before
 * the scene loads, because the hub builds itself from the store at its start.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.shell;

/// <summary>The hub's small pieces: chapter notices and the developer's corner.</summary>
public class HubPequenosTests
{
    private static GameHost Hub(float nivel, string nombre = "Tony") => HubTests.Hub(() =>
    {
        PrefStore.SetFloat("nivel", nivel);
        PrefStore.SetString("nombre", nombre);
    });

    /// <summary>
    /// A missing object counts as not visible, because the null from FindAny is not equal to true.
    /// </summary>
    private static bool Visto(GameHost host, string name) => host.FindAny(name)?.ActiveInHierarchy == true;

    [Theory]
    [InlineData(4f, false, false, "")]
    [InlineData(5f, true, false, "¡LA CASA ESTÁ DE FIESTA!")]
    [InlineData(7f, false, true, "CAPITULO II DESBLOQUEADO")]
    public void The_hub_dresses_up_at_level_five_and_announces_the_second_chapter_at_seven(float nivel, bool fiesta, bool banderas, string aviso)
    {
        using var host = Hub(nivel);
        host.Step(2);
        Assert.Equal(fiesta, Visto(host, "fondo1"));
        Assert.Equal(banderas, Visto(host, "fondo2"));
        Assert.Equal(aviso != "", Visto(host, "minimensaje"));
        if (aviso != "") Assert.Equal(aviso, host.FindAny("minimensaje").Find("texto").GetComponent<Text>().Value);
        // The banner must be gone 4.2 seconds later. At level 4 there was none to begin with, so
        // that row only confirms that none turns up late.
        host.Seconds(4.2f);
        Assert.False(Visto(host, "minimensaje"), "the banner stays up");
    }

    [Fact]
    public void Only_the_developer_sees_the_shortcuts_and_they_work()
    {
        using (var otro = Hub(3))
        {
            otro.Step(2);
            Assert.False(Visto(otro, "dev"));
        }
        // The level is 3 as in the block above, so the name alone decides whether the corner
        // shows, and the stored 4 below comes from one tap on subenivel.
        using var host = Hub(3, quitarautomatico.Desarrollador);
        host.Step(2);
        Assert.True(Visto(host, "dev"));
        host.Tap("dev").Step();
        Assert.True(Visto(host, "herramientas"));
        host.Tap("subenivel").Step();
        Assert.Equal(4f, PrefStore.GetFloat("nivel", 0));
        Assert.Contains(host.Runtime.Audio.Recorded, e => e.Clip == "pop");
        host.Tap("cerrarherr").Step();
        Assert.False(Visto(host, "herramientas"));
        host.Tap("devinfo").Step();
        Assert.True(Visto(host, "info"));
        host.Tap("cerrarinfo").Step();
        Assert.False(Visto(host, "info"));
    }
}
