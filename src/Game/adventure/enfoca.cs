using System.Collections;
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// A scripted pan: slides its object right, then up, towards the target in steps of
/// <see cref="velocidad"/> units a frame. The level cameras carry one, switched off until the
/// magnate's arena turns it on to bring him into view.
/// </summary>
public class enfoca : GameScript
{
    public SceneObject target;
    public float velocidad = 5, tiempo;
    public bool una = true;
    private bool esperando;

    public override void Update()
    {
        if (!una || target == null) return;
        var me = Owner.Position;
        var t = target.Position;
        if (me.X < t.X) Owner.Position = new Vector3(MathF.Min(me.X + velocidad, t.X), me.Y, me.Z);
        else if (me.Y < t.Y) Owner.Position = new Vector3(me.X, MathF.Min(me.Y + velocidad, t.Y), me.Z);
        else if (!esperando) StartRoutine(espera());
    }

    /// <summary>The pause once the view has arrived; nothing follows it.</summary>
    private IEnumerator espera()
    {
        esperando = true;
        yield return Wait.Realtime(tiempo);
        esperando = false;
    }
}
