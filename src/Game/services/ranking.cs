using System.Collections;
using System.Globalization;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The leaderboard screen: reads the eight places from the database, sorts the local player's
/// Dominican-level points in after 5 s, and writes the eight places back. Replies come on the
/// frame loop whenever they arrive; a late one still changes the board on screen.
/// </summary>
public class ranking : GameScript
{
    /// <summary>How long the screen waits for the eight replies before sorting and writing.</summary>
    public const float WaitSeconds = 5f;

    public float l1 = 100, l2 = 70, l3 = 60, l4 = 25, l5 = 22, l6 = 21, l7 = 20, l8 = 10;
    public Text n1, n2, n3, n4, n5, n6, n7, n8;
    public Text ln1, ln2, ln3, ln4, ln5, ln6, ln7, ln8;
    public int caso;
    public IRealtimeDb reference;
    public SceneObject CARGANDO;
    public SceneObject conexion;
    public User user;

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
                shown.Value = Score(k).ToString("f0", CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Refresh button: the whole read, sort and write cycle again.</summary>
    public void pedir() => Ciclo();

    /// <summary>Closes the connection notice.</summary>
    public void quit() => conexion?.Hide();

    void Ciclo()
    {
        for (int k = 1; k <= RankingBoard.Places; k++)
            Pedir(k);
        StartRoutine(Espera());
    }

    /// <summary>One place's GET; with no client configured it fails like a missing network.</summary>
    void Pedir(int k)
    {
        var rest = Runtime.Current.Services.Rest;
        rest?.Get<User>("/users/" + k.ToString("00", CultureInfo.InvariantCulture) + ".json", u => Recibido(k, u));
    }

    void Recibido(int k, User u)
    {
        if (Owner == null || Owner.Destroyed)
            return;
        user = u;
        SetScore(k, u.email);
        var name = NameText(k);
        if (name != null)
            name.Value = u.username ?? "";
    }

    IEnumerator Espera()
    {
        yield return Wait.Realtime(WaitSeconds);
        if (AllScored())
            organiza();
        enviardatos();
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
        RankingBoard.Organiza(scores, names, PrefStore.GetFloat("niveld", 0f), PrefStore.GetString("nombre", "null"), ref caso);
        for (int k = 1; k <= RankingBoard.Places; k++)
        {
            SetScore(k, scores[k - 1]);
            if (NameText(k) != null)
                NameText(k).Value = names[k - 1];
        }
    }

    /// <summary>Writes the eight places back, unless a place read as zero (then the notice shows).</summary>
    public void enviardatos()
    {
        if (!AllScored())
        {
            conexion?.Show();
            return;
        }
        // The desktop's own database may come up after the screen started.
        reference ??= Runtime.Current.Services.Realtime;
        for (int k = 1; k <= RankingBoard.Places; k++)
        {
            var place = new User(NameText(k)?.Value, (int)Score(k));
            reference?.SetRawJson("users/" + k.ToString("00", CultureInfo.InvariantCulture), place.ToJson());
        }
        conexion?.Hide();
        CARGANDO?.Hide();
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
