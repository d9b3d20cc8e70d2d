using System.Collections;
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The magnate: two attacks in turn while active; a hundred helmet shots bring him down.</summary>
public class boss : GameScript
{
    public AudioClip poder1, poder2;
    public AudioSource a;
    public Animator anim, anim2, anim3;
    public SceneObject VIDA;
    public float v = 100, tiem = 10;
    public gestorauidos g;
    public camarasigue c;
    public Image VIDD;
    public Color COLOR1 = Palette.Sunset, COLOR2 = Palette.FlagRed;
    public bool active = true;

    public void Comenzar() => StartRoutine(bosss());

    public void dale() => StartRoutine(bosss());

    public void p1() => anim?.SetBool("p1", true);

    /// <summary>His attacks in turn; the loop asks before each one, so a beaten magnate throws nothing more as he falls.</summary>
    private IEnumerator bosss()
    {
        while (active)
        {
            yield return Wait.Realtime(1f);
            if (!active) yield break;
            anim?.SetBool("p1", true); a?.PlayOneShot(poder1); anim2?.SetBool("sube", true);
            yield return Wait.Realtime(0.2f);
            anim?.SetBool("p1", false); anim2?.SetBool("sube", false);
            yield return Wait.Realtime(tiem);
            if (!active) yield break;
            anim3?.SetBool("REDES", true); anim?.SetBool("p2", true); a?.PlayOneShot(poder2);
            yield return Wait.Realtime(0.2f);
            anim?.SetBool("p2", false); anim3?.SetBool("REDES", false);
            yield return Wait.Realtime(tiem);
        }
    }

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag == "balacasco") BAJAVIDA();
    }

    public void BAJAVIDA()
    {
        if (v == 50) { if (VIDD != null) VIDD.Color = COLOR1; tiem = 8; }
        if (v == 20) { tiem = 5; if (VIDD != null) VIDD.Color = COLOR2; }
        if (!(v > 0)) return;
        v--;
        if (VIDA != null) { var s = VIDA.LocalScale; VIDA.LocalScale = new Vector3(v / 100, s.Y, s.Z); }
        // Only the hit that empties the bar brings him down: the shots still flying change nothing.
        if (v == 0) Vencido();
    }

    private void Vencido()
    {
        active = false;
        anim?.SetBool("muere", true);
        StartRoutine(mue());
        if (c != null) c.s = true;
        g?.sonidomagnatefin();
    }

    private IEnumerator mue()
    {
        yield return Wait.Realtime(3f);
        Owner.Destroy();
    }
}
