using System.Collections;
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The referee and caller of the handkerchief game. It calls a number from 1 to 5 after a short
/// wait, gives the player's team a head start of one or two seconds, lets the rival with that
/// number run, and after every point puts the ten runners back on their lines. The first team
/// to ten points wins; the player's win pays RD$1000.
/// </summary>
public sealed class GETOR : GameScript
{
    /// <summary>Float, 0: 1 once the player left the game through its menu; until then the retry is free.</summary>
    public const string ClavePpa = "ppa";

    public const float PuntosParaGanar = 10, Premio = 1000, PrecioRepetir = 75;

    public SceneObject CARGAR;
    public SceneObject b1, b2, b3, b4, b5, b6;
    public SceneObject j1, j2, j3, j4, j5, e1, e2, e3, e4, e5;
    public SceneObject objetivo;
    public Vector3 a1, a2, a3, a4, a5, a6, a7, a8, a9, a;
    public AudioClip uno, dos, tres, cuatro, cinco;
    public AudioSource au;
    public SceneObject panu, panureal, pa;
    public float puntosA, puntosB;
    public Text PA, PB;
    public float numero;
    public float tiempo;
    public Text textonumero;
    public ENEMY ene1, ene2, ene3, ene4, ene5;
    public jugadorep cj1, cj2, cj3, cj4, cj5;
    public movpa Movpa1, Movpa2, Movpa3, Movpa4, Movpa5;
    public controlaanim controladopan;
    public SceneObject repe, repegratis;
    public bool start;
    public float t2;
    public SceneObject ga, gb;
    public bool baile;
    public float velocidadenemy = 7f;
    public AudioClip win;
    public bool comprueba;

    /// <summary>The court's camera, which follows the called kid while the race is on.</summary>
    public movimientocamara camara;

    public Random azar = GameRandom.Shared;

    private Routine llamada;

    private SceneObject[] Botones => new[] { b1, b2, b3, b4, b5 };
    private SceneObject[] Corredores => new[] { j1, j2, j3, j4, j5, e1, e2, e3, e4, e5 };
    private ENEMY[] Rivales => new[] { ene1, ene2, ene3, ene4, ene5 };
    private jugadorep[] Nuestros => new[] { cj1, cj2, cj3, cj4, cj5 };
    private movpa[] Mandos => new[] { Movpa1, Movpa2, Movpa3, Movpa4, Movpa5 };

    public override void Start()
    {
        au ??= Owner.GetComponent<AudioSource>();
        OcultarBotones();
        GuardarSalidas();
        b6?.Show();
        start = true;
    }

    public override void Update()
    {
        comprueba = !Nuestros.All(j => j == null || j.avisador);
        if (!start) return;
        start = false;
        invocarnumero();
    }

    /// <summary>Begins a turn, or ends the game when a team has ten points.</summary>
    public void invocarnumero()
    {
        // A point scored during a head start would leave the last call's routine to send a rival off between turns.
        if (llamada != null) StopRoutine(llamada);
        llamada = null;
        if (puntosA == PuntosParaGanar)
        {
            Reiniciar();
            ga?.Show();
            au?.PlayOneShot(win);
            PrefStore.SetFloat(StoreKeys.Dinero, PrefStore.GetFloat(StoreKeys.Dinero, 0) + Premio);
            return;
        }
        Reiniciar();
        if (puntosB == PuntosParaGanar)
        {
            gb?.Show();
            baile = true;
            au?.PlayOneShot(win);
            repegratis?.Hide();
            repe?.Show();
            return;
        }
        tiempo = 3.1f + (float)azar.NextDouble() * 0.9f;
        t2 = azar.Next(1, 3);
        llamada = StartRoutine(Llamar());
    }

    private IEnumerator Llamar()
    {
        yield return Wait.Seconds(tiempo);
        Cantar();
        yield return Wait.Seconds(t2);
        foreach (var e in Rivales) if (e != null) e.corre = true;
        if (comprueba) foreach (var e in Rivales) if (e != null) e.corre = false;
        llamada = null;
    }

    /// <summary>The call: the handkerchief comes out and a number is shouted.</summary>
    private void Cantar()
    {
        panu?.Show();
        panureal?.Show();
        pa?.Show();
        numero = azar.Next(1, 6);
        Log.Line("pañuelo: cantan el " + numero);
        velocidadenemy = t2 + 3;
        if (controladopan != null) controladopan.starpanu = true;
        au?.PlayOneShot(Voz((int)numero));
        foreach (var e in Rivales) if (e != null) e.velocidad = velocidadenemy;
        if (textonumero != null) textonumero.Value = numero.ToString("f0");
        foreach (var b in Botones) b?.Show();
        foreach (var j in Nuestros) if (j != null) j.avisador = true;
        if (camara != null) camara.sigue = true;
    }

    private AudioClip Voz(int n) => n switch { 1 => uno, 2 => dos, 3 => tres, 4 => cuatro, _ => cinco };

    /// <summary>Everyone back to their lines; the points stay.</summary>
    public void Reiniciar()
    {
        if (controladopan != null) controladopan.starpanu = false;
        if (camara != null) camara.sigue = false;
        foreach (var m in Mandos) m?.CERO();
        Volver();
        OcultarBotones();
        foreach (var e in Rivales)
        {
            if (e == null) continue;
            e.nohallegado = true;
            e.tengopa = false;
            e.corre = false;
        }
        b6?.Show();
        foreach (var j in Nuestros)
        {
            if (j == null) continue;
            j.stop = true;
            j.llegada = false;
            j.panu = false;
        }
        if (textonumero != null) textonumero.Value = "";
    }

    private void GuardarSalidas()
    {
        var s = Corredores.Select(c => c?.Position ?? Vector3.Zero).ToArray();
        (a1, a2, a3, a4, a5, a6, a7, a8, a9, a) = (s[0], s[1], s[2], s[3], s[4], s[5], s[6], s[7], s[8], s[9]);
    }

    private void Volver()
    {
        var salidas = new[] { a1, a2, a3, a4, a5, a6, a7, a8, a9, a };
        var corredores = Corredores;
        for (int i = 0; i < corredores.Length; i++)
        {
            if (corredores[i] == null) continue;
            corredores[i].Position = salidas[i];
            Giro.Mirar(corredores[i], objetivo);
        }
    }

    public void OcultarBotones()
    {
        foreach (var b in Botones) b?.Hide();
    }

    public void MostrarPuntos()
    {
        if (PA != null) PA.Value = puntosA.ToString("f0");
        if (PB != null) PB.Value = puntosB.ToString("f0");
    }

    /// <summary>Retry: free until the player has once left through the menu, then RD$75.</summary>
    public void PANU()
    {
        float ppa = PrefStore.GetFloat(ClavePpa, 0);
        float dinero = PrefStore.GetFloat(StoreKeys.Dinero, 0);
        if (dinero > PrecioRepetir - 1 && ppa == 1)
        {
            PrefStore.SetFloat(StoreKeys.Dinero, dinero - PrecioRepetir);
            Runtime.Current.LoadScene(SceneNames.Pa);
        }
        else if (ppa == 0) Runtime.Current.LoadScene(SceneNames.Pa);
    }

    public void MENU()
    {
        PrefStore.SetFloat(ClavePpa, 1);
        Escena.CargarSiExiste(SceneNames.Inicio);
    }

    public void NIVELREPETIR() => CARGAR?.Show();
}
