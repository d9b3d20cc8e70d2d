using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The plain mover: pushes its body straight by the stick. On runner 1 it also shows the hint
/// hand to a player who has never left the race through its menu.
/// </summary>
public class movimiento1 : GameScript
{
    public Body3D rb;
    public float velocidad;
    public SceneObject manita;

    protected virtual string EjeX => "Horizontal";
    protected virtual string EjeY => "Vertical";
    protected virtual bool ConPista => true;

    public override void Start()
    {
        rb = Owner.GetComponent<Body3D>();
        if (ConPista && PrefStore.GetFloat(arbitroyun.ClavePyun, 0) == 0) manita?.Show();
    }

    public override void Update()
        => rb?.AddForce(new Vector3(Input.GetAxis(EjeX) * velocidad, 0, Input.GetAxis(EjeY) * velocidad));
}
