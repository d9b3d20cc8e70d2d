using System.Collections;
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The level camera: follows Tony sideways, eases up when he climbs above a height and back
/// down when he returns, and pulls back along its depth while the power-up begins (the scene
/// sets <see cref="entrada"/> negative: our camera looks along +z, so backing off is -z).
/// </summary>
public class camarasigue : GameScript
{
    public SceneObject player;
    public controler cont;
    public bool s;
    public float diastanciamax = 2, velocidad = 5, entrada = 20;
    public bool power, power2 = true, sube, desc, state = true;
    public Vector3 a, a1, b, C, P, avector;
    public AudioListener ESCUCHADOR;

    public override void Start()
    {
        ESCUCHADOR ??= Owner.GetComponent<AudioListener>();
        if (ESCUCHADOR != null && !Escuchador.SonidoActivo) ESCUCHADOR.Listening = false;
        a = Owner.Position;
        if (player != null) diastanciamax = diastanciamax + player.Position.Y - 2;
        s = true;
    }

    public void start()
    {
        a = Owner.Position;
        s = true;
    }

    public override void LateUpdate()
    {
        if (player == null) return;
        var me = Owner.Position;
        // Where Tony is drawn, not where the physics has him: following the real position would
        // make him shake against the street whenever a frame falls between two physics steps.
        var pp = DrawnPose.Of(player);
        float dt = Time.DeltaTime;
        b = new Vector3(pp.X, diastanciamax, me.Z);
        a1 = new Vector3(pp.X, me.Y, me.Z);
        C = new Vector3(pp.X, me.Y, a.Z + entrada);
        P = new Vector3(pp.X, me.Y, a.Z);
        avector = new Vector3(pp.X, a.Y, me.Z);
        if (cont != null && cont.f) { s = false; return; }
        if (!s) return;
        if (pp.Y > diastanciamax) { sube = true; state = false; desc = true; } else sube = false;
        if (me.Y < a.Y) desc = false;
        if (power)
        {
            if (Alcanzado(me.Z, C.Z, entrada)) power = false;
            Owner.Position = Vector3.Lerp(me, C, Math.Clamp(velocidad * dt * 2, 0, 1));
        }
        else if (power2)
        {
            if (Alcanzado(me.Z, a.Z, -entrada)) power2 = false;
            Owner.Position = Vector3.Lerp(me, P, Math.Clamp(velocidad * dt * 2, 0, 1));
        }
        else if (sube) Owner.Position = Vector3.Lerp(a1, b, Math.Clamp(velocidad * dt, 0, 1));
        else if (desc) Owner.Position = Vector3.Lerp(a1, avector, Math.Clamp(velocidad * dt, 0, 1));
        else Owner.Position = new Vector3(pp.X, a.Y, me.Z);
    }

    /// <summary>Whether the depth has arrived at the target when moving in the direction of sign.</summary>
    private static bool Alcanzado(float z, float target, float sign) => sign >= 0 ? z >= target : z <= target;

    /// <summary>The power-up's move out and back.</summary>
    public void EmpezarPoder()
    {
        power = true;
        power2 = true;
        StartRoutine(tiempo());
    }

    public void powerfuncion() => EmpezarPoder();

    private IEnumerator tiempo()
    {
        yield return Wait.Realtime(0.7f);
        power = false;
        yield return Wait.Realtime(0.3f);
        power2 = false;
        var q = Owner.Position;
        Owner.Position = new Vector3(q.X, q.Y, a.Z);
    }
}
