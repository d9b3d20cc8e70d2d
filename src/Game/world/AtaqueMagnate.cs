using System.Collections;
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// One of the magnate's attacks, played when he raises its flag on this object's animator:
/// a sack of cash that rolls along the floor at Tony ("sube"), to be jumped, or a net dropped
/// where Tony stands ("REDES") after its shadow warns him, to be dodged. The part that hurts
/// carries "coco".
/// </summary>
public class AtaqueMagnate : GameScript
{
    public Animator anim;
    public string bandera = "sube";
    public bool red;

    /// <summary>The harmful piece, and for the net the shadow that warns where it will land.</summary>
    public SceneObject golpe, sombra;

    /// <summary>Who the net is dropped on; where the sack stops rolling.</summary>
    public SceneObject objetivo, fin;

    public float velocidad = 16, altura = 18, aviso = 0.8f;
    private bool antes;

    public override void Update()
    {
        bool ahora = anim != null && anim.GetBool(bandera);
        // One attack at a time: his loop runs on real time, so a long pause can raise the flag again mid-attack.
        if (ahora && !antes && (curso == null || curso.Finished)) curso = StartRoutine(red ? Red() : Rodar());
        antes = ahora;
    }

    private Routine curso;

    private IEnumerator Rodar()
    {
        float limite = fin != null ? fin.Position.X : Owner.Position.X - 30;
        golpe.LocalPosition = Vector3.Zero;
        golpe.Show();
        while (golpe.Position.X > limite)
        {
            golpe.Translate(new Vector3(-velocidad * Time.DeltaTime, 0, 0));
            golpe.LocalRotation = new Vector3(0, 0, golpe.LocalRotation.Z + 360 * Time.DeltaTime);
            yield return null;
        }
        golpe.Hide();
    }

    private IEnumerator Red()
    {
        float x = objetivo != null ? objetivo.Position.X : Owner.Position.X;
        var suelo = Owner.Position;
        sombra.Position = new Vector3(x, suelo.Y, suelo.Z);
        sombra.Show();
        yield return Wait.Seconds(aviso);
        golpe.Position = new Vector3(x, suelo.Y + altura, suelo.Z);
        golpe.Show();
        while (golpe.Position.Y > suelo.Y + 1.4f)
        {
            golpe.Translate(new Vector3(0, -45 * Time.DeltaTime, 0));
            yield return null;
        }
        yield return Wait.Seconds(0.4f);
        golpe.Hide();
        sombra.Hide();
    }
}
