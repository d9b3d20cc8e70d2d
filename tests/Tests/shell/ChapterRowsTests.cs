using TreintaDias.Platform;
using Xunit;
using static TreintaDias.Tests.shell.ShellSteps;

namespace TreintaDias.Tests.shell;

/// <summary>The CAPÍTULOS panel: each row leads somewhere only once the story has reached it.</summary>
public class ChapterRowsTests
{
    private static GameHost Chapters(float nivel, float gana1, float dinero)
    {
        var host = HubTests.Hub(() =>
        {
            PrefStore.SetFloat("nivel", nivel);
            PrefStore.SetFloat("gana1", gana1);
            PrefStore.SetFloat("dinero", dinero);
        });
        // The hub greets first, one window at a time: 100,000 pesos pay the first mission with a
        // notice the player closes, then past level 13 it asks for a rating (the player says not now).
        if (Shown(host, "ccm1")) host.Tap("botonccm1").Step();
        if (Shown(host, "valoracion")) host.Tap("novaloracion");
        host.Tap("bcapitulos");
        Assert.True(Shown(host, "CAP"));
        return host;
    }

    /// <summary>Where a tap on the row leads: the loading screen's scene, a direct load, or nowhere.</summary>
    private static string Leads(GameHost host, string row)
    {
        host.Tap(row);
        host.Step(2);
        if (host.Scene != "inicio") return host.Scene;
        return Shown(host, "ScreenLoader") ? host.Get<inicietion>().ScreenLoader.scena : "";
    }

    [Theory]
    // nivel, gana1, dinero, row, where it leads ("" = refused, nothing changes)
    [InlineData(1f, 0f, 0f, "c11", "")]
    [InlineData(1f, 0f, 0f, "c12", "")]
    [InlineData(1f, 0f, 0f, "iracasa", "")]
    [InlineData(3f, 0f, 500f, "c13", "")]
    [InlineData(3f, 0f, 500f, "c14", "")]
    [InlineData(3f, 0f, 500f, "CAP2", "")]
    [InlineData(16f, 0f, 100000f, "c11", "m1win")]
    [InlineData(16f, 0f, 100000f, "c12", "")]
    [InlineData(16f, 0f, 99999f, "c12", "m1lose")]
    [InlineData(16f, 0f, 99999f, "c11", "")]
    [InlineData(16f, 0f, 99999f, "iracasa", "m1lose")]
    [InlineData(16f, 0f, 99999f, "c13", "")]
    [InlineData(16f, 1f, 20000f, "c11", "")]
    [InlineData(16f, 1f, 20000f, "iracasa", "")]
    [InlineData(16f, 1f, 20000f, "c13", "LEVEL 1 CLONE")]
    [InlineData(40f, 1f, 20000f, "c12", "")]
    [InlineData(86f, 1f, 20000f, "c14", "LEVEL 1 CLONE")]
    public void Each_row_opens_only_when_the_story_has_reached_it(float nivel, float gana1, float dinero, string row, string leads)
    {
        using var host = Chapters(nivel, gana1, dinero);
        Assert.Equal(leads != "", host.Find(row).GetComponent<Button>().Interactable);

        Assert.Equal(leads, Leads(host, row));
        Assert.Equal(dinero, PrefStore.GetFloat("dinero", -1));
    }

    [Fact]
    public void A_new_player_cannot_buy_the_motorcycle_from_the_chapters()
    {
        using var host = Chapters(1, 0, 0);

        host.Tap("c11").Step(2);

        Assert.Equal(SceneNames.Inicio, host.Scene);
        Assert.Equal(0f, PrefStore.GetFloat("dinero", -1));
        Assert.Equal(0f, PrefStore.GetFloat("moto", 0));
    }
}
