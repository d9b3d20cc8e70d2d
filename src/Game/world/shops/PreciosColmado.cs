using System.Globalization;

namespace TreintaDias;

/// <summary>
/// What the colmado pays for each provision and charges for its goods. Every buy test is
/// "money above the price minus one", so a peso short is refused even with cents over.
/// </summary>
public static class PreciosColmado
{
    public const float Poder = 500, Gorra = 5000, Gafas = 8000, Gatos = 20000;

    /// <summary>Store key, marker index in <c>dis</c> and price per unit of each provision.</summary>
    public static readonly (string Clave, int Marca, float Precio)[] Provisiones =
    {
        (StoreKeys.Mango, 0, 5), (StoreKeys.Fruticas, 1, 10), (StoreKeys.Platanos, 2, 15), (StoreKeys.Cate, 3, 50),
        (StoreKeys.Coca, 4, 75), (StoreKeys.Pollo, 5, 150), (StoreKeys.Salami, 6, 350),
    };

    public static (string Clave, int Marca, float Precio) Provision(string clave) => Array.Find(Provisiones, p => p.Clave == clave);

    /// <summary>
    /// Whether the money pays for the price. A fraction of a peso short is short: the shops never
    /// leave Tony in debt, so 499.5 does not buy the 500 power unit.
    /// </summary>
    public static bool Alcanza(float dinero, float precio) => dinero >= precio;

    /// <summary>Price of the next power-time level: 50, 500, 5000... ten times more each time.</summary>
    public static float PrecioTiempo(float nivel) => (float)(0.5 * Math.Pow(10, nivel + 2));

    /// <summary>Seconds a power lasts at that level: 10 and two more per level.</summary>
    public static float SegundosPoder(float nivel) => 10 + 2 * nivel;

    /// <summary>The general number form the shop's texts use ("50", "499.5").</summary>
    public static string Numero(float v) => Dinero.Exacto(v);

    /// <summary>A count with no decimals.</summary>
    public static string Cuenta(float v) => v.ToString("f0", CultureInfo.InvariantCulture);
}
