using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// One runner of the player's team. Picked by its number, it runs for the handkerchief, then
/// carries it back over its own line before the rival with the same number tags it.
/// </summary>
public sealed class jugadorep : GameScript
{
    /// <summary>Tagged while carrying; point scored; carried to the wrong side; wrong runner picked.</summary>
    public SceneObject m1, m2, m3, m4;
    public AudioClip gana, PAN, pierdeau;
    public AudioSource au;
    public bool stop = true;
    public SceneObject objetivo, meta, enemy;
    public GETOR gestor;
    public float numerodejugador;
    public bool rosa = true;
    public bool panu;
    public bool llegada;
    public ENEMY en;
    public SceneObject reductor;
    public Vector3 a;
    public bool sigu;
    public bool avisador = true;

    private bool EsElCantado => gestor != null && gestor.numero == numerodejugador;

    public override void Start()
    {
        au ??= Owner.GetComponent<AudioSource>();
        a = Owner.Position;
        Giro.Mirar(Owner, objetivo);
    }

    /// <summary>The pick button of this runner.</summary>
    public void mover()
    {
        Log.Line("pañuelo: eligen al " + numerodejugador);
        stop = false;
        reductor?.Show();
        gestor?.OcultarBotones();
        if (EsElCantado) { gestor.b6?.Hide(); return; }
        pierde();
        m4?.Restart();
        avisador = false;
        au?.PlayOneShot(pierdeau);
    }

    public void sigue() { if (EsElCantado) sigu = true; }

    public void atras() { if (EsElCantado) sigu = false; }

    public override void Update()
    {
        if (en != null && en.tengopa) reductor?.Hide();
        if (stop) return;
        if (panu)
        {
            if (meta != null) Giro.Mirar(Owner, new Vector3(-meta.Position.X, Owner.Position.Y, meta.Position.Z));
        }
        else Giro.Mirar(Owner, llegada ? enemy : objetivo);
    }

    public override void OnTriggerEnter(Contact3D other)
    {
        if (other.CompareTag("enemy") && sigu && rosa) Giro.Mirar(Owner, enemy);
        if (other.CompareTag("panu")) { panu = true; au?.PlayOneShot(PAN); }
        else if (other.CompareTag("enemy") && panu) { pierde(); m1?.Restart(); }
        else if (other.CompareTag("lineaj") && panu) { GANA(); m2?.Restart(); panu = false; }
        else if (other.CompareTag("derecha") && panu) { pierde(); m3?.Restart(); panu = false; }
        else if (other.CompareTag("llegada")) llegada = true;
    }

    /// <summary>A point for the player's team.</summary>
    public void GANA() => Anotar(true, gana);

    /// <summary>A point for the rivals.</summary>
    public void pierde() => Anotar(false, pierdeau);

    // Either point ends this runner's turn and lets the referee start the next one.
    private void Anotar(bool paraA, AudioClip sonido)
    {
        stop = true;
        if (gestor == null) return;
        if (paraA) gestor.puntosA++; else gestor.puntosB++;
        gestor.MostrarPuntos();
        gestor.start = true;
        if (EsElCantado) au?.PlayOneShot(sonido);
    }
}
