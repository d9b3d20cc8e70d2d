using System.Collections;
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The magnate going down ("muere" on his animator): he staggers back against his cash gate,
/// whose `tocador` opens it and drops his money; the fight's bar shows the win and then goes.
/// </summary>
public class CaidaMagnate : GameScript
{
    public Animator anim;
    public SceneObject figura, golpe, barra, ganaste;
    public float retroceso = 3.5f;
    private bool caido;

    public override void Update()
    {
        if (caido || anim == null || !anim.GetBool("muere")) return;
        caido = true;
        golpe?.Hide();
        StartRoutine(Caer());
        ganaste?.Show();
    }

    private IEnumerator Caer()
    {
        for (float t = 0; t < 1f; t += Time.DeltaTime)
        {
            Owner.Translate(new Vector3(retroceso * Time.DeltaTime, 0, 0));
            if (figura != null) figura.LocalRotation = new Vector3(figura.LocalRotation.X, figura.LocalRotation.Y, -80 * t);
            yield return null;
        }
        // He is gone 3 s after the last hit; the bar leaves a little before him.
        yield return Wait.Realtime(1.4f);
        barra?.Hide();
        ganaste?.Hide();
    }
}
