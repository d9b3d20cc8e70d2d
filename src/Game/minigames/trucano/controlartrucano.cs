using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The river hopper. At each stone the player picks a short hop (to the next waypoint) or a long
/// hop (past it, to the one after). A follower rides on the hopper while it stands and jumps
/// high while it is in the air (its feet off the stones, or its figure up in a hop), and a hop is
/// only taken once the follower has settled back on it. The dangers meet the follower, not the hopper.
/// </summary>
public sealed class controlartrucano : GameScript
{
    public float velocidad = 5f;
    public SceneObject objetivo;
    public SceneObject way;
    public bool adelante, satar;
    public bool esperando = true;
    public bool s = true;
    public simple simple;

    /// <summary>The drawn hop: while the figure is up, Tony is in the air even with his feet over a stone.</summary>
    public SaltoTrucano salto;
    public SceneObject ba, bs, iz, de;
    public SceneObject p1, p2, p3, p4, p5, p6, p7, p8, p9, p10, p11, p12, p13, p14, p15, p16;
    public AudioClip jump;
    public AudioSource asd;
    public bool dificil = true;
    public Vector3 a, b;
    public bool espera = true;
    public SceneObject perder;
    public SceneObject boton1, boton2, boton3, boton4;
    public float b1 = 1, b2 = 1, b3 = 1, b4 = 1;

    /// <summary>The draws of the button shuffle (tests give a seeded one).</summary>
    public Random azar = GameRandom.Shared;

    public override void Start()
    {
        asd = Owner.GetComponent<AudioSource>();
        Mirada.Hacia(Owner, objetivo);
        Time.TimeScale = 1;
    }

    public override void Update()
    {
        ba?.SetActive(espera);
        bs?.SetActive(espera);
        iz?.SetActive(espera);
        de?.SetActive(espera);
        a = Owner.Position;
        b = a + new Vector3(0, 10, 0);
        Seguidor();
        if (adelante) Owner.Position += Mirada.Frente(Owner) * velocidad * Time.DeltaTime;
    }

    private void Seguidor()
    {
        if (way == null) return;
        bool enSuelo = simple != null && simple.suel && salto?.EnElAire != true;
        way.Position = enSuelo ? Mirada.Acercar(way.Position, a, 30f * Time.DeltaTime) : Mirada.Acercar(way.Position, b, 200f);
    }

    /// <summary>Short hop: to the next waypoint and stop there.</summary>
    public void cambiar() => Saltito(false);

    /// <summary>Long hop: past the next waypoint, stopping at the one after.</summary>
    public void saltar() => Saltito(true);

    private void Saltito(bool largo)
    {
        // Only from a standstill on the ground, once the follower has come back down.
        if (way == null || way.Position.Y != Owner.Position.Y) return;
        if (jump != null) asd?.PlayOneShot(jump);
        satar = largo;
        adelante = true;
        espera = false;
        Invoke(() => espera = true, 0.7f);
        esperando = false;
        Invoke(() => esperando = true, 0.1f);
        if (dificil) aleab();
    }

    public void GIR() => Girar(20f);

    public void GIR2() => Girar(-20f);

    // The turn adds the x and z parts of the rotation's quaternion as degrees, as the game always did.
    private void Girar(float grados)
    {
        var r = Owner.LocalRotation;
        var q = Quaternion.CreateFromYawPitchRoll(r.Y * MathF.PI / 180f, r.X * MathF.PI / 180f, r.Z * MathF.PI / 180f);
        Owner.LocalRotation = r + new Vector3(q.X, grados, q.Z);
    }

    public override void OnTriggerEnter(Contact3D other)
    {
        if (!esperando || !other.CompareTag(s ? "siguiente" : "siguientev")) return;
        var punto = other.GetComponent<siguientepunto>();
        if (punto == null) return;
        objetivo = punto.siguiente;
        Mirada.Hacia(Owner, objetivo);
        if (!satar) adelante = false;
        satar = false;
    }

    public override void OnTriggerExit(Contact3D other)
    {
        if (!other.CompareTag("zonadejuego")) return;
        perder?.Show();
        Time.TimeScale = 0;
    }

    /// <summary>Hard mode: the four buttons jump to spare places after each press.</summary>
    public void aleab()
    {
        b1 = azar.Next(0, LugaresBotones.Sorteos);
        b2 = azar.Next(0, LugaresBotones.Sorteos);
        b3 = azar.Next(0, LugaresBotones.Sorteos);
        b4 = azar.Next(0, LugaresBotones.Sorteos);
        Mover(boton1, 1, b1);
        Mover(boton2, 2, b2);
        Mover(boton3, 3, b3);
        Mover(boton4, 4, b4);
    }

    private void Mover(SceneObject boton, int cual, float sorteo)
    {
        var lugar = Lugar(LugaresBotones.Destino(cual, (int)sorteo));
        if (boton != null && lugar != null) boton.Position = lugar.Position;
    }

    private SceneObject Lugar(int n) => n switch
    {
        1 => p1, 2 => p2, 3 => p3, 4 => p4, 5 => p5, 6 => p6, 7 => p7, 8 => p8,
        9 => p9, 10 => p10, 11 => p11, 12 => p12, 13 => p13, 14 => p14, 15 => p15, 16 => p16,
        _ => null,
    };
}
