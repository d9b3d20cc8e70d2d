/*
 * Catches the level scene in the moments before its street exists, which LevelHost.Open would run
 * past. Entering loads the scene and takes a single frame; one test then waits for the level
 * itself, and the other makes sure it cannot arrive.
 */
using System.Numerics;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Adventure;

/// <summary>
/// A level opens on its own loading card, naming the day's place, and Tony takes neither keys nor
/// taps until the street is placed; then the card is gone and the held key runs him.
/// </summary>
public class LoadingCardTests
{
    /// <summary>
    /// The level number must be stored before the scene loads. WaitForLevel is left out so the card
    /// is still up on return.
    /// </summary>
    private static GameHost Entering(int nivel)
    {
        var host = new GameHost(SceneCatalog.Create());
        PrefStore.SetFloat("nivel", nivel);
        host.Load(SceneNames.Level1Clone).Step();
        return host;
    }

    /// <summary>
    /// The lookup must also find the card once it is hidden, since the test then asks whether it is
    /// active.
    /// </summary>
    private static SceneObject Card(GameHost host) => host.FindAny(TarjetaEspera.Nombre);

    [Fact]
    public void The_card_covers_the_empty_street_and_holds_tony_until_the_street_is_placed()
    {
        using var host = Entering(1);
        var tony = host.Tony();
        var start = host.Pos();
        var leftButton = host.FindAny("atras").Position;
        // Key and touch are held together, so either one getting through would show in Tony's
        // speed, lean or position.
        host.Action("left", true);
        host.Input.SetPointer(new Vector2(leftButton.X, leftButton.Y), true);
        host.Seconds(0.5f);

        Assert.Null(LoaderSystem.system.Cargado);
        Assert.True(Card(host).ActiveInHierarchy, "no card over the empty street");
        Assert.Equal("CAPOTILLO", Card(host).Find("lugar").GetComponent<Text>().Value);
        Assert.Equal(0f, tony.h);
        Assert.Equal(Vector3.Zero, tony.sprite.LocalRotation);
        Assert.Equal(start, host.Pos());

        // The right key goes down before the street is placed and is not pressed again, so the run
        // afterwards proves that a held key is picked up.
        host.Input.SetPointer(new Vector2(leftButton.X, leftButton.Y), false);
        host.Action("left", false).Action("right", true);
        host.WaitForLevel();
        host.Seconds(0.5f);
        Assert.False(Card(host).ActiveInHierarchy, "the card stayed over the placed street");
        Assert.True(host.Pos().X > start.X + 3, "the held key did not run Tony once the street stood: " + host.Pos());
    }

    [Fact]
    public void A_street_that_cannot_be_made_leaves_the_card_up_with_the_way_back_to_the_menu()
    {
        using var host = Entering(1);
        // Set on the loader after the first frame, because an out-of-range number in the store
        // would be replaced by a playable level.
        LoaderSystem.system.NivelActual = 500;
        host.Seconds(1.5f);

        var card = Card(host);
        Assert.True(card.ActiveInHierarchy);
        Assert.StartsWith("No se pudo", card.Find("aviso").GetComponent<Text>().Value);
        host.Tap("salir");
        host.Step();
        Assert.Equal(SceneNames.Inicio, host.Scene);
    }
}
