using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// A chicken: runs along pushed by its own steps; Tony catching it keeps it as a provision
/// ("pollo"); a thug or the edge of the level takes it away.
/// </summary>
public class codigogallina : GameScript
{
    public float velocidad = -5;
    public Body2D cuerpo;
    public Animator anim;
    private bool fuera;

    public override void FixedUpdate() => cuerpo?.AddForce(new Vector2(velocidad * Time.DeltaTime * 60, 0));

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (fuera) return;
        if (other.Tag == "suelo") anim?.SetBool("suelo", true);
        if (other.Tag == "Player") { PrefStore.SetFloat(StoreKeys.Pollo, PrefStore.GetFloat(StoreKeys.Pollo, 0) + 1); Irse(); }
        else if (other.Tag == "enemy" || other.Tag == "destroy" || other.Tag == "destructor") Irse();
    }

    public override void OnTriggerExit2D(Contact2D other) { if (other.Tag == "suelo") anim?.SetBool("suelo", false); }

    private void Irse()
    {
        if (fuera) return;
        fuera = true;
        PrefStore.SetInt(StoreKeys.Cg, PrefStore.GetInt(StoreKeys.Cg, 0) - 1);
        Owner.Destroy();
    }
}
