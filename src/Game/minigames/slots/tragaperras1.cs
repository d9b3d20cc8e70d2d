using System.Collections;
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// One reel of the reel machine: 20 faces round a drum turning about its x axis. It spins
/// while it is not stopped; once stopped it eases onto face <see cref="i"/> and stays there.
/// A stop press draws its face after <see cref="tiempo"/> seconds of real time, so the reels
/// stop one after another.
/// </summary>
public sealed class tragaperras1 : GameScript
{
    /// <summary>Degrees a second while spinning.</summary>
    public const float Giro = 500f;

    /// <summary>Stop sound; shown while the reel stops.</summary>
    public SceneObject AUDIO;

    /// <summary>Easing toward the target face, per second of game time.</summary>
    public float suave = 0.05f;

    /// <summary>Seconds of real time between the stop press and this reel's draw.</summary>
    public float tiempo;

    /// <summary>The face the reel settles on (0..19).</summary>
    public int i = 19;

    public bool parado;

    /// <summary>The drum's angle about x, in degrees, that puts each face in the window.</summary>
    public float[] target = new float[TablaTragador.Caras];

    public Random azar = GameRandom.Shared;

    public float Angulo => Owner.LocalRotation.X;

    public override void Update()
    {
        float a = parado ? Acercar(Angulo, target[i], Time.DeltaTime * suave) : Angulo + Giro * Time.DeltaTime;
        Owner.LocalRotation = new Vector3(Vuelta(a), 0, 0);
    }

    public override void OnTriggerEnter(Contact3D other)
    {
        if (other.CompareTag("parador")) parado = true;
    }

    /// <summary>Play control: the reel starts spinning.</summary>
    public void PA() => parado = false;

    /// <summary>Stop control: this reel's stop sequence.</summary>
    public void jugar() => StartRoutine(tragando());

    private IEnumerator tragando()
    {
        yield return Wait.Realtime(tiempo);
        AUDIO?.Show();
        int cara = azar.Next(0, TablaTragador.Caras);
        parado = true;
        // Face 14 is never settled on; face 7 carries the same symbol.
        i = cara == 14 ? 7 : cara;
        yield return Wait.Realtime(0.75f);
        AUDIO?.Hide();
    }

    /// <summary>Turns from one angle toward another the short way round, by a share of the gap.</summary>
    public static float Acercar(float desde, float hacia, float parte)
    {
        float gap = Vuelta(hacia - desde + 180f) - 180f;
        return desde + gap * Math.Clamp(parte, 0f, 1f);
    }

    /// <summary>An angle brought into [0, 360).</summary>
    public static float Vuelta(float a)
    {
        a %= 360f;
        return a < 0 ? a + 360f : a;
    }
}
