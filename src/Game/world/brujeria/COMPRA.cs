using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The buy button of one spell in the spell book; a bought spell stays bought.</summary>
public class COMPRA : GameScript
{
    public int I;
    public SceneObject BUTON;
    public AudioSource a;
    public AudioClip faile, compr;
    public SceneObject tatola;
    public float PRECIO;
    public LIBRO li;

    public override void Start()
    {
        if (PrefStore.GetInt(BRUJERIA.ClaveConjuro(I), 0) == 0) BUTON.Mostrar();
    }

    public void COM()
    {
        float dinero = PrefStore.GetFloat(StoreKeys.Dinero, 0);
        // Like the shops: a fraction of a peso short is short, so a spell never leaves Tony in debt.
        if (PreciosColmado.Alcanza(dinero, PRECIO))
        {
            Sonar(compr);
            PrefStore.SetInt(BRUJERIA.ClaveConjuro(I), 1);
            BUTON.Ocultar();
            li?.llama();
            tatola.Mostrar();
            PrefStore.SetFloat(StoreKeys.Dinero, dinero - PRECIO);
        }
        else Sonar(faile);
    }

    private void Sonar(AudioClip clip) { if (a != null && clip != null) a.PlayOneShot(clip); }
}
