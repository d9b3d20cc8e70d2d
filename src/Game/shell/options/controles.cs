using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The choice of on-screen button layout: <c>b0</c> to <c>b5</c> store "controles" 0 to 5. In a
/// level the player's buttons move to the new layout at once, so the choice is seen while paused.
/// </summary>
public sealed class controles : GameScript
{
    public void b0() => Elegir(0);
    public void b1() => Elegir(1);
    public void b2() => Elegir(2);
    public void b3() => Elegir(3);
    public void b4() => Elegir(4);
    public void b5() => Elegir(5);

    private static void Elegir(int k)
    {
        PrefStore.SetInt(AjustesJugador.Controles, k);
        var jugador = Runtime.Current.FindObjectOfType<controler>();
        if (jugador != null && !jugador.noaplica) jugador.AplicarControles(k);
    }

    /// <summary>The handler of layout k, for the buttons that show each layout.</summary>
    public Action Boton(int k) => k switch { 0 => b0, 1 => b1, 2 => b2, 3 => b3, 4 => b4, _ => b5 };
}
