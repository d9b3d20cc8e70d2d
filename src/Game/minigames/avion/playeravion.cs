/*
 * Moves the plane and settles what it touches. The buttons and TeclasAvion only set or clear the
 * flags subet and bajat; Update turns them into movement on each frame. A coin adds 5 to the
 * stored money, which CuentaVuelo reads back, while an obstacle starts Perdida, the delayed end of
 * the flight.
 */
using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The plane game's player: holds of the up and down buttons move the plane between its two
/// limits, coins (tag "yun") pay RD$5 each and the first obstacle (tag "enemy") ends the flight.
/// </summary>
public sealed class playeravion : GameScript
{
    public const float Techo = 3.21f, Piso = -4f;

    public float v = 10;
    public Animator anim;
    public SceneObject yo;
    public gestorcama gestor;
    public AudioSource a;
    public PinturaAvion a1, a2, a3, a4;
    public AvionDibujo sprite;
    public SceneObject av;
    public bool subet, bajat;
    public AudioClip pierde, gana;
    public SceneObject perder;

    public override void Awake()
    {
        anim ??= Owner.GetComponent<Animator>();
        a = Owner.GetComponent<AudioSource>();
        yo ??= Owner;
    }

    public override void Start()
    {
        // Perdida leaves the time scale at 0, so a new flight has to restore it before anything
        // moves.
        Time.TimeScale = 1;
        av?.Show();
    }

    public override void Update()
    {
        if (yo == null) return;
        float paso = v * Time.DeltaTime;
        float y = yo.LocalPosition.Y;
        // The limit is tested before the step, so the last step may end past it: with v at 10 and
        // a 0.02 s frame, 3.2 becomes 3.4.
        if (subet && y < Techo) yo.Translate(new System.Numerics.Vector3(0, paso, 0));
        if (bajat && y > Piso) yo.Translate(new System.Numerics.Vector3(0, -paso, 0));
    }

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag == "enemy")
        {
            gestor?.parar();
            a?.PlayOneShot(pierde);
            anim?.SetBool("perder", true);
            StartRoutine(Perdida());
        }
        else if (other.Tag == "yun")
        {
            a?.PlayOneShot(gana);
            PrefStore.SetFloat(StoreKeys.Dinero, PrefStore.GetFloat(StoreKeys.Dinero, 0) + 5);
        }
    }

    private IEnumerator Perdida()
    {
        // Waits in real time, then shows the panel and sets the time scale to 0, which freezes
        // whatever runs on game time.
        yield return Wait.Realtime(1f);
        perder?.Show();
        Time.TimeScale = 0;
    }

    /// <summary>
    /// The latest press wins because it clears the opposite flag; releasing the older button
    /// afterwards clears only its own flag, so the new direction holds.
    /// </summary>
    public void sube()
    {
        subet = true;
        bajat = false;
        anim?.SetBool("sube", true);
        anim?.SetBool("baja", false);
    }

    public void baja()
    {
        subet = false;
        bajat = true;
        anim?.SetBool("sube", false);
        anim?.SetBool("baja", true);
    }

    public void sueltaS()
    {
        subet = false;
        anim?.SetBool("sube", false);
    }

    public void sueltaB()
    {
        bajat = false;
        anim?.SetBool("baja", false);
    }

    public void cerrar() => av?.Hide();

    public void aa1() => Pintar(a1);
    public void aa2() => Pintar(a2);
    public void aa3() => Pintar(a3);
    public void aa4() => Pintar(a4);

    private void Pintar(PinturaAvion pintura)
    {
        if (sprite != null && pintura != null) sprite.pintura = pintura;
    }

    public void volverajugar() => Escena.CargarSiExiste(SceneNames.Avion);

    public void menu() => Escena.CargarSiExiste(SceneNames.Inicio);
}
