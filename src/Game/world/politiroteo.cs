/*
 * Trigger contacts start and stop a repeating call to crear, and each call fires one bullet from
 * the next muzzle. comenzado tells whether that repetition is running; Parar cancels it and clears
 * the flag together, so the next truck can start it again.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The police post: opens fire on Tony's stolen truck, three muzzles in turn, and stops when he is on foot.</summary>
public class politiroteo : GameScript
{
    public AudioSource a;
    public Animator anim;
    public AudioClip suspenso;
    public SceneObject ene, ene1, p1, p2, p3, part;
    public bool comenzado, derecha = true;
    public Vector3 h, aa, b;
    public int i = 1;
    public float velocity = 5;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag == "caminao")
        {
            part.Mostrar();
            a?.PlayOneShot(suspenso);
            anim?.SetBool("deli", true);
            // Without the flag, a second truck contact would schedule another repetition and
            // double the rate of fire, which is one shot each 0.25 s.
            if (!comenzado) { InvokeRepeating(crear, 0.05f, 0.25f); comenzado = true; }
        }
        else if (other.Tag == "walk") Parar();
    }

    public override void OnTriggerExit2D(Contact2D other) { if (other.Tag == "Player") Parar(); }

    private void Parar()
    {
        part.Ocultar();
        a?.Stop();
        anim?.SetBool("deli", false);
        CancelInvoke(crear);
        comenzado = false;
    }

    public void crear()
    {
        SceneObject muzzle;
        float slope;
        // i goes 1, 2, 3 and back to 1, aiming up, level and down. It advances before the null
        // check, so a missing muzzle costs one shot and does not block the others; Parar leaves it
        // where it stands.
        if (i == 1) { muzzle = p1; slope = 0.5f; i = 2; }
        else if (i == 2) { muzzle = p2; slope = 0; i = 3; }
        else { muzzle = p3; slope = -0.5f; i = 1; }
        var template = derecha ? ene : ene1;
        if (template == null || muzzle == null) return;
        var bullet = Instantiate(template, muzzle.Position);
        var up = Vector2.Normalize(new Vector2(derecha ? -1 : 1, slope));
        // Less 90 because a bullet flies along its up axis, not its right. With derecha set and
        // slope 0, up is (-1, 0), Atan2 gives 180° and the bullet gets 90°, which movebala flies
        // to the left.
        bullet.LocalRotation = new Vector3(0, 0, MathF.Atan2(up.Y, up.X) * 180f / MathF.PI - 90f);
    }
}
