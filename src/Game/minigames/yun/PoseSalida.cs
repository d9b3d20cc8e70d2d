using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// A runner's crouched start: when the runner sets off diagonally (its "plop" flag drops) the
/// figure crouches for <see cref="Duracion"/> seconds of game time and then springs up, which
/// is the pose's step: it calls the pose's event handler (`evento` or `evento2`), which lets
/// the runner know the pose is done.
/// </summary>
public sealed class PoseSalida : GameScript
{
    public const float Duracion = 0.3f;

    public Animator anim;

    /// <summary>The pose's step handler, the runner's own `evento` or `evento2`.</summary>
    public Action eventos;

    private float agachado = -1;

    public override void Start() => anim?.SetBool("plop", true);

    public override void Update()
    {
        if (anim == null) return;
        if (agachado < 0)
        {
            if (!anim.GetBool("plop")) agachado = 0;
            anim.SetFloat("agachado", 0);
            return;
        }
        agachado += Time.DeltaTime;
        anim.SetFloat("agachado", MathF.Sin(MathF.Min(1, agachado / Duracion) * MathF.PI));
        if (agachado < Duracion) return;
        agachado = -1;
        eventos?.Invoke();
    }
}
