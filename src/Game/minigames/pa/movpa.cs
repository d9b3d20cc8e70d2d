using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Steering of one of the player's runners: forward and back are held on the pad (or the keys),
/// and the figure turns round when the runner backs away.
/// </summary>
public sealed class movpa : GameScript
{
    public Animator anim;
    public SceneObject perso;
    public bool contro;
    public jugadorep jugador;
    public float velocidad;
    public float numerodejugador;
    public GETOR gestor;
    public float vel;
    public float h1, h2;

    public override void Awake() => anim ??= Owner.GetComponent<Animator>();

    public override void Start() => velocidad = 10f;

    public void adelante() => h1 = 1;

    public void adelantesuelta() { vel = 0; h1 = 0; }

    public void noadelante() => h2 = -1;

    public void noadelantesuelta() { h2 = 0; vel = 0; }

    public void CERO() { h1 = 0; h2 = 0; vel = 0; }

    public override void Update()
    {
        if (gestor != null && gestor.numero == numerodejugador && jugador != null && !jugador.stop) Conducir();
        anim?.SetBool("run", vel > 0.2f || vel < -0.2f);
        Voltear();
    }

    private void Conducir()
    {
        if (h1 == 1) { h2 = 0; vel = velocidad; }
        else if (h2 == -1) { h1 = 0; vel = -velocidad; }
        Giro.Avanzar(Owner, vel * Time.DeltaTime);
    }

    // The figure looks the way it walks, so backing away turns it round.
    private void Voltear()
    {
        if (perso == null) return;
        if ((vel > 0 && contro) || (vel < 0 && !contro))
        {
            var r = perso.LocalRotation;
            perso.LocalRotation = new System.Numerics.Vector3(r.X, r.Y + 180f, r.Z);
            contro = !contro;
        }
    }

    public override void OnTriggerEnter(Contact3D other)
    {
        if (other.CompareTag("velocidad") || other.CompareTag("llegada")) velocidad = 5f;
    }

    public override void OnTriggerExit(Contact3D other)
    {
        if (other.CompareTag("velocidad")) velocidad = 14f;
    }
}
