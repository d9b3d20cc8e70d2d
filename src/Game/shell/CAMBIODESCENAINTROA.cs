using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The comic intro ("introa"): 16 seconds of drawn panels with music, then the landlord's
/// dialogue. The music fades out from 11.5 s ("apaga") and stops a second later.
/// </summary>
public sealed class CAMBIODESCENAINTROA : GameScript
{
    public Animator anim;
    public AudioSource a;
    public Escenas cargarEscena = Escenas.intro;

    /// <summary>Seconds the music takes to fade once "apaga" is set.</summary>
    public float Fundido = 1f;

    public override void Start()
    {
        anim ??= GetComponent<Animator>();
        a ??= GetComponent<AudioSource>();
        StartRoutine(Cambio());
        StartRoutine(Musica());
    }

    private IEnumerator Cambio()
    {
        yield return Wait.Realtime(16f);
        Runtime.Current.LoadScene(SceneNames.Intro);
    }

    private IEnumerator Musica()
    {
        yield return Wait.Realtime(11.5f);
        anim?.SetBool("apaga", true);
        yield return Wait.Realtime(1f);
        a?.Stop();
    }

    public override void Update()
    {
        if (a == null || anim == null || !anim.GetBool("apaga")) return;
        a.SetVolume(MathF.Max(0, a.Volume - Time.UnscaledDeltaTime / Fundido));
    }

    /// <summary>Skip button.</summary>
    public void cargares() => Runtime.Current.LoadScene(SceneNames.Intro);
}
