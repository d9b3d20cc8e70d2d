using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The munch of a roast chicken: plays when shown and hides itself when done, so the next
/// chicken's showing plays it again.
/// </summary>
public sealed class SonidoComer : GameScript
{
    public AudioClip comer = new("comer", "comer", 0.3f);

    public override void OnEnable()
    {
        var fuente = Owner.GetComponent<AudioSource>() ?? Owner.Add(new AudioSource());
        fuente.Clip = comer;
        fuente.Play();
        StartRoutine(Ocultar());
    }

    private System.Collections.IEnumerator Ocultar()
    {
        yield return Wait.Realtime(comer.Length);
        Owner.Hide();
    }
}
