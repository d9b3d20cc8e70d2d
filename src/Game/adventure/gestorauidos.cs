/*
 * Start picks a clip from the stored level number and loops it; the boss methods later overwrite
 * both principal and flow, the two clips musica alternates between, so toggling cannot bring the
 * earlier theme back.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The level's theme, chosen by level number, with the magnate's boss theme.</summary>
public class gestorauidos : GameScript
{
    public AudioSource a;
    public AudioClip principal, principals, principalb, principalr, principalu, magnate, flow;
    public bool c;

    /// <summary>The theme a level plays; the scene's own theme where no rule picks another.</summary>
    public AudioClip Elegir(float nivel)
    {
        if (nivel == 6 || nivel == 20) return principals;
        if (nivel == 5) return principalu;
        if (nivel == 7) return principalb;
        // Level 20 has already returned above, so this takes 11 and anything past 20, while 12 to
        // 19 fall through to principal.
        if (nivel == 11 || nivel > 20) return principalr;
        return principal;
    }

    public override void Start()
    {
        a ??= Owner.GetComponent<AudioSource>();
        principal = Elegir(PrefStore.GetFloat(StoreKeys.Nivel, 1));
        // Must follow the choice, so that an unset flow falls back to the level's clip.
        flow ??= principal;
        Tocar(principal);
    }

    private void Tocar(AudioClip clip)
    {
        if (a == null || clip == null) return;
        a.Clip = clip;
        a.Loop = true;
        a.Play();
    }

    public void pla() => a?.Play();

    public void sto() => a?.Stop();

    public void sonidomagnate() { principal = flow = magnate; Tocar(principal); }

    public void sonidomagnatefin() { principal = flow = principalb; Tocar(principal); }

    public void musica()
    {
        // Starting with c false, the first call plays flow and the second principal.
        bool antes = c;
        c = !c;
        Tocar(antes ? principal : flow);
    }
}
