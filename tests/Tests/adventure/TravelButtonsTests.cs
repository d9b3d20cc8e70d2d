/*
 * Checks that a travel button or a play-again script really ends in a playable level. The city
 * tests open a level, call a method of GESTORPRINCIPAL and wait until a different controler stands
 * in the level scene with the cover gone. The play-again test starts from a small scene of its own
 * and waits only for the scene name.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Adventure;

/// <summary>The travel menu's city buttons and the old play-again scripts lead into a real level.</summary>
public class TravelButtonsTests
{
    /// <summary>True once a fresh level scene stands with its controls shown and no travel cover.</summary>
    private static bool InANewLevel(GameHost host, controler before) =>
        host.Scene == SceneNames.Level1Clone && host.Get<controler>() is { } now && now != before
        && now.canva.ActiveInHierarchy && !host.Get<GESTORPRINCIPAL>().TRANSI.ActiveSelf;

    [Theory]
    // level, the city button -> seconds of the travel cover first
    [InlineData(3, "SANTODMINGO", 0f)]
    [InlineData(14, "SANTODMINGO", 0f)]
    [InlineData(6, "sanjuan", 5f)]
    [InlineData(7, "barahona", 5f)]
    [InlineData(9, "samana", 5f)]
    [InlineData(12, "bani", 5f)]
    [InlineData(13, "bani", 0f)]
    public void A_city_button_travels_into_the_next_level(int nivel, string button, float cover)
    {
        using var host = LevelHost.Open(nivel);
        var before = host.Tony();
        var gest = host.Get<GESTORPRINCIPAL>();

        // The method is found by name, so a case must spell a public method of GESTORPRINCIPAL
        // exactly.
        typeof(GESTORPRINCIPAL).GetMethod(button).Invoke(gest, null);
        if (cover > 0)
        {
            host.Step();
            Assert.True(gest.TRANSI.ActiveSelf, "the travel cover shows");
            Assert.False(before.canva.ActiveSelf);
            // Stops 0.2 s short of the cover's end (4.8 s of 5), when the old level must still be
            // standing.
            host.Seconds(cover - 0.2f);
            Assert.Same(before, host.Tony());
        }

        // Two seconds of slack: 7 s with a cover, 2 s without.
        Assert.True(host.RunUntil(() => InANewLevel(host, before), cover + 2f), "stranded in " + host.Scene);
        host.WaitForLevel();
        Assert.Equal(nivel, PrefStore.GetFloat("nivel", 0));
    }

    [Fact]
    public void A_journey_to_a_scene_that_is_not_there_gives_the_controls_back()
    {
        using var host = LevelHost.Open(6);
        var gest = host.Get<GESTORPRINCIPAL>();
        gest.destino = "ninguna";

        gest.sanjuan();
        // Outlasts the 5 s cover, so the failed journey has been tried by now.
        host.Seconds(5.5f);

        Assert.False(gest.TRANSI.ActiveSelf);
        Assert.True(host.Tony().canva.ActiveSelf);
    }

    [Theory]
    [InlineData("volverajgar")]
    [InlineData("escenas")]
    public void The_play_again_scripts_lead_into_the_level(string script)
    {
        var registry = SceneCatalog.Create();
        // Added to the full catalogue, so the script under test can still reach the level scene.
        registry.Register("espera", s =>
        {
            var o = s.Create("espera");
            if (script == "volverajgar") o.Add(new volverajgar { cargando = s.Create("cargando") });
            else o.Add(new escenas());
        });
        using var host = new GameHost(registry);
        host.Load("espera").Step();

        if (script == "volverajgar") host.Get<volverajgar>().seguir();
        else host.Get<escenas>().cambiar();

        Assert.True(host.RunUntil(() => host.Scene == SceneNames.Level1Clone, 10f), "stranded in " + host.Scene);
    }
}
