using System.Globalization;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The question bank. Each device starts the bank at a random place and then walks it in a
/// circle through positions 0 to 148, remembering its place in the store, so a new game does
/// not ask the same questions again. The store keys carry <see cref="SpecialString"/>, so two
/// banks keep separate progress.
/// </summary>
public sealed class Gpregunta : GameScript
{
    public List<preguntas> mpreguntas = new();

    /// <summary>Suffix of this bank's store keys.</summary>
    public string SpecialString = "";

    /// <summary>Final score text and the screen that shows it (when <see cref="trivia"/>).</summary>
    public Text letra;
    public SceneObject pantallagana;

    /// <summary>The referee whose points the final score counts.</summary>
    public controladorP controla;
    public bool trivia;

    /// <summary>Questions the bank counts on; the last position is never asked.</summary>
    public int numerodepreguntas = 150;
    public int preguntasdisponibles = 200;

    /// <summary>Position of the question being asked.</summary>
    public int a;

    /// <summary>Final score in percent.</summary>
    public float t;
    public float cantidaddepregunta = 10;
    public string cont = "Usted es Dominicano en un ";
    public string po = "%";

    /// <summary>Draws the first start position: an integer from 0 up to the count given, excluded.</summary>
    public Func<int, int> sorteo = n => GameRandom.Shared.Next(n);

    /// <summary>Int, 200: questions still available, as the quiz reads it (with no suffix).</summary>
    public const string Disponibles = "preguntasd";

    // This question set's cursor: the keys carry the set's suffix.
    public string ClavePrimera => StoreKeys.Primera + SpecialString;
    public string ClavePreguntas => StoreKeys.Preguntas + SpecialString;
    public string ClavePd => "pd" + SpecialString;
    public string ClaveDisponibles => Disponibles + SpecialString;

    /// <summary>Fills the bank from the content file's questions, in file order.</summary>
    public void Llenar(IEnumerable<Question> questions)
    {
        mpreguntas.Clear();
        foreach (var q in questions) mpreguntas.Add(preguntas.From(q));
    }

    /// <summary>
    /// Moves to the next question and returns it; with <paramref name="remove"/> the new place is
    /// stored. An empty bank shows the final score instead and returns null.
    /// </summary>
    public preguntas random(bool remove)
    {
        if (mpreguntas.Count == 0)
        {
            Final();
            return null;
        }
        if (PrefStore.GetFloat(ClavePrimera, 0) == 0)
        {
            PrefStore.SetInt(ClavePreguntas, sorteo(mpreguntas.Count));
            PrefStore.SetFloat(ClavePrimera, 1);
        }
        // A position no walk could have left (a damaged or hand-edited store) restarts the walk
        // inside the bank rather than indexing past either end.
        a = Math.Clamp(PrefStore.GetInt(ClavePreguntas, 0), 0, Math.Max(0, numerodepreguntas - 1)) + 1;
        int pd = PrefStore.GetInt(ClavePd, 0) + 1;
        PrefStore.SetInt(ClavePd, pd);
        preguntasdisponibles = numerodepreguntas - pd;
        PrefStore.SetInt(ClaveDisponibles, preguntasdisponibles);
        if (remove)
        {
            PrefStore.SetInt(ClavePreguntas, a);
            if (a >= numerodepreguntas - 1)
            {
                a = 0;
                PrefStore.SetInt(ClavePreguntas, 0);
            }
        }
        // A bank smaller than the walk starts over rather than run off its end.
        if (a >= mpreguntas.Count) a = 0;
        return mpreguntas[a];
    }

    /// <summary>The final score: the referee's points against the quiz's length, in percent.</summary>
    public void Final()
    {
        t = (controla?.puntos ?? 0) * 100 / cantidaddepregunta;
        if (letra != null) letra.Value = TextoFinal(cont, t, po);
        if (trivia) pantallagana?.Show();
    }

    public static string TextoFinal(string cont, float t, string po) =>
        cont + t.ToString(CultureInfo.InvariantCulture) + po;
}
