/*
 * Builds the selling panel and leaves its live pieces in the colmado script, which does the
 * selling. AddTo lays out the panel and calls Fila once per provision; Fila takes the price and
 * marker index from PreciosColmado, then uses Vender to pick the button's handler and Poner to
 * store the count text. The provision's key ties these together, so a new provision needs an entry
 * in each of them.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The colmado's selling panel: one row per provision with its count and a sell button.</summary>
public static class ColmadoVenta
{
    /// <summary>
    /// Rows start at -485 + 140 = -345 and step by 108, so the seventh is centred on 303 and ends
    /// at 353. LISTO begins at 387; an eighth row, centred on 411, would run into it.
    /// </summary>
    private const float Ancho = 660, Alto = 970;

    private static readonly (string Clave, string Nombre)[] Filas =
    {
        (StoreKeys.Mango, "MANGOS"), (StoreKeys.Fruticas, "FRUTICAS"), (StoreKeys.Platanos, "PLÁTANOS"), (StoreKeys.Cate, "CATE"),
        (StoreKeys.Coca, "COCA"), (StoreKeys.Pollo, "POLLO ASADO"), (StoreKeys.Salami, "SALAMI"),
    };

    public static void AddTo(SceneObject canvas, colmado shop)
    {
        var modal = UiKit.Modal(canvas, "vende");
        var panel = UiKit.Panel(modal, "panel", 0, 135, Ancho, Alto, Palette.Paper);
        // Left of the close button, which takes the top-right corner.
        UiKit.Label(panel, "titulo", "VENDER PROVISIONES", -34, -Alto / 2 + 50, 36, Palette.FlagBlue, 480);
        UiKit.CloseButton(panel, "cerrar_venta", Ancho / 2 - 46, -Alto / 2 + 46, shop.finalizaventa);
        for (int i = 0; i < Filas.Length; i++) Fila(panel, shop, i, -Alto / 2 + 140 + i * 108);
        UiKit.Button(panel, "listo", "LISTO", 0, Alto / 2 - 58, shop.finalizaventa, 260, 80, Palette.Money, Color.White, 36);
        // One notice serves the whole panel, whichever row is tapped.
        shop.mens4 = UiKit.Aviso(canvas, "mens4", "¡No tienes de eso pa' vender!", shop.cvendermango);
        shop.vende = modal;
    }

    private static void Fila(SceneObject panel, colmado shop, int i, float y)
    {
        var (clave, nombre) = Filas[i];
        // A key absent from the price table gives the default tuple, with index 0 and price 0, and
        // its marker would then replace the mango's.
        var (_, indice, precio) = PreciosColmado.Provision(clave);
        var row = UiKit.Panel(panel, "fila_" + clave, 0, y, Ancho - 40, 100, Palette.Sand.Lighter(0.5f), 18, blocksTaps: false);
        TiendaKit.Fila(row, clave, nombre, "RD$" + PreciosColmado.Numero(precio) + " c/u", Ancho - 40);
        var cuenta = UiKit.Label(row, "cuenta_" + clave, "0", 95, 0, 40, Palette.Ink, 90);
        var marca = UiKit.Panel(row, "dis_" + clave, -Ancho / 2 + 96, -32, 34, 34, Palette.Money, 17, blocksTaps: false);
        UiKit.Label(marca, "signo", "$", 0, 0, 24, Color.White, 30);
        marca.Hide();
        // Stored under the price table's index and not the row number, so Filas can be reordered
        // without mixing up the markers.
        shop.dis[indice] = marca;
        UiKit.Button(row, "vender_" + clave, "VENDER", Ancho / 2 - 110, 0, Vender(shop, clave), 170, 76, Palette.Money, Color.White, 30);
        Poner(shop, clave, cuenta);
    }

    /// <summary>
    /// The last arm takes any key not named above it, so a provision without its own arm would sell
    /// salami.
    /// </summary>
    private static System.Action Vender(colmado shop, string clave) => clave switch
    {
        StoreKeys.Mango => shop.vendermango,
        StoreKeys.Fruticas => shop.venderfruticas,
        StoreKeys.Platanos => shop.venderplatano,
        StoreKeys.Cate => shop.vendercate,
        StoreKeys.Coca => shop.vendercoca,
        StoreKeys.Pollo => shop.venderpollo,
        _ => shop.vendersalami,
    };

    private static void Poner(colmado shop, string clave, Text cuenta)
    {
        // These literals have to equal the StoreKeys values used in Filas, since an unmatched key
        // puts its text in the salami field.
        switch (clave)
        {
            case "mango": shop.textmango = cuenta; break;
            case "fruticas": shop.fruticas = cuenta; break;
            case "platanos": shop.pl = cuenta; break;
            case "cate": shop.cate = cuenta; break;
            case "coca": shop.coca = cuenta; break;
            case "pollo": shop.textpollo = cuenta; break;
            default: shop.salami = cuenta; break;
        }
    }
}
