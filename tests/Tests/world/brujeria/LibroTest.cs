/*
 * Opens the spell book in a real level and works it through its buttons. Page 0 is the cover and
 * spell k is on page k + 1, so a test taps "PROX" k + 1 times to reach a spell. Purchases are
 * checked through the stored money and "conjuro" keys together with the buy button and the marker.
 * The last tests mix the book with the pause card, since both stop the game and closing them must
 * set it running again.
 */
using TreintaDias.Platform;
using TreintaDias.Tests.Adventure;
using Xunit;

namespace TreintaDias.Tests.World.Brujeria;

/// <summary>The spell book over the level: opening it, turning pages and buying spells.</summary>
public class LibroTest
{
    /// <summary>
    /// Stores the money in the setup action, then opens the book. The host is handed over
    /// undisposed, which is why callers put it in a using of their own.
    /// </summary>
    private static (GameHost Host, LIBRO Libro) Abierto(float dinero)
    {
        var host = LevelHost.Open(2, () => PrefStore.SetFloat("dinero", dinero));
        host.Tap("libro boton");
        return (host, host.Get<LIBRO>());
    }

    /// <summary>
    /// Single makes the test fail if no purchase script, or more than one, carries this index.
    /// </summary>
    private static COMPRA Compra(GameHost host, int indice) => host.Runtime.FindObjectsOfType<COMPRA>(true).Single(c => c.I == indice);

    [Fact]
    public void The_page_buttons_are_offered_only_where_they_turn_a_page()
    {
        var (host, li) = Abierto(0);
        using var _ = host;
        host.Step();
        Assert.False(li.ante.Interactable, "nothing before the cover");
        Assert.True(li.prox.Interactable);
        // Now on page 1, where going back would lead to the cover, so the back button stays off
        // until page 2.
        host.Tap("PROX").Step();
        Assert.False(li.ante.Interactable, "the cover is seen only on opening");
        host.Tap("PROX").Step();
        Assert.True(li.ante.Interactable);
        // Starts from page 2, so these taps run past the end and also show that extra ones are
        // harmless.
        for (int k = 0; k < Conjuros.Cuantos; k++) host.Tap("PROX");
        host.Step();
        Assert.False(li.prox.Interactable, "nothing after the last spell");
    }

    [Fact]
    public void The_open_book_and_the_spells_effects_are_drawn_over_the_level_buttons_and_the_drawing_panel()
    {
        var (host, li) = Abierto(0);
        using var _ = host;
        // Climbs to the topmost parent and reads the sort order there, so the root has to carry
        // the UiCanvas.
        int Canvas(SceneObject o) { while (o.Parent != null) o = o.Parent; return o.GetComponent<UiCanvas>().SortOrder; }
        Assert.True(Canvas(li.Owner) > Canvas(host.FindAny("pausa")), "the book covers the pause button");
        var panel = host.FindAny("panelconjuro");
        foreach (var efecto in new[] { "efectotiempo", "aparecedorplata", "efectosuicidio" })
        {
            var e = host.FindAny(efecto);
            Assert.Same(panel.Parent, e.Parent);
            // Siblings under one parent are drawn in list order, so a later index puts the effect
            // over the panel.
            Assert.True(e.Parent.Children.ToList().IndexOf(e) > e.Parent.Children.ToList().IndexOf(panel), $"{efecto} under the drawing panel");
        }
    }

    /// <summary>
    /// Half a peso short is refused, the exact price is enough and leaves 0, and 700 over leaves
    /// 700.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, false)]
    [InlineData(0f, true)]
    [InlineData(700f, true)]
    public void ASpellIsBoughtOnlyWithItsWholePrice(float sobra, bool comprado)
    {
        float precio = Conjuros.Precios[4];
        var (host, li) = Abierto(precio + sobra);
        using var _ = host;
        // Five turns from the cover reach the page of index 4.
        for (int k = 0; k < 5; k++) host.Tap("PROX");
        var c = Compra(host, 4);
        Assert.True(c.BUTON.ActiveSelf);
        c.COM();
        host.Step();
        Assert.Equal(comprado ? 1 : 0, PrefStore.GetInt("conjuro4", 0));
        // A refusal must leave the money untouched as well as the spell unbought.
        Assert.Equal(comprado ? sobra : precio + sobra, PrefStore.GetFloat("dinero", 0));
        Assert.Equal(!comprado, c.BUTON.ActiveSelf);
        Assert.Equal(comprado, li.compra[4].ActiveSelf);
        Assert.Equal(comprado, li.tatola.ActiveSelf);
        Assert.True(host.Runtime.Audio.WasPlayed(comprado ? "compr" : "faile"));
    }

    [Fact]
    public void TheBookHoldsTheGameStillAndShowsTheMoney()
    {
        var (host, li) = Abierto(1234);
        using var _ = host;
        Assert.Equal(0f, Time.TimeScale);
        Assert.Contains("1234", li.DINERO.Value);
        Assert.StartsWith("RD$ ", li.DINERO.Value);
        host.Tap("cerrar libro");
        Assert.False(li.Owner.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void PagesTurnForwardToTheLastAndBackNeverToTheCover()
    {
        var (host, li) = Abierto(0);
        using var _ = host;
        // Tried on the cover and again on page 1: neither may move back, so the page stays at 0
        // and then at 1.
        host.Tap("ANTE").Seconds(0.3f);
        Assert.Equal(0, li.excepcion);
        host.Tap("PROX");
        host.Tap("ANTE").Seconds(0.3f);
        Assert.Equal(1, li.excepcion);
        // More taps than there are pages left, so the number has to stop at the last spell.
        for (int k = 0; k < 10; k++) host.Tap("PROX");
        Assert.Equal(Conjuros.Cuantos, li.excepcion);
        host.Tap("ANTE").Seconds(0.3f);
        Assert.Equal(Conjuros.Cuantos - 1, li.excepcion);
        // Exactly one page object may be showing, and its index must be the current page number.
        Assert.Equal(new[] { Conjuros.Cuantos - 1 }, Enumerable.Range(0, li.HOJAGAME.Length).Where(k => li.HOJAGAME[k].ActiveSelf).ToArray());
    }

    [Fact]
    public void ASpellBoughtBeforeTheLevelShowsItsMarkerAndNoBuyButton()
    {
        // The spell is stored before the level opens, so the book has to take the purchase from
        // the store rather than from a buy made in this session.
        var host = LevelHost.Open(2, () => PrefStore.SetInt("conjuro2", 1));
        using var _ = host;
        host.Tap("libro boton");
        var li = host.Get<LIBRO>();
        for (int k = 0; k < 3; k++) host.Tap("PROX");
        Assert.True(li.compra[2].ActiveSelf);
        Assert.False(Compra(host, 2).BUTON.ActiveSelf);
    }

    /// <summary>The book and the pause card both hold the game; closing them in any order gives the game back running.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBookAndThePauseKeyNeverLeaveTheGameFrozen(bool pausaPrimero)
    {
        using var host = LevelHost.Open(2);
        // Holds the key for one frame and releases it for another, so that each call counts as a
        // new press.
        void Pausa() { host.Action("pause", true).Step(); host.Action("pause", false).Step(); }
        if (pausaPrimero) Pausa();
        host.Tap("libro boton");
        Pausa();
        host.Tap("cerrar libro");
        // Whether the card is still up depends on the order of the presses, so it is closed only
        // if it is found.
        if (host.Find("pausa") != null) host.Tap("qpausad");

        Assert.Null(host.Find("LIBRO"));
        Assert.Null(host.Find("pausa"));
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>A finger on the book button lifted after the pause key: the book does not open over the pause card.</summary>
    [Fact]
    public void TheBookDoesNotOpenOverThePauseCard()
    {
        using var host = LevelHost.Open(2);
        var boton = host.Find("libro boton").GetComponent<Button>().Center;
        host.Input.SetPointer(boton, true);
        // The pause key goes down while the finger still holds the book button; the lift that
        // would complete the tap comes only afterwards.
        host.Step().Action("pause", true).Step().Action("pause", false);
        host.Input.SetPointer(boton, false);
        host.Step();

        Assert.Null(host.Find("LIBRO"));
        host.Tap("qpausad");
        Assert.Equal(1f, Time.TimeScale);
    }
}
