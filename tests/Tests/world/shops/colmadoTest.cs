/*
 * Checks the corner shop through its buttons: buying, selling, the lottery corner, the ways out
 * and the picture quality applied on opening. Abrir writes the store entries and opens the scene,
 * and a panel is opened with its own button before anything in it is tapped. Results are read from
 * PrefStore, from the texts and visibility of named objects, and from the recorded clips. Where
 * sounds matter, Marca is taken just before the tap under test, so clips from opening the shop or
 * a panel stay out of the list.
 */
using TreintaDias.Platform;
using Xunit;
using static TreintaDias.Tests.World.Shops.ShopSteps;

namespace TreintaDias.Tests.World.Shops;

public class colmadoTest
{
    // Button, money, what the store holds already, key bought, its value after, money after (null: refused).
    public static TheoryData<string, float, string, string, float, float?> Compras => new()
    {
        { "comprar_poder", 500, "f:poder=2", "poder", 3, 0 },
        { "comprar_poder", 499, "f:poder=2", "poder", 2, null },
        { "comprar_poder", 499.5f, "f:poder=0", "poder", 0, null },
        { "comprar_tiempo", 50, "f:tiempopoder=0", "tiempopoder", 1, 0 },
        { "comprar_tiempo", 49, "f:tiempopoder=0", "tiempopoder", 0, null },
        { "comprar_tiempo", 5000, "f:tiempopoder=2", "tiempopoder", 3, 0 },
        { "comprar_tiempo", 4999, "f:tiempopoder=2", "tiempopoder", 2, null },
        { "comprar_gorra", 5000, "f:gorras=0", "gorras", 1, 0 },
        { "comprar_gorra", 4999, "f:gorras=0", "gorras", 0, null },
        { "comprar_gafas", 9000, "f:gafas=0", "gafas", 1, 1000 },
        { "comprar_gafas", 7999, "f:gafas=0", "gafas", 0, null },
        { "comprar_gatos", 20000, "f:gatos=0", "gatos", 1, 0 },
        { "comprar_gatos", 19999, "f:gatos=0", "gatos", 0, null },
        { "comprar_gatos", 99999, "f:gatos=1", "gatos", 1, null },
    };

    /// <summary>
    /// Most rows come in pairs, one with enough money and one just short. Power time depends on the
    /// level held: at level 2 it costs 5000, so 4999 is refused. The last row has plenty of money
    /// and is refused because the item is already owned.
    /// </summary>
    [Theory]
    [MemberData(nameof(Compras))]
    public void A_purchase_goes_through_when_the_money_covers_the_price_and_otherwise_only_sounds_the_refusal(
        string boton, float dinero, string antes, string clave, float despues, float? dineroDespues)
    {
        // Written with the invariant culture because the store helper parses it that way; 499.5
        // must keep its point.
        using var host = Abrir(SceneNames.Colmado, "f:dinero=" + dinero.ToString(System.Globalization.CultureInfo.InvariantCulture), antes);
        host.Tap("comprar");
        // Taken after the panel opens, since opening it plays a clip of its own.
        int marca = Marca(host);
        host.Tap(boton);

        Assert.Equal(despues, F(clave));
        Assert.Equal(dineroDespues ?? dinero, F("dinero"));
        // A null amount marks a refusal, and the list must hold exactly one clip in either case.
        Assert.Equal(new[] { dineroDespues == null ? "tunotienes" : "regist" }, Sonidos(host, marca));
    }

    [Fact]
    public void Power_time_costs_ten_times_more_each_level_and_lasts_two_seconds_longer()
    {
        using var host = Abrir(SceneNames.Colmado, "f:dinero=100000");
        var shop = host.Get<colmado>();
        // The first entry is the offer before any purchase, so three purchases give four entries.
        var vistos = new List<string> { shop.preciotiempo.Value + " " + shop.ptiempo.Value };
        host.Tap("comprar");
        for (int i = 0; i < 3; i++)
        {
            host.Tap("comprar_tiempo");
            vistos.Add(shop.preciotiempo.Value + " " + shop.ptiempo.Value);
        }

        Assert.Equal(new[]
        {
            "$50 TIEMPO POWER: 10 s", "$500 TIEMPO POWER: 12 s", "$5000 TIEMPO POWER: 14 s", "$50000 TIEMPO POWER: 16 s",
        }, vistos);
        // The three purchases cost 5550, leaving 94450. The fourth price, 50000, is only shown.
        Assert.Equal(100000 - 50 - 500 - 5000, F("dinero"));
        Assert.Equal(3, F("tiempopoder"));
    }

    // Button, key, count held, money it brings.
    [Theory]
    [InlineData("vender_mango", "mango", 4, 20)]
    [InlineData("vender_fruticas", "fruticas", 2, 20)]
    [InlineData("vender_platanos", "platanos", 10, 150)]
    [InlineData("vender_cate", "cate", 1, 50)]
    [InlineData("vender_coca", "coca", 2, 150)]
    [InlineData("vender_pollo", "pollo", 2, 300)]
    [InlineData("vender_salami", "salami", 3, 1050)]
    public void A_sale_sells_the_whole_stock_in_one_press_and_a_second_press_shows_the_refusal(string boton, string clave, float n, float pago)
    {
        // The 7 pesos held beforehand show that the payment is added to the money and does not
        // replace it. Four mangos bring 20, so they go at 5 each; three salamis bring 1050, at 350
        // each.
        using var host = Abrir(SceneNames.Colmado, "f:dinero=7", "f:" + clave + "=" + n);
        host.Tap("vender");
        Assert.True(Visible(host, "dis_" + clave), "marker shown while the provision is held");
        int marca = Marca(host);
        host.Tap(boton);

        Assert.Equal(7 + pago, F("dinero"));
        Assert.Equal(0, F(clave));
        // The count on screen and the marker follow the sale at once, without reopening the shop.
        Assert.Equal("0", Texto(host, "cuenta_" + clave));
        Assert.False(Visible(host, "dis_" + clave));
        Assert.False(Visible(host, "mens4"));
        Assert.Equal(new[] { "regist" }, Sonidos(host, marca));

        // Nothing is left to sell now, so the same button shows the message and pays nothing.
        host.Tap(boton);
        Assert.True(Visible(host, "mens4"));
        // The mark is still the one from before the sale, so the list begins with that clip and
        // only the last one belongs to this press.
        Assert.Equal("tunotienes", Sonidos(host, marca).Last());
        Assert.Equal(7 + pago, F("dinero"));
        host.Tap("ok");
        Assert.False(Visible(host, "mens4"));
        // Closing the message leaves the selling panel open behind it.
        Assert.True(Visible(host, "vende"));
    }

    [Fact]
    public void Plantain_sales_add_to_the_lifetime_count_and_mango_sales_do_not()
    {
        // 960 plantains sold earlier and 40 now make 1000; the five mangos must not enter that
        // count.
        using var host = Abrir(SceneNames.Colmado, "f:platanos=40", "f:platanov=960", "f:mango=5");
        host.Tap("vender").Tap("vender_platanos").Tap("vender_mango");

        Assert.Equal(1000, F("platanov"));
        // Plantains pay 15 and mangos 5, so the total is 600 + 25 = 625.
        Assert.Equal(40 * 15 + 5 * 5, F("dinero"));
        Assert.Equal("RD$625", Texto(host, "dr"));
    }

    [Fact]
    public void The_shop_opens_with_the_stored_counts_and_money_and_follows_the_store_every_frame()
    {
        // Counts are shown rounded, 2.6 as 3, while money keeps its fraction.
        using var host = Abrir(SceneNames.Colmado, "f:dinero=1234.5", "f:platanos=12", "f:salami=2.6", "f:coca=0");

        Assert.Equal("RD$1234.5", Texto(host, "dr"));
        Assert.Equal("12", Texto(host, "cuenta_platanos"));
        Assert.Equal("3", Texto(host, "cuenta_salami"));
        Assert.Equal("0", Texto(host, "cuenta_coca"));
        Assert.False(Visible(host, "vende") || Visible(host, "comprae") || Visible(host, "mens4"));
        // The store is changed behind the shop's back, and one step is enough for the text to
        // catch up.
        PrefStore.SetFloat("dinero", 99);
        host.Step();
        Assert.Equal("RD$99", Texto(host, "dr"));
    }

    /// <summary>
    /// An owned cap or pair of glasses hides only its own offer. The cats stay on show even when
    /// owned, and there the purchase itself is refused.
    /// </summary>
    [Theory]
    [InlineData("f:gorras=1", false, true)]
    [InlineData("f:gafas=1", true, false)]
    [InlineData("f:gatos=1", true, true)]
    public void Owned_cap_and_glasses_leave_the_offers_when_the_shop_opens_again(string tenido, bool gorraEnVenta, bool gafasEnVenta)
    {
        using var host = Abrir(SceneNames.Colmado, tenido);
        host.Tap("comprar");

        Assert.Equal(gorraEnVenta, Visible(host, "comprar_gorra"));
        Assert.Equal(gafasEnVenta, Visible(host, "comprar_gafas"));
        Assert.True(Visible(host, "comprar_gatos"));
    }

    [Fact]
    public void Buying_the_cap_takes_its_offer_away_at_once_and_plays_its_effect()
    {
        // The cap costs 5000, so 1000 remain. Its offer goes while the panel is still open, not
        // only at the next visit.
        using var host = Abrir(SceneNames.Colmado, "f:dinero=6000");
        host.Tap("comprar").Tap("comprar_gorra");

        Assert.False(Visible(host, "comprar_gorra"));
        Assert.True(Visible(host, "comprado_gorra"));
        Assert.Equal("RD$1000", Texto(host, "dr"));
    }

    /// <summary>
    /// With no level stored the panel opens as it does for level 1; only a stored 0 keeps it shut.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("f:nivel=1", true)]
    [InlineData("f:nivel=0", false)]
    public void The_buying_panel_opens_whenever_the_level_is_above_zero(string nivel, bool abre)
    {
        using var host = Abrir(SceneNames.Colmado, nivel == null ? Array.Empty<string>() : new[] { nivel });
        int marca = Marca(host);
        host.Tap("comprar");

        Assert.Equal(abre, Visible(host, "comprae"));
        // Either way the tap makes one sound, the opening one or the refusal.
        Assert.Equal(new[] { abre ? "pop" : "tunotienes" }, Sonidos(host, marca));
    }

    [Fact]
    public void The_lottery_corner_swaps_with_the_shop_buttons_and_closing_it_clears_its_notes()
    {
        using var host = Abrir(SceneNames.Colmado);
        var shop = host.Get<colmado>();
        host.Tap("banca");
        Assert.True(shop.ANIM.GetBool("banca"));
        Assert.True(Visible(host, "b"));
        Assert.False(Visible(host, "botones"));
        // Opens a note first, so that closing the corner has something to clear.
        host.Tap("premios");
        Assert.True(Visible(host, "m2"));

        host.Tap("cerrar_banca");
        Assert.False(shop.ANIM.GetBool("banca"));
        Assert.False(Visible(host, "b"));
        Assert.True(Visible(host, "botones"));
        // Read from each note's own state, because a hidden parent would make them look hidden
        // anyway.
        Assert.False(shop.m1.ActiveSelf || shop.m2.ActiveSelf);
    }

    /// <summary>
    /// Buttons are separated by spaces and tapped in order: the lottery scene takes two taps, first
    /// its corner and then the play button.
    /// </summary>
    [Theory]
    [InlineData("menu", "inicio")]
    [InlineData("ropa", "ropa")]
    [InlineData("banca jugar", "banca")]
    public void The_way_out_and_the_ways_to_the_clothing_shop_and_the_lottery_change_scene(string botones, string escena)
    {
        using var host = Abrir(SceneNames.Colmado);
        foreach (var boton in botones.Split(' ')) host.Tap(boton);
        // The steps give the scene change time to take effect before the name is read.
        host.Step(2);

        Assert.Equal(escena, host.Scene);
    }

    /// <summary>
    /// With nothing stored the shop uses level 5 at 720x1280. A stored 7 is recorded as the level
    /// but sets no resolution.
    /// </summary>
    [Theory]
    [InlineData(null, "5", "720x1280")]
    [InlineData(0, "0", "270x480")]
    [InlineData(3, "3", "540x960")]
    [InlineData(7, "7", null)]
    public void The_shop_applies_the_stored_picture_quality(int? q, string nivel, string resolucion)
    {
        using var host = Abrir(SceneNames.Colmado, q == null ? Array.Empty<string>() : new[] { "i:Q=" + q });
        var settings = host.Runtime.Services.Settings;

        Assert.Equal(nivel, settings["quality.level"]);
        // A missing entry reads as null here, which is what the row for 7 expects.
        Assert.Equal(resolucion, settings.GetValueOrDefault("quality.resolution"));
    }
}
