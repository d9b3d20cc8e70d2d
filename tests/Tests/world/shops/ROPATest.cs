/*
 * Checks the clothing shop through its buttons: selling the four outfits, dressing the preview,
 * selling immortality and going back. Abrir fills the store and opens the scene, a tap acts, and
 * the outcome is read from the store keys, the texts on screen and the recorded sounds. The outfit
 * worn is kept as the flags r1 to r4, and a purchase leaves just one of them set. The last test
 * needs no shop: it dresses figures in a scene of its own from the same flags.
 */
using TreintaDias.Platform;
using Xunit;
using static TreintaDias.Tests.World.Shops.ShopSteps;

namespace TreintaDias.Tests.World.Shops;

public class ROPATest
{
    /// <summary>
    /// The material is the shop's own object, so tests can compare it by reference with the shop's
    /// m1 or m3.
    /// </summary>
    private static MaterialRopa Vista(GameHost host) => host.Get<TonyDibujo>().Material;

    /// <summary>
    /// A flag that was never stored reads as 0, so an empty store gives four zeros.
    /// </summary>
    private static int[] Puestos() => Enumerable.Range(1, 4).Select(k => PrefStore.GetInt("r" + k, 0)).ToArray();

    // Outfit, money, money after (null: refused).
    [Theory]
    [InlineData(1, 100, 0f)]
    [InlineData(1, 99, null)]
    [InlineData(1, 99.5f, null)]
    [InlineData(2, 1000, 0f)]
    [InlineData(2, 999, null)]
    [InlineData(3, 5200, 200f)]
    [InlineData(3, 4999, null)]
    [InlineData(4, 30000, 0f)]
    [InlineData(4, 29999, null)]
    public void An_outfit_is_sold_when_the_money_covers_its_price(int traje, float dinero, float? despues)
    {
        // Outfit 2 is worn beforehand, so a sale has a flag to clear and a refusal has one to
        // leave alone.
        using var host = Abrir(SceneNames.Ropa, "f:dinero=" + dinero, "i:r2=1");
        // Marked before the tap, so sounds made while the shop opened are not counted.
        int marca = Marca(host);
        host.Tap("R" + traje);

        bool compro = despues != null;
        // A null means refused and the money stays as it was; otherwise 5200 less the 5000 of
        // outfit 3 leaves 200.
        Assert.Equal(despues ?? dinero, F("dinero"));
        var esperados = compro ? Enumerable.Range(1, 4).Select(k => k == traje ? 1 : 0).ToArray() : new[] { 0, 1, 0, 0 };
        Assert.Equal(esperados, Puestos());
        Assert.Equal(new[] { compro ? "com" : "fail" }, Sonidos(host, marca));
        Assert.Equal(compro, Visible(host, "torbellino"));
        Assert.Equal("$RD " + (despues ?? dinero), Texto(host, "t"));
    }

    [Fact]
    public void Changing_outfit_dresses_the_preview_at_once_and_the_same_outfit_can_be_paid_again()
    {
        // 10200 pays for outfit 1 once and outfit 3 twice, with 100 left over.
        using var host = Abrir(SceneNames.Ropa, "f:dinero=10200");
        var shop = host.Get<ROPA>();
        host.Tap("R1");
        Assert.Same(shop.m1, Vista(host));
        host.Tap("R3");
        Assert.Same(shop.m3, Vista(host));
        Assert.Equal(new[] { 0, 0, 1, 0 }, Puestos());
        // The outfit is already worn, yet the tap charges another 5000 and leaves the flags
        // unchanged.
        host.Tap("R3");

        Assert.Equal(10200 - 100 - 5000 - 5000, F("dinero"));
        Assert.Equal(new[] { 0, 0, 1, 0 }, Puestos());
    }

    [Theory]
    [InlineData(new int[0], "diario")]
    [InlineData(new[] { 2 }, "FLORES")]
    [InlineData(new[] { 1, 4 }, "MERENGUERO")]
    public void The_preview_wears_the_last_stored_outfit_and_the_default_look_with_none(int[] puestos, string nombre)
    {
        // With r1 and r4 both set the higher number wins, which gives MERENGUERO.
        using var host = Abrir(SceneNames.Ropa, puestos.Select(k => "i:r" + k + "=1").ToArray());

        Assert.Equal(nombre, Vista(host).Nombre);
    }

    [Theory]
    [InlineData(null, "velmor")]
    [InlineData("Yokasta", "Yokasta")]
    public void Immortality_sets_ten_levels_over_what_is_left_and_names_the_player(string nombre, string firma)
    {
        // The price is a million, so 500 remain. The 3 levels left are replaced by 10, not raised
        // to 13.
        var store = new List<string> { "f:dinero=1000500", "f:inmortal=3" };
        // With no stored name the key is left out altogether, and the message is signed with the
        // default.
        if (nombre != null) store.Add("s:nombre=" + nombre);
        using var host = Abrir(SceneNames.Ropa, store.ToArray());
        Assert.Equal("TE QUEDAN 3", Texto(host, "inmo"));
        Assert.True(Visible(host, "imagenimortalidad"));
        host.Tap("inmotal");

        Assert.Equal(10, F("inmortal"));
        Assert.Equal(500, F("dinero"));
        Assert.True(Visible(host, "MENSAJEIN"));
        Assert.Equal(ROPA.MensajeInmortal + firma + ".", Texto(host, "MENSAinmo"));
        // The label still shows the count from before the purchase, although the store now holds
        // 10.
        Assert.Equal("TE QUEDAN 3", Texto(host, "inmo"));
        host.Tap("ccomprainmo");
        Assert.False(Visible(host, "MENSAJEIN"));
    }

    [Fact]
    public void Immortality_short_of_a_million_is_refused_and_the_badge_stays_hidden()
    {
        // One peso short of the million.
        using var host = Abrir(SceneNames.Ropa, "f:dinero=999999");
        int marca = Marca(host);
        host.Tap("inmotal");

        Assert.Equal(0, F("inmortal"));
        Assert.Equal(999999, F("dinero"));
        Assert.False(Visible(host, "imagenimortalidad") || Visible(host, "MENSAJEIN"));
        Assert.Equal(new[] { "fail" }, Sonidos(host, marca));
    }

    [Fact]
    public void Going_back_leaves_for_the_colmado()
    {
        using var host = Abrir(SceneNames.Ropa);
        host.Tap("volver").Step(2);

        Assert.Equal(SceneNames.Colmado, host.Scene);
    }

    [Fact]
    public void A_figure_dressed_in_the_levels_takes_the_stored_outfit_and_keeps_its_own_look_without_one()
    {
        var registro = new SceneRegistry();
        registro.Register("figuras", scene =>
        {
            TreintaDias.Trajes.Vestir(scene.Create("vestido").Add(new TonyDibujo()).Owner);
            var propio = new MaterialRopa { Nombre = "propio" };
            TreintaDias.Trajes.Vestir(scene.Create("sin_traje").Add(new TonyDibujo { Material = propio }).Owner);
        });
        using var host = new GameHost(registro);
        // Set before the load, because the scene's builder dresses the figures from the store.
        PrefStore.SetInt("r4", 1);
        host.Load("figuras").Step();

        Assert.Equal("MERENGUERO", host.Find("vestido").GetComponent<TonyDibujo>().Material.Nombre);
        // Loading again builds new figures, this time with no outfit stored, so the second one
        // keeps the material it was given.
        PrefStore.SetInt("r4", 0);
        host.Load("figuras").Step();
        Assert.Equal("propio", host.Find("sin_traje").GetComponent<TonyDibujo>().Material.Nombre);
    }
}
