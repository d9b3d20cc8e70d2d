using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The colmado's buying panel: plantain power, power time, and the cap, glasses and "gatos"
/// looks. An owned cap or pair of glasses leaves an "owned" note where its offer was.
/// </summary>
public static class ColmadoCompra
{
    private const float Ancho = 660, Alto = 790;
    private const float FilaAncho = Ancho - 40;

    public static void AddTo(SceneObject canvas, colmado shop)
    {
        var modal = UiKit.Modal(canvas, "comprae");
        var panel = UiKit.Panel(modal, "panel", 0, 70, Ancho, Alto, Palette.Paper);
        UiKit.Label(panel, "titulo", "COMPRAR", 0, -Alto / 2 + 56, 44, Palette.FlagBlue, 500);
        UiKit.CloseButton(panel, "cerrar_compra", Ancho / 2 - 50, -Alto / 2 + 50, shop.fcomp);
        float y0 = -Alto / 2 + 170;
        var poder = Fila(panel, "poder", "PODER DE PLÁTANO", PreciosColmado.Poder, y0, shop.compraplatano);
        shop.comprado[0] = TiendaKit.Destello(poder, "comprado_poder", 0, 0, "¡COMPRADO!");
        Tiempo(panel, shop, y0 + 130);
        var gorra = Fila(panel, "gorra", "GORRA", PreciosColmado.Gorra, y0 + 260, shop.comprarg);
        shop.comprardisp[1] = gorra.Find("oferta");
        shop.comprado[1] = TiendaKit.Destello(gorra, "comprado_gorra", 0, 0, "¡TU GORRA!");
        var gafas = Fila(panel, "gafas", "GAFAS", PreciosColmado.Gafas, y0 + 390, shop.comprargaf);
        shop.comprardisp[0] = gafas.Find("oferta");
        shop.comprado[2] = TiendaKit.Destello(gafas, "comprado_gafas", 0, 0, "¡TUS GAFAS!");
        Fila(panel, "gatos", "GATOS", PreciosColmado.Gatos, y0 + 520, shop.comprargat);
        shop.comprae = modal;
    }

    /// <summary>A row with its offer (the buy button) over an "owned" note that shows once the offer goes.</summary>
    private static SceneObject Fila(SceneObject panel, string cosa, string nombre, float precio, float y, System.Action comprar)
    {
        var row = UiKit.Panel(panel, "fila_" + cosa, 0, y, FilaAncho, 116, Palette.Sand.Lighter(0.5f), 18, blocksTaps: false);
        TiendaKit.Fila(row, cosa, nombre, "RD$" + PreciosColmado.Numero(precio), FilaAncho);
        UiKit.Label(row, "tuyo", "¡YA ES TUYO!", FilaAncho / 2 - 105, 0, 26, Palette.Money, 190);
        var oferta = row.CreateChild("oferta");
        UiKit.Panel(oferta, "tapa", FilaAncho / 2 - 100, 0, 190, 96, Palette.Sand.Lighter(0.5f), 16, blocksTaps: false).GetComponent<Image>().OutlineWidth = 0;
        var b = UiKit.Button(oferta, "comprar_" + cosa, "COMPRAR", FilaAncho / 2 - 100, 0, comprar, 170, 80, Palette.Mango, Palette.Ink, 30);
        b.Owner.Add(new BotonPorPrecio { boton = b, precio = precio });
        return row;
    }

    /// <summary>The power-time row: its name line shows the time now, its price line the next level's price.</summary>
    private static void Tiempo(SceneObject panel, colmado shop, float y)
    {
        var row = UiKit.Panel(panel, "fila_tiempo", 0, y, FilaAncho, 116, Palette.Sand.Lighter(0.5f), 18, blocksTaps: false);
        TiendaKit.Fila(row, "tiempo", "", null, FilaAncho);
        shop.ptiempo = row.Find("nombre").GetComponent<Text>();
        shop.preciotiempo = TiendaKit.Izquierda(row, "preciotiempo", "", -FilaAncho / 2 + 120, 20, 26, Palette.FlagBlue);
        var b = UiKit.Button(row, "comprar_tiempo", "COMPRAR", FilaAncho / 2 - 100, 0, shop.comprartiempo, 170, 80, Palette.Mango, Palette.Ink, 30);
        b.Owner.Add(new BotonPorPrecio { boton = b, precioDe = () => PreciosColmado.PrecioTiempo(PrefStore.GetFloat(StoreKeys.TiempoPoder, 0)) });
    }
}
