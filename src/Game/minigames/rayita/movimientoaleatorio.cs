using System.Collections;
using System.Globalization;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// One piece of the line race. It wanders in the box, bouncing off the walls at new random
/// speeds. The yellow piece (1) is stopped by the player; blue (2), pink (3) and red (4) stop
/// themselves once they come within reach of the line, and red, the last to go, judges the race.
/// </summary>
public sealed class movimientoaleatorio : GameScript
{
    public SceneObject men, juga;
    public Text G1, G2, G3, G4;
    public Animator anim;
    public SceneObject linea;
    public bool m1, m2, m3, m4;
    public bool d, i = true;
    public float d1, d2, d3, d4;
    public float velocidad = 1f;
    public float velocidads = 1f;
    public Text distancia1, distancia2, distancia3, distancia4;
    public Visual r;
    public MarcadorVisual pl;
    public Color p2, p3, p4;
    public SIGUEVELOCIDAD v;
    public AudioClip moneda;
    public AudioSource a;
    public int j = 2;
    public SceneObject j2;
    public float DISTANCIAPRUEBA = 3f;
    public float DISTANCIADIFICULTAD = 3f;
    public GESTOR gestor;
    public SceneObject mensajewin, mensajenowin;
    public SceneObject cam1, cam2;
    public Random azar = GameRandom.Shared;

    /// <summary>How far (units across the box) the piece's start may lie from its set-up place.</summary>
    public float salida = 3f;

    /// <summary>The box's half length across: a start never lies outside it.</summary>
    public float mediolargo = 15f;

    public override void Start()
    {
        r ??= GetComponent<Visual>();
        a ??= GetComponent<AudioSource>();
        velocidad = Nueva(velocidad);
        Salir();
        if (j > 1) StartRoutine(Autoparada());
    }

    public override void Update()
    {
        float t = Time.DeltaTime;
        var p = Owner.LocalPosition;
        Owner.LocalPosition = new System.Numerics.Vector3(p.X + velocidad * t, p.Y, p.Z + velocidads * t);
    }

    public override void OnTriggerEnter(Contact3D other)
    {
        switch (other.Tag)
        {
            case "d": d = true; i = false; velocidad = Nueva(velocidad); break;
            case "i": i = true; d = false; velocidad = Nueva(velocidad); break;
            case "a": case "b": velocidads = Nueva(velocidads) * 2f; break;
            case "Player": if (r != null) r.Enabled = false; break;
        }
    }

    /// <summary>
    /// Each race the piece sets off from its own place and at its own pace towards the line
    /// (1 to 3, the set-up way). With the same start and pace every time the race was decided
    /// before it began: two pieces always tied and one stopping moment always won.
    /// </summary>
    private void Salir()
    {
        velocidads = (1f + (float)azar.NextDouble() * 2f) * (velocidads < 0 ? -1f : 1f);
        var p = Owner.LocalPosition;
        float z = Math.Clamp(p.Z + ((float)azar.NextDouble() * 2f - 1f) * salida, -mediolargo, mediolargo);
        Owner.LocalPosition = new System.Numerics.Vector3(p.X, p.Y, z);
    }

    /// <summary>A speed from 1 to 3 going the other way from the old one.</summary>
    private float Nueva(float vieja) => (1f + (float)azar.NextDouble() * 2f) * (vieja > 0 ? -1f : 1f);

    /// <summary>How far the piece is from the line, across the box.</summary>
    public float Distancia() => linea == null ? 0f : MathF.Abs(Owner.Position.Z - linea.Position.Z);

    /// <summary>The distance as the race shows it: ten times the units, two decimals.</summary>
    public static string Mostrar(float distancia) => (distancia * 10f).ToString("f2", CultureInfo.InvariantCulture);

    /// <summary>The player's stop of the yellow piece.</summary>
    public void DETEN()
    {
        a?.PlayOneShot(moneda);
        anim?.SetBool("t1", true);
        d1 = Parar(distancia1);
        m1 = true;
    }

    public void DETEN2() => m2 = Marcar(p2, () => v?.u2(), out d2, distancia2);
    public void DETEN3() => m3 = Marcar(p3, () => v?.u3(), out d3, distancia3);
    public void DETEN4() => m4 = Marcar(p4, () => v?.u4(), out d4, distancia4);

    // A computer piece's stop: the marker takes its colour and jumps onto it.
    private bool Marcar(Color color, Action mover, out float distancia, Text texto)
    {
        if (pl != null) pl.color = color;
        mover();
        distancia = Parar(texto);
        return true;
    }

    private float Parar(Text texto)
    {
        velocidad = velocidads = 0;
        DISTANCIAPRUEBA = Distancia();
        if (texto != null) texto.Value = Mostrar(DISTANCIAPRUEBA);
        StartRoutine(Despues());
        return DISTANCIAPRUEBA;
    }

    private IEnumerator Despues()
    {
        yield return Wait.Realtime(0.1f);
        anim?.SetBool("t1", false);
        yield return Wait.Realtime(1f);
        j2?.Show();
        velocidad = velocidads = 0;
    }

    private IEnumerator Autoparada()
    {
        yield return Wait.Realtime(2f);
        while ((DISTANCIAPRUEBA = Distancia()) > DISTANCIADIFICULTAD) yield return Wait.Realtime(0.1f);
        if (j == 4) Sonar();
        if (j == 2) DETEN2();
        else if (j == 3) DETEN3();
        else DETEN4();
        if (j != 4)
        {
            Sonar();
            yield break;
        }
        yield return Wait.Realtime(1f);
        win();
        cam2?.Show();
        cam1?.Hide();
    }

    private void Sonar() => a?.PlayOneShot(moneda);

    /// <summary>Judges the race on the four distances shown: yellow wins only when strictly the closest.</summary>
    public void win()
    {
        var texto = new[] { distancia1, distancia2, distancia3, distancia4 };
        var lineas = new[] { G1, G2, G3, G4 };
        int ganador = Ganador(Array.ConvertAll(texto, Leer));
        if (ganador == 0)
        {
            mensajewin?.Show();
            gestor?.ganar();
            if (G1 != null) G1.Value = "HA GANADO EL AMARILLO";
            return;
        }
        if (ganador > 0 && lineas[ganador] != null) lineas[ganador].Value = Ganadores[ganador];
        mensajenowin?.Show();
    }

    /// <summary>The piece (0 yellow to 3 red) strictly closer than every other one, or -1 on a tie.</summary>
    public static int Ganador(float[] distancias)
    {
        for (int k = 0; k < distancias.Length; k++)
        {
            bool menor = true;
            for (int o = 0; o < distancias.Length; o++)
                if (o != k && !(distancias[k] < distancias[o])) menor = false;
            if (menor) return k;
        }
        return -1;
    }

    public static readonly string[] Ganadores =
        { "HA GANADO EL AMARILLO", "HA GANADO EL AZUL", "HA GANADO EL ROSA", "HA GANADO EL ROJO" };

    // A distance text that was never written (no number in it) counts as the farthest.
    private static float Leer(Text t) =>
        t != null && float.TryParse(t.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) ? n : float.PositiveInfinity;

    public void menu() => men?.Show();
    public void jugs() => juga?.Show();
}
