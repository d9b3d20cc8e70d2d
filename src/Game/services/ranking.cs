using System.Collections;
using System.Globalization;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The leaderboard screen: reads the eight places from the database, sorts the local player's
/// Dominican-level points in after 5 s, and writes the board back in one write. Only a board
/// read whole in this visit is written: a place that failed or did not answer in time would
/// otherwise put the built-in names over the shared board. A place with no document yet is
/// read all right: it keeps its built-in name and score, so a fresh board gets filled. Without a whole read the screen says
/// the board is offline. Replies come on the frame loop whenever they arrive; a late one still
/// changes the board on screen.
/// </summary>
public class ranking : GameScript
{
    /// <summary>How long the screen waits for the eight replies before sorting and writing.</summary>
    public const float WaitSeconds = 5f;

    /// <summary>Shown in a place the database did not give in this visit.</summary>
    public const string SinDato = "- - -";

    public float l1 = 100, l2 = 70, l3 = 60, l4 = 25, l5 = 22, l6 = 21, l7 = 20, l8 = 10;
    public Text n1, n2, n3, n4, n5, n6, n7, n8;
    public Text ln1, ln2, ln3, ln4, ln5, ln6, ln7, ln8;
    public int caso;
    public IRealtimeDb reference;
    public SceneObject CARGANDO;
    public SceneObject conexion;
    public User user;

    /// <summary>The visit's read cycle: replies of an older cycle only change the screen.</summary>
    int vuelta;
    readonly bool[] leido = new bool[RankingBoard.Places + 1];
    bool fallo, completo;

    public override void Start()
    {
        reference = Runtime.Current.Services.Realtime;
        reference?.CheckAvailability(problem => Log.Line("error: la base de datos no responde (" + problem + ")"));
        Ciclo();
    }

    public override void Update()
    {
        for (int k = 1; k <= RankingBoard.Places; k++)
        {
            var shown = ScoreText(k);
            if (shown != null)
                shown.Value = fallo && !leido[k] ? "" : Score(k).ToString("f0", CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Refresh button: the whole read, sort and write cycle again.</summary>
    public void pedir() => Ciclo();

    /// <summary>Closes the connection notice.</summary>
    public void quit() => conexion?.Hide();

    void Ciclo()
    {
        int esta = ++vuelta;
        Array.Clear(leido);
        fallo = completo = false;
        CARGANDO?.Show();
        var rest = Runtime.Current.Services.Rest;
        if (rest == null)
            Fallo(esta, "no hay cliente");
        for (int k = 1; k <= RankingBoard.Places; k++)
            Pedir(rest, k, esta);
        StartRoutine(Espera(esta));
    }

    /// <summary>One place's GET; with no client configured it fails like a missing network.</summary>
    void Pedir(IRestClient rest, int k, int esta) =>
        rest?.Get<User>("/users/" + k.ToString("00", CultureInfo.InvariantCulture) + ".json",
            u => Recibido(k, u, esta), problem => Fallo(esta, problem), () => Vacio(k, esta));

    /// <summary>
    /// The place has no document yet (a board nobody has written): it keeps the built-in name
    /// and score it started with, and counts as read, so a fresh board is filled and written.
    /// </summary>
    void Vacio(int k, int esta)
    {
        if (Owner == null || Owner.Destroyed)
            return;
        if (esta == vuelta && !completo)
            leido[k] = true;
    }

    void Recibido(int k, User u, int esta)
    {
        if (Owner == null || Owner.Destroyed)
            return;
        user = u;
        SetScore(k, u.email);
        var name = NameText(k);
        if (name != null)
            name.Value = u.username ?? "";
        if (esta == vuelta && !completo)
            leido[k] = true;
    }

    void Fallo(int esta, string problem)
    {
        if (Owner == null || Owner.Destroyed || esta != vuelta)
            return;
        Log.Line("ranking: no se pudo leer un puesto (" + problem + ")");
        Desconectado();
    }

    IEnumerator Espera(int esta)
    {
        yield return Wait.Realtime(WaitSeconds);
        if (esta != vuelta)
            yield break;
        if (!LeidoEntero())
        {
            Desconectado();
            yield break;
        }
        completo = true;
        if (AllScored())
            organiza();
        enviardatos();
    }

    bool LeidoEntero()
    {
        for (int k = 1; k <= RankingBoard.Places; k++)
        {
            if (!leido[k])
                return false;
        }
        return !fallo;
    }

    /// <summary>The board could not be read whole: the places not read say so, and nothing is written.</summary>
    void Desconectado()
    {
        fallo = true;
        for (int k = 1; k <= RankingBoard.Places; k++)
        {
            if (!leido[k] && NameText(k) != null)
                NameText(k).Value = SinDato;
        }
        CARGANDO?.Hide();
        conexion?.Show();
    }

    bool AllScored()
    {
        for (int k = 1; k <= RankingBoard.Places; k++)
        {
            if (Score(k) == 0)
                return false;
        }
        return true;
    }

    /// <summary>Sorts the local player ("nombre" with "niveld" points) into the eight places.</summary>
    public void organiza()
    {
        var scores = new float[RankingBoard.Places];
        var names = new string[RankingBoard.Places];
        for (int k = 1; k <= RankingBoard.Places; k++)
        {
            scores[k - 1] = Score(k);
            names[k - 1] = NameText(k)?.Value;
        }
        RankingBoard.Organiza(scores, names, PrefStore.GetFloat(StoreKeys.NivelD, 0f), PrefStore.GetString(StoreKeys.Nombre, "null"), ref caso);
        for (int k = 1; k <= RankingBoard.Places; k++)
        {
            SetScore(k, scores[k - 1]);
            if (NameText(k) != null)
                NameText(k).Value = names[k - 1];
        }
    }

    /// <summary>
    /// Writes the whole board in one write of "users" (the database replaces it at once), and
    /// only a board read whole in this visit; a place that read zero shows the notice instead.
    /// </summary>
    public void enviardatos()
    {
        if (!completo || !AllScored())
        {
            conexion?.Show();
            return;
        }
        // The desktop's own database may come up after the screen started.
        reference ??= Runtime.Current.Services.Realtime;
        if (reference == null)
        {
            Desconectado();
            return;
        }
        int esta = vuelta;
        reference.SetRawJson(RankingBoard.Board, TableroJson(), ok => Escrito(esta, ok));
    }

    void Escrito(int esta, bool ok)
    {
        if (Owner == null || Owner.Destroyed || esta != vuelta)
            return;
        if (!ok)
        {
            Log.Line("ranking: la base de datos no tomó el tablero");
            conexion?.Show();
            return;
        }
        conexion?.Hide();
        CARGANDO?.Hide();
    }

    /// <summary>The eight places as one JSON object: "01" to "08", each a whole <see cref="User"/>.</summary>
    string TableroJson()
    {
        var json = new System.Text.StringBuilder("{");
        for (int k = 1; k <= RankingBoard.Places; k++)
        {
            if (k > 1)
                json.Append(',');
            var place = new User(NameText(k)?.Value, (int)Score(k));
            json.Append('"').Append(k.ToString("00", CultureInfo.InvariantCulture)).Append("\":").Append(place.ToJson());
        }
        return json.Append('}').ToString();
    }

    // The scene gives the places as numbered fields; these read and write them by place.

    public float Score(int k) => k switch
    {
        1 => l1, 2 => l2, 3 => l3, 4 => l4, 5 => l5, 6 => l6, 7 => l7, 8 => l8,
        _ => throw new ArgumentOutOfRangeException(nameof(k)),
    };

    public void SetScore(int k, float value)
    {
        switch (k)
        {
            case 1: l1 = value; break;
            case 2: l2 = value; break;
            case 3: l3 = value; break;
            case 4: l4 = value; break;
            case 5: l5 = value; break;
            case 6: l6 = value; break;
            case 7: l7 = value; break;
            case 8: l8 = value; break;
            default: throw new ArgumentOutOfRangeException(nameof(k));
        }
    }

    public Text NameText(int k) => k switch
    {
        1 => n1, 2 => n2, 3 => n3, 4 => n4, 5 => n5, 6 => n6, 7 => n7, 8 => n8,
        _ => throw new ArgumentOutOfRangeException(nameof(k)),
    };

    public Text ScoreText(int k) => k switch
    {
        1 => ln1, 2 => ln2, 3 => ln3, 4 => ln4, 5 => ln5, 6 => ln6, 7 => ln7, 8 => ln8,
        _ => throw new ArgumentOutOfRangeException(nameof(k)),
    };

    /// <summary>Lets the scene builder hand over the texts of place k.</summary>
    public void SetTexts(int k, Text name, Text score)
    {
        switch (k)
        {
            case 1: n1 = name; ln1 = score; break;
            case 2: n2 = name; ln2 = score; break;
            case 3: n3 = name; ln3 = score; break;
            case 4: n4 = name; ln4 = score; break;
            case 5: n5 = name; ln5 = score; break;
            case 6: n6 = name; ln6 = score; break;
            case 7: n7 = name; ln7 = score; break;
            case 8: n8 = name; ln8 = score; break;
            default: throw new ArgumentOutOfRangeException(nameof(k));
        }
    }
}
