using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// A runner of the yard: its stick pushes it with a walking or a running force, drives its
/// walk and run poses, and turns it the way the stick points.
/// </summary>
public abstract class corredoryun : GameScript
{
    public Body3D rb;
    public float velocidad = 300f;
    public bool vibraniun = true;
    public float movh, movv, cx, cy;
    public float limitevelocidad = 200f;
    public Animator anim;
    public bool unavez = true;
    public float relativo;
    public Animator player1anim;
    public float x, y, angulo;

    /// <summary>Names of the stick axes this runner listens to.</summary>
    protected abstract string EjeX { get; }
    protected abstract string EjeY { get; }

    public override void Start()
    {
        rb = Owner.GetComponent<Body3D>();
        if (PrefStore.GetInt(StoreKeys.Vibrar, 1) == 0) vibraniun = false;
    }

    public override void Update()
    {
        PoseAnterior();
        movh = Input.GetAxis(EjeX) * velocidad;
        movv = Input.GetAxis(EjeY) * velocidad;
        Arranque();
        cx = Empujar(movh);
        cy = Empujar(movv);
        if (cx == 0 && cy == 0) { Pose("corre", false); Pose("camina", false); }
        rb?.AddForce(new Vector3(cx, 0, cy));
        Girar();
    }

    /// <summary>The pose follows last frame's push, so it lags the stick by one frame.</summary>
    private void PoseAnterior()
    {
        relativo = movh * movh + movv * movv;
        if (relativo > 50000) Pose("corre", true);
        else if (relativo > 0) { Pose("camina", true); Pose("corre", false); }
        else { Pose("corre", false); Pose("camina", false); }
    }

    /// <summary>A short buzz when the runner sets off diagonally, once per push.</summary>
    private void Arranque()
    {
        if (movh != 0 && movv != 0 && unavez)
        {
            anim?.SetBool("plop", false);
            unavez = false;
            if (vibraniun) Runtime.Current.Services.Device?.Vibrate();
        }
        else if (movh == 0 && movv == 0) unavez = true;
    }

    private float Empujar(float mov)
    {
        int paso = Paso(mov, limitevelocidad);
        if (paso == 2) Pose("corre", true);
        else if (paso == 1) { Pose("camina", true); Pose("corre", false); }
        return Fuerza(mov, limitevelocidad);
    }

    /// <summary>0 standing, 1 walking, 2 running, for a push of that size.</summary>
    public static int Paso(float mov, float limite) => mov == 0 ? 0 : MathF.Abs(mov) > limite ? 2 : 1;

    /// <summary>The force along one axis: a full running force past the limit, a walking force below it.</summary>
    public static float Fuerza(float mov, float limite) => Paso(mov, limite) switch
    {
        2 => MathF.Sign(mov) * 500f,
        1 => MathF.Sign(mov) * limite,
        _ => 0f,
    };

    private void Girar()
    {
        x = Input.GetAxis(EjeX);
        y = Input.GetAxis(EjeY);
        angulo = MathF.Atan2(y, x) * 57.29578f;
        Anotar();
        if (x != 0 && y != 0) Owner.LocalRotation = new Vector3(0, -angulo, 0);
    }

    /// <summary>A debug line some runners leave each frame.</summary>
    protected virtual void Anotar() { }

    private void Pose(string flag, bool on) => player1anim?.SetBool(flag, on);

    /// <summary>Animation event at the end of the landing pose.</summary>
    public void anims() => anim?.SetBool("plop", true);
}
