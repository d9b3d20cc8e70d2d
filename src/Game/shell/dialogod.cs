using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The landlord's dialogue ("intro"): El topo tells Tony he has 30 days to find 100,000 pesos.
/// Starting it marks the intro as seen, so the hub does not play it again.
/// </summary>
public sealed class dialogod : GameScript
{
    /// <summary>Pauses in seconds between some lines.</summary>
    public float t1 = 1, t2 = 2, t3 = 3, t4 = 2, t5 = 2;
    public AudioSource a;
    public AudioClip d0, cat, d7;
    public Text nombre, dialog;
    public SceneObject pantalladecarga;

    /// <summary>Told of every line as it comes up (speaker or null, line): the scene cuts its framing by it.</summary>
    public Action<string, string> alDecir;

    public override void Start()
    {
        a ??= GetComponent<AudioSource>();
        StartRoutine(Dialogo());
        PrefStore.SetFloat(StoreKeys.P1, 1);
    }

    private IEnumerator Dialogo()
    {
        Sonar(d0);
        Decir("EL TOPO:", "Con que bailando Salsa");
        yield return Wait.Realtime(3);
        Decir(null, "En este pais se baila Merengue");
        yield return Wait.Realtime(4);
        Decir("Tony:", "¿Que quieres?");
        yield return Wait.Realtime(2);
        Decir("EL TOPO:", "Necesito mi dinero para este mes ");
        yield return Wait.Realtime(t2);
        Decir("Tony:", "Sabes que vine a este pais a trabajar pero los trabajos estan complejos");
        yield return Wait.Realtime(t3);
        Decir("EL TOPO:", "Lo entiendo pero tienes una linda casa");
        yield return Wait.Realtime(t4);
        Decir(null, "Encuentra mi dinero o nos llevaremos todos los muebles");
        yield return Wait.Realtime(t5);
        Decir("Tony:", "No puedes hacer eso");
        yield return Wait.Realtime(2);
        Decir("EL TOPO:", "Tienes 30 dias y 100,000 pesos que conseguir ");
        yield return Wait.Realtime(5);
        Sonar(cat);
        yield return Wait.Realtime(t5 - 2);
        Sonar(d7);
        yield return Wait.Realtime(2);
    }

    /// <summary>Sets the speaker (null leaves it) and the line.</summary>
    private void Decir(string quien, string linea)
    {
        if (quien != null && nombre != null) nombre.Value = quien;
        if (dialog != null) dialog.Value = linea;
        alDecir?.Invoke(quien, linea);
    }

    private void Sonar(AudioClip clip)
    {
        if (a == null || clip == null) return;
        a.Clip = clip;
        a.Play();
    }

    /// <summary>Skip button.</summary>
    public void SALTAR() => pantalladecarga?.Show();
}
