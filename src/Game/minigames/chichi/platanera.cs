using System.Collections;
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// A street vendor walking past: the plantain seller or the scrap buyer. Their call fades in
/// while Tony is near and fades out when he leaves.
/// </summary>
public sealed class platanera : GameScript
{
    public bool plataneraohierro = true;
    public AudioSource a;
    public AudioClip platanoaudio, cosasviejas;
    public float v;
    public SceneObject viejas, platanos;

    public override void Start()
    {
        if (a == null) return;
        a.Volume = 0;
        (plataneraohierro ? platanos : viejas)?.Show();
        a.Clip = plataneraohierro ? platanoaudio : cosasviejas;
        a.Play();
    }

    public override void Update()
    {
        var p = Owner.LocalPosition;
        Owner.LocalPosition = new Vector3(p.X + v * Time.DeltaTime, p.Y, p.Z);
    }

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.CompareTag("Player") && a != null) StartRoutine(Subir());
    }

    public override void OnTriggerExit2D(Contact2D other)
    {
        if (other.CompareTag("Player") && a != null) StartRoutine(Bajar());
    }

    private IEnumerator Subir()
    {
        a.Volume = 0;
        while (a.Volume < 1)
        {
            yield return Wait.Realtime(0.1f);
            a.Volume = Paso(a.Volume, 0.1f);
        }
    }

    /// <summary>One tenth up or down, kept on the tenths so the fade lands on exactly 0 or 1.</summary>
    public static float Paso(float volumen, float paso) => Math.Clamp(MathF.Round(volumen + paso, 1), 0f, 1f);

    private IEnumerator Bajar()
    {
        a.Volume = 1;
        while (a.Volume > 0)
        {
            yield return Wait.Realtime(0.1f);
            a.Volume = Paso(a.Volume, -0.1f);
        }
    }
}
