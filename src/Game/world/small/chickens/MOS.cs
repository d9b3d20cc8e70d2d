using System.Collections;
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// A flapping chicken that flies down and left: Tony bounces it back up; the winning line
/// ("ganar2") turns it into its prize; the ground or six seconds take it.
/// </summary>
public class MOS : GameScript
{
    public float v = 5, Y = 5;
    public SceneObject ene;
    private bool fuera;

    public override void Start() => StartRoutine(Vida());

    public override void Update() => Owner.Translate(new Vector3(-v * Time.DeltaTime, -Y * Time.DeltaTime, 0));

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (fuera) return;
        if (other.Tag == "Player") Y = -Y;
        else if (other.Tag == "ganar2")
        {
            if (ene != null) Instantiate(ene, Owner.Position);
            Irse();
        }
        else if (other.Tag == "suelo") Irse();
    }

    private IEnumerator Vida()
    {
        yield return Wait.Realtime(6f);
        Irse();
    }

    private void Irse()
    {
        if (fuera) return;
        fuera = true;
        Gallinero.Menos();
        Owner.Destroy();
    }
}
