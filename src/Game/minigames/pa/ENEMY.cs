using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// One runner of the rival team, run by the game: when its number is called it waits out the
/// player's head start, runs for the handkerchief and carries it home, or chases the player's
/// runner who took it.
/// </summary>
public sealed class ENEMY : GameScript
{
    public Animator anim;
    public bool tengopa;
    public SceneObject player;
    public SceneObject objetivo, objetivo2;
    public float velocidad = 5f;
    public bool corre;
    public float numeroenemigo;
    public GETOR gestor;
    public bool reinicio;
    public bool nohallegado = true;
    public AudioClip perder, noperder;
    public AudioSource au;
    public SceneObject pe, gan;
    public Vector3 a;

    private bool EsElCantado => gestor != null && gestor.numero == numeroenemigo;

    public override void Start()
    {
        anim ??= Owner.GetComponent<Animator>();
        au ??= Owner.GetComponent<AudioSource>();
        a = Owner.Position;
        Giro.Mirar(Owner, objetivo);
    }

    public override void Update()
    {
        if (gestor != null && gestor.baile) anim?.SetBool("baile", true);
        if (!corre || !EsElCantado) return;
        if (nohallegado)
        {
            if (tengopa) return;
            Correr(objetivo);
        }
        else Correr(tengopa ? objetivo2 : player);
    }

    private void Correr(SceneObject hacia)
    {
        Giro.Mirar(Owner, hacia);
        Giro.Avanzar(Owner, velocidad * Time.DeltaTime);
    }

    public override void OnTriggerEnter(Contact3D other)
    {
        string tag = other.Tag;
        if (tag == "zona") anim?.SetBool("zona", true);
        if (tag == "Player" || tag == "Finish") corre = false;
        if (tag == "panuelito") Giro.Mirar(Owner, objetivo);
        if (tag == "llegada") nohallegado = false;
        if (tag == "panu") { tengopa = true; velocidad += 3; }
        else if (tag == "linea" && tengopa) Punto(false);
        else if (tag == "Player" && tengopa) Punto(true);
    }

    public override void OnTriggerExit(Contact3D other)
    {
        if (other.CompareTag("zona")) anim?.SetBool("zona", false);
    }

    // Ends this runner's run with a point: for the player's team when its carrier was tagged.
    private void Punto(bool paraA)
    {
        corre = false;
        reinicio = true;
        tengopa = false;
        nohallegado = true;
        if (gestor == null) return;
        if (paraA) gestor.puntosA++; else gestor.puntosB++;
        gestor.MostrarPuntos();
        if (EsElCantado)
        {
            au?.PlayOneShot(paraA ? noperder : perder);
            (paraA ? gan : pe)?.Restart();
        }
        StartRoutine(Siguiente());
    }

    private System.Collections.IEnumerator Siguiente()
    {
        yield return Wait.Seconds(0);
        gestor.start = true;
    }
}
