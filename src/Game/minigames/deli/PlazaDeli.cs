using System.Collections;
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Keeps Tony inside the square and deals with the delinquents: one that catches him robs him
/// and sends him back to where he started, with the robbery notice for a moment.
/// </summary>
public sealed class PlazaDeli : GameScript
{
    public float Ancho = 18, Alto = 26;
    public Vector3 inicio;
    public SceneObject atraco;
    public AudioSource a;
    public AudioClip robo;

    /// <summary>How many times Tony has been robbed in this visit.</summary>
    public int atracos;

    public override void Start() => inicio = Owner.LocalPosition;

    public override void LateUpdate()
    {
        var p = Owner.LocalPosition;
        Owner.LocalPosition = new Vector3(Math.Clamp(p.X, -Ancho / 2 + 1, Ancho / 2 - 1), Math.Clamp(p.Y, -Alto / 2 + 1, Alto / 2 - 1), p.Z);
    }

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (!other.CompareTag("tigre")) return;
        atracos++;
        Owner.LocalPosition = inicio;
        if (robo != null) a?.PlayOneShot(robo);
        if (atraco != null) StartRoutine(Aviso());
    }

    private IEnumerator Aviso()
    {
        atraco.Show();
        yield return Wait.Realtime(1.5f);
        atraco.Hide();
    }
}
