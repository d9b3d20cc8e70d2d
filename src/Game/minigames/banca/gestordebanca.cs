using System.Text;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The street lottery's counter. Tickets on numbers 00 to 99 wait for a draw that comes with
/// the real calendar: once a whole day has passed since the last ticket, every start of the
/// counter draws three numbers (first pays 80 times the stake, second 15, third 5), and the
/// tickets can be collected once. Both day tests use the time the counter started.
/// </summary>
public sealed class gestordebanca : GameScript
{
    /// <summary>String, now: the date of the last bet; a day later there is a new draw.</summary>
    public const string ClaveFecha = "fecha";
    /// <summary>Int, 1: 1 once the draw's prize is collected (or nothing was bet).</summary>
    public const string ClaveHoyCobre = "hoycobre";

    /// <summary>Int, 0: the amount bet on <paramref name="numero"/> (0 to 99) since the last payout.</summary>
    public static string ClaveApuesta(int numero) => "n" + numero;

    public const int Primera = 80, Segunda = 15, Tercera = 5;

    public jugarnumero[] j = Array.Empty<jugarnumero>();
    public Text numerosjugados;
    public SceneObject jugar, revisartiket, COBRAR;
    public int primern, segundon, tercern;
    public DateTime tiempoactual;
    public TimeSpan diferencia;
    public Text n1, n2, n3;
    public bool puedeabrir = true;
    public Text textcobrar, textcobrart;
    public int total;
    public AudioSource a;
    public AudioClip faile;

    /// <summary>Board refused: a ticket is held.</summary>
    public SceneObject mensaje;

    /// <summary>Collection refused.</summary>
    public SceneObject men;

    public Random azar = GameRandom.Shared;

    public override void Start()
    {
        tiempoactual = Runtime.Current.Services.Device.Now;
        diferencia = Diferencia();
        if (diferencia.Days > 0) LOTERIA();
        Poner(n1, PrefStore.GetInt(StoreKeys.Nnn1, 24));
        Poner(n2, PrefStore.GetInt(StoreKeys.Nnn2, 20));
        Poner(n3, PrefStore.GetInt(StoreKeys.Nnn3, 28));
        for (int k = 0; k < j.Length; k++)
        {
            j[k].numero = k;
            j[k].ponmenumero();
        }
    }

    // Time since the last ticket; a missing "fecha" reads as now, so a new game makes no draw.
    private TimeSpan Diferencia()
    {
        string fecha = PrefStore.GetString(ClaveFecha, FechaBanca.Texto(tiempoactual));
        return tiempoactual - FechaBanca.Leer(fecha);
    }

    private static void Poner(Text texto, int numero)
    {
        if (texto != null) texto.Value = numero.ToString();
    }

    /// <summary>The draw; "fecha" stays, so every start draws again until a new ticket.</summary>
    public void LOTERIA()
    {
        primern = azar.Next(0, 100);
        segundon = azar.Next(0, 100);
        tercern = azar.Next(0, 100);
        PrefStore.SetInt(StoreKeys.Nnn1, primern);
        PrefStore.SetInt(StoreKeys.Nnn2, segundon);
        PrefStore.SetInt(StoreKeys.Nnn3, tercern);
    }

    /// <summary>Lists the tickets held (" $100 al 5 $300 al 42"); any ticket closes the board.</summary>
    public void numerojugados()
    {
        var lista = new StringBuilder();
        for (int k = 0; k < j.Length; k++)
        {
            int apuesta = PrefStore.GetInt(ClaveApuesta(k), 0);
            if (apuesta <= 0) continue;
            lista.Append(" $").Append(apuesta).Append(" al ").Append(k);
            puedeabrir = false;
        }
        if (numerosjugados != null) numerosjugados.Value = lista.ToString();
    }

    public void borrar()
    {
        if (numerosjugados != null) numerosjugados.Value = "";
        for (int k = 0; k < j.Length; k++)
        {
            PrefStore.SetInt(ClaveApuesta(k), 0);
            j[k].limpiar();
        }
    }

    /// <summary>Works out the winnings of the tickets against the draw and pays them.</summary>
    public void numerojugadosCOBRAR()
    {
        total = 0;
        var lineas = new StringBuilder();
        int primera = Apuesta(StoreKeys.Nnn1), segunda = Apuesta(StoreKeys.Nnn2), tercera = Apuesta(StoreKeys.Nnn3);
        if (primera > 0)
        {
            lineas.Append("Te sacaste en primera").Append('\n');
            total = primera * Primera;
        }
        if (segunda > 0)
        {
            lineas.Append("Te sacaste en segunda").Append('\n');
            total += segunda * Segunda;
        }
        if (tercera > 0)
        {
            lineas.Append("Te sacaste en tercera");
            total += tercera * Tercera;
        }
        if (textcobrart != null) textcobrart.Value = "Total a cobrado: " + total;
        if (textcobrar != null) textcobrar.Value = total == 0 ? "No te has sacado. SALAO" : lineas.ToString();
        PrefStore.SetFloat(StoreKeys.Dinero, PrefStore.GetFloat(StoreKeys.Dinero, 0) + total);
    }

    // The stake on the number drawn in one place.
    private static int Apuesta(string lugar) => PrefStore.GetInt(ClaveApuesta(PrefStore.GetInt(lugar, 0)), 0);

    /// <summary>Opens the board, unless a ticket is still waiting for its draw.</summary>
    public void abrirj()
    {
        puedeabrir = true;
        numerojugados();
        if (puedeabrir) jugar?.Show();
        else mensaje?.Restart();
    }

    public void cerrarj() => jugar?.Hide();

    public void abrirT()
    {
        revisartiket?.Show();
        numerojugados();
    }

    public void cerrarT() => revisartiket?.Hide();

    /// <summary>Collects once a whole day after the last ticket, if nothing was collected since.</summary>
    public void abrirC()
    {
        diferencia = Diferencia();
        Log.Line("dias: " + diferencia.Days);
        if (diferencia.Days <= 0 || PrefStore.GetInt(ClaveHoyCobre, 1) != 0)
        {
            a?.PlayOneShot(faile);
            men?.Restart();
            return;
        }
        COBRAR?.Show();
        numerojugadosCOBRAR();
        borrar();
        PrefStore.SetInt(ClaveHoyCobre, 1);
    }

    public void cerrarC() => COBRAR?.Hide();
}
