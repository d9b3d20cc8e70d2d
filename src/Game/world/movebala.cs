/*
 * Update moves the bullet and counts its life, while a trigger contact starts a routine that runs
 * alongside it, so the bullet keeps flying during the waits.
 */
using System.Collections;
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A police bullet: flies along its own up axis for at most 5 s; a deflector sends it back harmless.</summary>
public class movebala : GameScript
{
    public float velocidadbalas = 30;
    public AudioClip rebote;
    public AudioSource a;
    public float tiempo;
    public SceneObject PARTICULAS, mata;

    public override void Update()
    {
        float rz = Owner.LocalRotation.Z * MathF.PI / 180f;
        // The up axis turned by the Z angle: 0° gives (0, 1), and 90° gives (-1, 0), a flight to
        // the left.
        var up = new Vector3(-MathF.Sin(rz), MathF.Cos(rz), 0);
        Owner.Translate(up * velocidadbalas * Time.DeltaTime);
        tiempo += Time.DeltaTime;
        if (tiempo > 5) Owner.Destroy();
    }

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag == "repelente") StartRoutine(Rebotar());
        else if (other.Tag == "Player") StartRoutine(Morir());
    }

    private IEnumerator Rebotar()
    {
        a?.PlayOneShot(rebote);
        mata.Ocultar();
        PARTICULAS.Mostrar();
        yield return Wait.Realtime(0.15f);
        PARTICULAS.Ocultar();
        // The rotation stays as it was, so a negative speed sends the bullet back along the same
        // line, and flipping Y turns the drawing to match. tiempo is not reset: the 5 s include
        // the way back.
        velocidadbalas = -velocidadbalas;
        var s = Owner.LocalScale;
        Owner.LocalScale = new Vector3(s.X, -s.Y, s.Z);
        yield return Wait.Realtime(1f);
    }

    private IEnumerator Morir()
    {
        yield return Wait.Realtime(1f);
        Owner.Destroy();
    }
}
