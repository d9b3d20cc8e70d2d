using System.Globalization;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The hub's restart confirmation: shows the money at stake and, when confirmed, wipes the
/// store, keeping only the quiz position so that a new game does not repeat its questions.
/// </summary>
public sealed class REINICIO : GameScript
{
    public AudioSource a;
    public AudioClip pop;
    public Text texmo;
    public SceneObject seguro;

    /// <summary>Shown again when the player never reached the level trigger ("prime" 0).</summary>
    public SceneObject mensajeextra;
    public Toggle interruptor;
    public SceneObject emp, cont, mensa, yun;

    private readonly CifraMostrada mostrado = new();

    public override void Start() => a ??= GetComponent<AudioSource>();

    public override void Update()
    {
        float dinero = PrefStore.GetFloat(StoreKeys.Dinero, 0);
        if (texmo != null && mostrado.Cambio(dinero)) texmo.Value = "$" + Dinero.Pesos(dinero);
    }

    public void segu() => seguro?.Show();
    public void nosegu() => seguro?.Hide();

    public void reinicio()
    {
        if (a != null && pop != null) { a.Clip = pop; a.Play(); }
        if (PrefStore.GetFloat(StoreKeys.Prime, 0) == 0)
        {
            mensajeextra?.Restart();
            if (interruptor != null) interruptor.IsOn = !interruptor.IsOn;
        }
        emp?.Show();
        cont?.Hide();
        BorrarGuardandoPreguntas();
        Runtime.Current.LoadScene(SceneNames.Gracias);
        mensa?.Show();
        yun?.Show();
    }

    /// <summary>
    /// Wipes everything but the quiz position ("preguntas") and marks its start as drawn. The
    /// launcher's first-start mark "DELETE" is written back too: without it the next launch
    /// would wipe again and lose everything played after the restart.
    /// </summary>
    public static void BorrarGuardandoPreguntas()
    {
        int preguntas = PrefStore.GetInt(StoreKeys.Preguntas, 0);
        PrefStore.DeleteAll();
        PrefStore.SetFloat(StoreKeys.Primera, 1);
        PrefStore.SetInt(StoreKeys.Preguntas, preguntas);
        PrefStore.SetInt(StoreKeys.Delete, 1);
    }
}
