/*
 * Walks its owner between puntoa and puntob until a "walk" contact starts a hold-up. The trigger
 * handler stops the walk by zeroing velocity and starts the baja routine, which drains the stored
 * money, then restores the speed and hides the props. The atracando flag stays set for the whole
 * routine, so a second contact cannot start another.
 */
using System.Collections;
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The street thug: walks his beat and, meeting Tony on foot with more than 100 pesos, holds him up.</summary>
public class tigre : GameScript
{
    public Animator anim;
    public AudioClip bajandoinf, dameto;
    public AudioSource a;
    public float velocity = 5;
    public SceneObject puntoa, puntob, avatar, encerrador, PISTOLA, fondorojo;
    public bool vuelve = true, atracando, quita, estadentro;
    public Vector3 ae;

    public override void Start()
    {
        anim ??= Owner.GetComponent<Animator>();
        a ??= Owner.GetComponent<AudioSource>();
        if (avatar != null) ae = avatar.LocalScale;
    }

    public override void Update()
    {
        var x = Owner.Position.X;
        if (puntoa != null && x < puntoa.Position.X && vuelve) vuelve = false;
        if (puntob != null && x > puntob.Position.X) vuelve = true;
        // Forward leads toward puntoa, the left end of the beat.
        Owner.Translate(new Vector3((vuelve ? -1 : 1) * velocity * Time.DeltaTime, 0, 0));
        // Mirrors from the scale saved in Start, not the current one, so the sign does not flip
        // every frame.
        if (avatar != null) avatar.LocalScale = vuelve ? ae : new Vector3(-ae.X, ae.Y, ae.Z);
    }

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag != "walk" || !(PrefStore.GetFloat(StoreKeys.Dinero, 0) > 100) || atracando) return;
        estadentro = true;
        atracando = true;
        // Update keeps running during the hold-up; zero speed is what holds him in place.
        velocity = 0;
        encerrador.Mostrar();
        anim?.SetBool("dispara", true);
        StartRoutine(baja());
    }

    private IEnumerator baja()
    {
        fondorojo.Mostrar();
        a?.PlayOneShot(dameto);
        PISTOLA.Mostrar();
        yield return Wait.Realtime(2.5f);
        if (a != null && bajandoinf != null) { a.Clip = bajandoinf; a.Play(); }
        // The no-robbery assist keeps the hold-up but not the drain.
        while (PrefStore.GetFloat(StoreKeys.Dinero, 0) > 100 && estadentro && !AjustesJugador.Robos)
        {
            // Takes 100 a pass while more than 100 remains: 350 becomes 250, 150, then 50, which
            // ends the loop.
            PrefStore.SetFloat(StoreKeys.Dinero, PrefStore.GetFloat(StoreKeys.Dinero, 0) - 100);
            yield return Wait.Realtime(0.0001f);
        }
        a?.Stop();
        anim?.SetBool("dispara", false);
        velocity = 5;
        encerrador.Ocultar();
        atracando = false;
        fondorojo.Ocultar();
        PISTOLA.Ocultar();
    }
}
