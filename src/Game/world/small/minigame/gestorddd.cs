using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The board of a two-player race: shows who leads by the zones the two are in ("p": the shared
/// zone when level, 2 when one is a zone ahead around the middle, 0 otherwise).
/// </summary>
public class gestorddd : GameScript
{
    public int pj1 = 1, pj2 = 1;
    public Animator anim;

    public override void Update() => anim?.SetInteger("p", Numero(pj1, pj2));

    public static int Numero(int a, int b)
    {
        if (a == b) return a;
        if ((a, b) is (1, 2) or (2, 1) or (3, 2) or (2, 3)) return 2;
        return 0;
    }
}
