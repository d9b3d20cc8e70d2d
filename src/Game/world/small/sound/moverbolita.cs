using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>On level 9 a rock falls somewhere every seven seconds: its sound, again and again.</summary>
public class moverbolita : GameScript
{
    public AudioSource a;
    public AudioClip rock;

    public override void Start() => StartRoutine(Rocas());

    private IEnumerator Rocas()
    {
        yield return Wait.Realtime(5f);
        while (PrefStore.GetFloat(StoreKeys.Nivel, 1) == 9)
        {
            yield return Wait.Realtime(7f);
            if (rock != null) a?.PlayOneShot(rock);
        }
    }
}
