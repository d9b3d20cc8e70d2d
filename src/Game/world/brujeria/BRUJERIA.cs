using System.Collections;
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The witchcraft panel of a level: nine points to draw a spell's pattern on, the lit segments
/// between them, the bought spells' buttons, and what each spell does once cast. The controller
/// opens the panel when the gauge is full; casting closes it and restarts the gauge.
/// </summary>
public class BRUJERIA : GameScript
{
    /// <summary>Int, 0: 1 once spell <paramref name="i"/> is bought at the spell book.</summary>
    public static string ClaveConjuro(int i) => "conjuro" + i;

    public int i, numeros;
    public SceneObject[] BOTONES = new SceneObject[9];
    public SceneObject[] slide = new SceneObject[9];
    public Vector3[] vectores = new Vector3[9];
    public Vector3 target;
    public float escala, distancia, distanciaref = 0.15f, proporsion;
    public SceneObject player;
    public int[] VAMO = new int[9];
    public AudioSource a;
    public controler cont;
    public SceneObject plataforma;
    public SceneObject r14, r12, r15, r25, r24, r26, r23, r36, r35, r45, r47, r48, r56, r57, r58, r59, r68, r78, r69, r87, r89;
    public float contador, codigos;
    public SceneObject canvas, aparecedorplata, efectotiempo, efectosuicidio;
    public SceneObject invocandopollos, invocandoplatanos, destructor, constructor;
    public Animator anim;
    public Image[] conjuro = new Image[Conjuros.Cuantos];
    public Image[] imagenes = new Image[Conjuros.Cuantos];
    public int f1 = 777, f2 = 777, f3 = 777, f4 = 777, f5 = 777, f6 = 777, f7 = 777;
    public SceneObject panelconjuro;
    public float tiempoespera;
    public AudioClip clan, mag;

    public override void Start()
    {
        for (int k = 0; k < Conjuros.Cuantos; k++)
        {
            if (PrefStore.GetInt(ClaveConjuro(k), 0) == 1) { Comprado(k); VAMO[k] = 1; }
            else VAMO[k] = 666;
        }
    }

    /// <summary>A bought spell's icon takes its picture, in full colour.</summary>
    private void Comprado(int k)
    {
        var icono = conjuro[k];
        if (icono == null) return;
        if (imagenes[k] != null) icono.Paint = imagenes[k].Paint;
        icono.Color = Color.White;
    }

    public void abrir()
    {
        foreach (var b in BOTONES) b.Mostrar();
    }

    public void p1() => Punto(0);
    public void p2() => Punto(1);
    public void p3() => Punto(2);
    public void p4() => Punto(3);
    public void p5() => Punto(4);
    public void p6() => Punto(5);
    public void p7() => Punto(6);
    public void p8() => Punto(7);
    public void p9() => Punto(8);

    /// <summary>Touching point k (0 to 8): the point before it is remembered for the segment.</summary>
    public void Punto(int k)
    {
        numeros = i;
        i = k;
        vectores[k] = target;
        enciende();
    }

    public void enciende()
    {
        cont?.vivi();
        codigos += (i + 1) * MathF.Pow(10, contador);
        contador++;
        if (a != null && clan != null) a.PlayOneShot(clan);
        // The first point of a pattern has nothing to join.
        if (contador > 1) Segmento(Conjuros.Segmento(numeros + 1, i + 1)).Mostrar();
    }

    /// <summary>The lit piece by its name: r and the two point numbers it joins.</summary>
    public SceneObject Segmento(string nombre) => nombre switch
    {
        "r14" => r14, "r12" => r12, "r15" => r15, "r25" => r25, "r24" => r24, "r26" => r26, "r23" => r23,
        "r36" => r36, "r35" => r35, "r45" => r45, "r47" => r47, "r48" => r48, "r56" => r56, "r57" => r57,
        "r58" => r58, "r59" => r59, "r68" => r68, "r78" => r78, "r69" => r69, "r87" => r87, "r89" => r89,
        _ => null,
    };

    public void cerrar()
    {
        foreach (var n in Conjuros.Segmentos) Segmento(n).Ocultar();
        foreach (var b in BOTONES) b.Ocultar();
    }

    /// <summary>Stretches the current point's line piece toward the reference position.</summary>
    public void activar()
    {
        distancia = Vector3.Distance(vectores[i], target);
        proporsion = distancia / distanciaref;
        var s = slide[i];
        if (s == null) return;
        escala = s.LocalScale.X * proporsion;
        s.LocalScale = new Vector3(escala, s.LocalScale.Y, s.LocalScale.Z);
    }

    // ---- Casting ---------------------------------------------------------------------------

    public void magia()
    {
        tiempoespera = 0;
        if (VAMO[0] == 1) f1 = 1;
        if (VAMO[1] == 1) f2 = 2;
        if (VAMO[2] == 1) f3 = 3;
        if (VAMO[3] == 1) f4 = 4;
        if (VAMO[4] == 1) f5 = 5;
        if (VAMO[5] == 1) f6 = 6;
        if (VAMO[6] == 1) f7 = 7;
        if (Dispara(1, f1)) Rescate();
        if (Dispara(3, f3)) Suicidio();
        if (Dispara(4, f4)) Invocar(invocandopollos, new Vector3(0, 13, 0), 2, 1);
        if (Dispara(6, f6)) Invocar(invocandoplatanos, new Vector3(0, 13, 0), 2, 1);
        if (Dispara(5, f5)) Invocar(destructor, new Vector3(0, 5, 0), 1, 1.5f);
        if (Dispara(7, f7)) Invocar(constructor, Vector3.Zero, 1, 1.5f);
        Time.TimeScale = 1;
        if (Dispara(2, f2)) TiempoLento();
        StartRoutine(r());
        StartRoutine(espe());
    }

    /// <summary>Spell k fires on its pattern (the gauge then restarts half full) or on its bought button's code.</summary>
    private bool Dispara(int k, int f)
    {
        if (codigos == Conjuros.CodigoDe(k)) { PrefStore.SetFloat(StoreKeys.Local, 1.5f); return true; }
        return codigos == f;
    }

    private void Mag() { if (a != null && mag != null) a.PlayOneShot(mag); }

    private void Rescate()
    {
        Mag();
        cont?.corrutinatonta();
        aparecedorplata.Reiniciar();
        StartRoutine(Ocultar(aparecedorplata, 1f));
        anim?.SetInteger("conjuro", 5);
        tiempoespera = 1;
    }

    private void Suicidio()
    {
        efectosuicidio.Reiniciar();
        cont?.suicidio();
        tiempoespera = 1;
    }

    private void Invocar(SceneObject plantilla, Vector3 encima, int numero, float tiempo)
    {
        if (plantilla != null && player != null) Instantiate(plantilla, player.Position + encima);
        anim?.SetInteger("conjuro", numero);
        tiempoespera = tiempo;
    }

    private void TiempoLento()
    {
        Time.TimeScale = 0.4f;
        Mag();
        efectotiempo.Reiniciar();
        StartRoutine(tiempoend());
        tiempoespera = 2.5f;
    }

    private IEnumerator Ocultar(SceneObject o, float segundos)
    {
        yield return Wait.Realtime(segundos);
        o.Ocultar();
    }

    private IEnumerator tiempoend()
    {
        yield return Wait.Realtime(4f);
        Time.TimeScale = 1;
        efectotiempo.Ocultar();
    }

    private IEnumerator espe()
    {
        yield return Wait.Realtime(tiempoespera);
        panelconjuro.Ocultar();
    }

    private IEnumerator r()
    {
        anim?.SetBool("magic", false);
        i = 0; contador = 0; codigos = 0;
        cerrar();
        if (cont != null)
        {
            cont.brujeriaactiva = false;
            cont.corutinabrujeria();
        }
        yield return Wait.Realtime(1f);
        yield return Wait.Realtime(1f);
        yield return Wait.Realtime(tiempoespera);
        canvas.Ocultar();
    }
}
