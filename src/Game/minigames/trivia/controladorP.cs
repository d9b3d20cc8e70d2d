using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The question referee: puts the next question on the view, judges the pressed answer,
/// moves the Dominican-level points and counters, and tells the level what follows. A police
/// question ("ff" 0) completes the level on a right answer and opens the losing screen on a
/// wrong one; the trivia level ("ff" 1) only plays a sound and goes on. All waits are in game
/// time, so a paused game holds the judging.
/// </summary>
public sealed class controladorP : GameScript
{
    /// <summary>Background of the chosen answer: right, wrong.</summary>
    public Color ccolor = Color.Black;
    public Color incolor = Color.Black;

    /// <summary>Seconds of game time after an answer before the next step.</summary>
    public float wait = 1;

    /// <summary>Points since the scene started: +1 per right answer, -1 per wrong answer.</summary>
    public float puntos;

    /// <summary>Answers judged since the scene started: the trivia level's round counts them.</summary>
    public int respondidas;

    public Gpregunta gepre;
    public QUIZ quiz;

    /// <summary>The message shown on a wrong police answer.</summary>
    public SceneObject mens;

    /// <summary>The level's player controller; empty where the scene has none.</summary>
    public IQuestionHost contr;

    public AudioSource a;
    public AudioClip win, lose;

    /// <summary>Cover over the answers from an answer until the next question, so no second answer counts.</summary>
    public SceneObject PANEL;

    public override void Start()
    {
        gepre ??= Runtime.Current.FindObjectOfType<Gpregunta>(true);
        quiz ??= Runtime.Current.FindObjectOfType<QUIZ>(true);
        ProxPre();
    }

    /// <summary>Shows the next question of the bank with the cover lifted.</summary>
    public void ProxPre()
    {
        var p = gepre?.random(true);
        if (p == null || quiz == null) return;
        quiz.Construir(p, GiveAnswer);
        PANEL?.Hide();
    }

    /// <summary>Click callback of every answer button.</summary>
    public void GiveAnswer(Opcionesbotones boton) => StartRoutine(Giveco(boton));

    private IEnumerator Giveco(Opcionesbotones boton)
    {
        bool bien = boton.Opciones.correcta;
        boton.Marcar(bien, bien ? ccolor : incolor);
        PANEL?.Show();
        respondidas++;
        return bien ? Acierto() : Fallo();
    }

    private IEnumerator Acierto()
    {
        if (PrefStore.GetInt(Gpregunta.Disponibles, 200) > 0)
        {
            PrefStore.SetFloat(StoreKeys.NivelD, PrefStore.GetFloat(StoreKeys.NivelD, 0) + 50);
            PrefStore.SetInt(StoreKeys.Correct, PrefStore.GetInt(StoreKeys.Correct, 0) + 1);
        }
        if ((Runtime.Current.ActiveName ?? "").Contains("INSIGNIA")) GanarInsignia();
        if (PrefStore.GetInt(StoreKeys.Ff, 0) == 0)
        {
            contr?.Acierto();
            yield return Wait.Seconds(wait);
            contr?.Continuar();
            puntos += 1;
        }
        else
        {
            // The trivia level's final score counts its right answers too, or it could only fall.
            a?.PlayOneShot(win);
            puntos += 1;
        }
        yield return Wait.Seconds(1);
        ProxPre();
    }

    private IEnumerator Fallo()
    {
        PrefStore.SetFloat(StoreKeys.NivelD, PrefStore.GetFloat(StoreKeys.NivelD, 0) - 50);
        PrefStore.SetInt(StoreKeys.Incorrect, PrefStore.GetInt(StoreKeys.Incorrect, 0) + 1);
        if (PrefStore.GetInt(StoreKeys.Ff, 0) != 0) a?.PlayOneShot(lose);
        else
        {
            contr?.Fallo();
            mens?.Show();
        }
        yield return Wait.Seconds(wait);
        ProxPre();
        puntos -= 1;
    }

    private static void GanarInsignia()
    {
        Log.Line("SE GANO UNA INSIGNIA");
        Runtime.Current.FindObjectOfType<LoaderLevSign>(true)?.CompletarNivel();
    }
}
