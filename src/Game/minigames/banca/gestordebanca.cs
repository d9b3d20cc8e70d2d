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
        Poner(n1, PrefStore.GetInt("nnn1", 24));
        Poner(n2, PrefStore.GetInt("nnn2", 20));
        Poner(n3, PrefStore.GetInt("nnn3", 28));
        for (int k = 0; k < j.Length; k++)
        {
            j[k].numero = k;
            j[k].ponmenumero();
        }
    }

    // Time since the last ticket; a missing "fecha" reads as now, so a new game makes no draw.
    private TimeSpan Diferencia()
    {
        string fecha = PrefStore.GetString("fecha", FechaBanca.Texto(tiempoactual));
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
        PrefStore.SetInt("nnn1", primern);
        PrefStore.SetInt("nnn2", segundon);
        PrefStore.SetInt("nnn3", tercern);
    }

    /// <summary>Lists the tickets held (" $100 al 5 $300 al 42"); any ticket closes the board.</summary>
    public void numerojugados()
    {
        var lista = new StringBuilder();
        for (int k = 0; k < j.Length; k++)
        {
            int apuesta = PrefStore.GetInt("n" + k, 0);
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
            PrefStore.SetInt("n" + k, 0);
            j[k].limpiar();
        }
    }

    /// <summary>Works out the winnings of the tickets against the draw and pays them.</summary>
    public void numerojugadosCOBRAR()
    {
        total = 0;
        var lineas = new StringBuilder();
        int primera = Apuesta("nnn1"), segunda = Apuesta("nnn2"), tercera = Apuesta("nnn3");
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
        PrefStore.SetFloat("dinero", PrefStore.GetFloat("dinero", 0) + total);
    }

    // The stake on the number drawn in one place.
    private static int Apuesta(string lugar) => PrefStore.GetInt("n" + PrefStore.GetInt(lugar, 0), 0);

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
        if (diferencia.Days <= 0 || PrefStore.GetInt("hoycobre", 1) != 0)
        {
            a?.PlayOneShot(faile);
            men?.Restart();
            return;
        }
        COBRAR?.Show();
        numerojugadosCOBRAR();
        borrar();
        PrefStore.SetInt("hoycobre", 1);
    }

    public void cerrarC() => COBRAR?.Hide();
}
