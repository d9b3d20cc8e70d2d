using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// One number button of the lottery board: each press buys a RD$100 ticket on its number,
/// when the money is there, and marks the button green.
/// </summary>
public sealed class jugarnumero : GameScript
{
    public const float Precio = 100f;
    public static readonly Color Jugado = Palette.Money;

    public Text t;

    /// <summary>Set by the counter before the first frame.</summary>
    public int numero;

    public AudioSource a;

    /// <summary>Ticket bought; ticket refused.</summary>
    public AudioClip dinero, facil;

    public Image yo;

    /// <summary>The button's colour before any ticket.</summary>
    public Color libre = Palette.Paper;

    /// <summary>Two digits: 00 to 09, then the number itself.</summary>
    public void ponmenumero()
    {
        if (t != null) t.Value = numero < 10 ? "0" + numero : numero.ToString();
    }

    public void jugar()
    {
        float dinero = PrefStore.GetFloat(StoreKeys.Dinero, 0);
        if (dinero > 99)
        {
            PrefStore.SetString(gestordebanca.ClaveFecha, FechaBanca.Texto(Runtime.Current.Services.Device.Now));
            if (yo != null) yo.Color = Jugado;
            string clave = gestordebanca.ClaveApuesta(numero);
            PrefStore.SetInt(clave, PrefStore.GetInt(clave, 0) + (int)Precio);
            PrefStore.SetFloat(StoreKeys.Dinero, dinero - Precio);
            a?.PlayOneShot(this.dinero);
            PrefStore.SetInt(gestordebanca.ClaveHoyCobre, 0);
        }
        else a?.PlayOneShot(facil);
    }

    /// <summary>Back to the colour of a number with no ticket.</summary>
    public void limpiar()
    {
        if (yo != null) yo.Color = libre;
    }
}
