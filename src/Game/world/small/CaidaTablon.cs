using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The rotten plank's animation: once its flag "tocado" is up it holds a moment, then drops out
/// from under Tony (its board, <c>tabla</c>, is taken out of the way; hiding it would stop the
/// board's own timer), and is back in place when the flag goes down again.
/// </summary>
public sealed class CaidaTablon : GameScript
{
    public Animator anim;
    public SceneObject tabla;

    /// <summary>Where the board waits while the plank is down: far under the level.</summary>
    public static readonly Vector3 Fuera = new(0, -1000, 0);
    public float aguante = 0.8f;
    public bool Caido;
    public float Bajada;
    private float tocadoDesde = -1;

    public override void Update()
    {
        bool tocado = anim != null && anim.GetBool("tocado");
        if (!tocado) { Reponer(); return; }
        if (tocadoDesde < 0) tocadoDesde = Time.RealTime;
        if (!Caido && Time.RealTime - tocadoDesde >= aguante) Caer();
        if (Caido) Bajada += 20 * Time.DeltaTime;
    }

    private void Caer()
    {
        Caido = true;
        if (tabla != null) tabla.LocalPosition = Fuera;
    }

    private void Reponer()
    {
        tocadoDesde = -1;
        if (!Caido) return;
        Caido = false;
        Bajada = 0;
        if (tabla != null) tabla.LocalPosition = Vector3.Zero;
    }
}
