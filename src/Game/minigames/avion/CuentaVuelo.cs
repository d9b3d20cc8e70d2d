using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Shows the money held and what the coins of this flight have paid so far.</summary>
public sealed class CuentaVuelo : GameScript
{
    public Text total, vuelo, resumen;
    private float alEmpezar;
    private float mostrado = float.NaN;

    public override void Start() => alEmpezar = PrefStore.GetFloat(StoreKeys.Dinero, 0);

    public override void Update()
    {
        // The texts change only when a coin pays, so they are rebuilt only then.
        float dinero = PrefStore.GetFloat(StoreKeys.Dinero, 0);
        if (dinero.Equals(mostrado)) return;
        mostrado = dinero;
        float ganado = dinero - alEmpezar;
        if (total != null) total.Value = "RD$" + Dinero.Pesos(dinero);
        if (vuelo != null) vuelo.Value = "+RD$" + Dinero.Pesos(ganado);
        if (resumen != null) resumen.Value = Resumen(ganado);
    }

    public static string Resumen(float ganado) => ganado > 0
        ? "Las monedas de este vuelo te dieron RD$" + Dinero.Pesos(ganado)
        : "Este vuelo no agarró ni una moneda";
}
