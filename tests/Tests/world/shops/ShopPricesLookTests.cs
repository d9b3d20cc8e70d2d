using TreintaDias.Platform;
using Xunit;
using static TreintaDias.Tests.World.Shops.ShopSteps;

namespace TreintaDias.Tests.World.Shops;

/// <summary>The shops grey an offer the money cannot pay, and light it again as the money changes.</summary>
public class ShopPricesLookTests
{
    private static bool Gris(GameHost host, string boton) => host.FindAny(boton).GetComponent<Button>().Face.Equals(PaletaInterfaz.BotonGris);

    [Fact]
    public void The_clothes_shop_greys_what_the_money_cannot_pay()
    {
        using var host = Abrir("ropa", "f:dinero=1000");
        Assert.Equal(new[] { false, false, true, true, true }, new[] { "R1", "R2", "R3", "R4", "inmotal" }.Select(b => Gris(host, b)).ToArray());

        host.Tap("R2").Step();

        Assert.Equal(0f, F("dinero"));
        Assert.True(Gris(host, "R1"), "nothing left for the guayabera");
    }

    [Fact]
    public void The_corner_shop_greys_its_offers_and_follows_the_rising_power_time_price()
    {
        using var host = Abrir("colmado", "f:dinero=550");
        host.Tap("comprar").Step();
        Assert.Equal(new[] { false, false, true, true, true },
            new[] { "comprar_poder", "comprar_tiempo", "comprar_gorra", "comprar_gafas", "comprar_gatos" }.Select(b => Gris(host, b)).ToArray());

        PrefStore.SetFloat("dinero", 5549);
        host.Tap("comprar_tiempo").Step().Tap("comprar_tiempo").Step();

        // Two levels bought for 50 and 500: the third costs 5000, just out of reach.
        Assert.Equal(4999f, F("dinero"));
        Assert.True(Gris(host, "comprar_tiempo"));
        Assert.False(Gris(host, "comprar_poder"));
    }

    /// <summary>A fraction of a peso short is short in the shops, so the offer is greyed as the tap is refused.</summary>
    [Theory]
    [InlineData("colmado", "comprar_poder", 499.5f)]
    [InlineData("ropa", "R2", 999.5f)]
    public void An_offer_a_fraction_of_a_peso_short_is_greyed(string tienda, string boton, float dinero)
    {
        using var host = Abrir(tienda, "f:dinero=" + dinero.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (tienda == "colmado") host.Tap("comprar").Step();
        Assert.True(Gris(host, boton));

        host.Tap(boton).Step();

        Assert.Equal(dinero, F("dinero"));
    }
}
