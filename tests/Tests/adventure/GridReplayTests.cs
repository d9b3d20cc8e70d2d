/*
 * Walks the whole way a player takes: from the hub's grid into level 5, through the officer's
 * question and back to the hub. The stored story stands at level 10, day 19, and must be the same
 * afterwards, with jn back at 0.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Adventure;

/// <summary>A finished level played again from the hub's grid ends like a level: the right answer leads back to the hub.</summary>
public class GridReplayTests
{
    [Fact]
    public void A_level_replayed_from_the_grid_ends_in_the_hub_and_leaves_the_story_where_it_was()
    {
        using var host = new GameHost(SceneCatalog.Create());
        PrefStore.SetFloat("p1", 1);
        PrefStore.SetFloat("nivel", 10);
        PrefStore.SetFloat("dia", 19);
        PrefStore.SetInt("AUTOMATICO", 1);
        host.Load(SceneNames.Inicio).Step();
        host.Tap("bniveles").Seconds(1f);
        host.Tap("Nivel [Lvl:5]");
        Assert.True(host.RunUntil(() => host.Scene == SceneNames.Level1Clone && host.Get<controler>() != null, 20f), "the grid's slot reaches the level scene: " + host.Scene + "\n" + string.Join("\n", host.LogLines.TakeLast(15)));
        host.WaitForLevel();
        var c = host.Tony();
        Assert.Equal("UASD", c.niveles.Value);

        c.Enter("poli");
        host.Seconds(3.2f);
        Assert.True(c.preguntas.ActiveSelf, "the officer asks");
        host.Answer(right: true).Seconds(1.2f);

        // Either the loader or the hub itself is accepted, since the change of scene may already
        // be over when this is checked.
        Assert.True(host.RunUntil(() => host.Find("cargarmenu") != null || host.Scene == "inicio", 5f), "the hub's loader covers the level");
        Assert.True(host.RunUntil(() => host.Scene == "inicio", 5f), "the replay ends in the hub");
        Assert.Equal(10f, PrefStore.GetFloat("nivel", 0));
        Assert.Equal(19f, PrefStore.GetFloat("dia", 0));
        Assert.Equal(0f, PrefStore.GetFloat("jn", 0));
    }
}
