using System.Collections;
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The marker at the edge of the box: it runs along with the yellow piece while it moves, and
/// jumps to each computer piece as that one stops, flashing in its colour.
/// </summary>
public sealed class SIGUEVELOCIDAD : GameScript
{
    public movimientoaleatorio M1, M2, M3, M4;
    public float velocidad;
    public int j = 1;
    public Animator anim;

    public override void Start()
    {
        anim ??= GetComponent<Animator>();
        if (M1 != null) velocidad = M1.velocidad;
    }

    public override void Update()
    {
        var p = Owner.LocalPosition;
        Owner.LocalPosition = new Vector3(p.X + velocidad * Time.DeltaTime, p.Y, p.Z);
        if (M1 != null) velocidad = M1.velocidad;
    }

    public void u2() => Saltar(M2, "t2");
    public void u3() => Saltar(M3, "t3");
    public void u4() => Saltar(M4, "t4");

    private void Saltar(movimientoaleatorio pieza, string bandera)
    {
        if (pieza == null) return;
        var p = Owner.Position;
        Owner.Position = new Vector3(pieza.Owner.Position.X, p.Y, p.Z);
        anim?.SetBool(bandera, true);
        StartRoutine(Apagar());
    }

    private IEnumerator Apagar()
    {
        yield return Wait.Seconds(0.2f);
        foreach (var b in new[] { "t2", "t3", "t4" }) anim?.SetBool(b, false);
    }
}
