using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A comic page: its panels appear one after another, a fixed number of real seconds apart.</summary>
public sealed class Historieta : GameScript
{
    public SceneObject[] vinetas = Array.Empty<SceneObject>();

    /// <summary>Real seconds between two panels.</summary>
    public float Intervalo = 4f;

    /// <summary>Real seconds a panel takes to pop to its full size.</summary>
    public float Crecer = 0.35f;

    private float[] desde = Array.Empty<float>();

    public override void Start()
    {
        foreach (var v in vinetas) v.Hide();
        desde = new float[vinetas.Length];
        StartRoutine(Mostrar());
    }

    private IEnumerator Mostrar()
    {
        for (int k = 0; k < vinetas.Length; k++)
        {
            desde[k] = Time.RealTime;
            vinetas[k].Show();
            yield return Wait.Realtime(Intervalo);
        }
    }

    public override void Update()
    {
        for (int k = 0; k < vinetas.Length; k++)
        {
            if (!vinetas[k].ActiveSelf) continue;
            float t = Math.Clamp((Time.RealTime - desde[k]) / Crecer, 0, 1);
            float s = 0.6f + 0.4f * (1 - (1 - t) * (1 - t));
            vinetas[k].LocalScale = new System.Numerics.Vector3(s, s, 1);
        }
    }
}
