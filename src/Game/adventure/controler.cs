using System.Globalization;
using System.Numerics;
using TreintaDias.Platform;
using Text = TreintaDias.Platform.Text;

namespace TreintaDias;

/// <summary>
/// Tony in an adventure level: turns the on-screen buttons, the keyboard and the pad into runs
/// and jumps of his body, keeps his facing and animation in step, lays out the buttons in the
/// player's chosen layout and prepares the heads-up display. Contacts and lives, the level table
/// and completion, and the power-ups live in the other parts of this class.
/// </summary>
public partial class controler : GameScript
{
    // Store keys only the adventure uses (the shared ones are in StoreKeys).
    /// <summary>Float, 1: visits of Santo Domingo, San Juan, Samaná, Barahona and Baní (each starts at 1).</summary>
    public const string ClaveSd = "sd", ClaveSj = "sj", ClaveSa = "sa", ClaveBa = "ba", ClaveBani = "bani";
    /// <summary>Float, 0: set to 0 at a level start before the ACTIVAR trigger; copied at level end.</summary>
    public const string ClavePlatano = "platano";
    /// <summary>Float, 1: the next note shown, 1 to 10.</summary>
    public const string ClaveNotas = "notas";
    /// <summary>Float, never read: 1 at every completed level.</summary>
    public const string ClaveBugs = "bugs";
    /// <summary>Float, never read: copies of money, power, plantain, chicken and mango at level end.</summary>
    public const string ClaveGd = "gd", ClaveGp = "gp", ClaveGpl = "gpl", ClaveGpo = "gpo", ClaveGma = "gma";
    /// <summary>Int, 0: 1 once the witchcraft power is obtained.</summary>
    public const string ClaveBrujeria = "brujeria";

    // ---- Movement -------------------------------------------------------------------
    public float h;
    public float guardah = 1;
    public float h1;
    public float speed = TonyTuning.RunForce;
    public float maxspeed = TonyTuning.MaxSpeed;
    public float velmin = TonyTuning.RunSpeed;
    public float fuerza = TonyTuning.JumpImpulse;
    public float paus = 1;
    public bool salto, saltoi, suel, realmente = true, arriba, un = true, animacion = true;
    public bool atr = true, alan = true;
    public float celeridad;
    public bool vibraniun = true, noaplica;
    public int calidad;
    public SceneObject[] bbb = new SceneObject[7];
    public Vector3[] t1 = new Vector3[7];
    public float diferencia;
    public Vector3 electric = Vector3.One;
    public bool tigre, serio = true, mangacami, ac;

    /// <summary>Seconds the ground contact still counts after Tony leaves it (jump grace).</summary>
    public float gracia = AjustesJugador.Gracia;

    // ---- Scene references -------------------------------------------------------------
    public Body2D r;
    public Animator anim;
    public SceneObject sprite, elec, cabeza, chispa, cam, walk, m2, inmod, gorra, gafas, gato, boton, cam1, cam2, meta, linea;
    public GESTORPRINCIPAL gest;
    public gestiondemusica camara;
    public Text textodinero, dias, PLATANOPOWER, contador, cc;
    public Image i, d, iz, a, p, c;
    public Color CO = Palette.SkyDeep, CO2 = Palette.SkyDeep;
    public AudioClip saltoauido, saltopoder, tin;
    public AudioSource audio, audio2;
    public bool ciclo;

    private bool teclaDerecha, teclaIzquierda;

    public override void Start()
    {
        // The ad service loads its ads now, so the first one asked for is ready to show.
        AdService.Ensure();
        for (int k = 0; k < t1.Length && k < bbb.Length; k++) if (bbb[k] != null) t1[k] = bbb[k].LocalPosition;
        diferencia = t1[6].Y - t1[5].Y;
        LeerAjustes();
        calidad = PrefStore.GetInt(StoreKeys.Q, 5);
        if (PrefStore.GetInt(ClaveBrujeria, 0) == 1) StartRoutine(brujeri());
        PrefStore.SetInt(StoreKeys.Ff, 0);
        if (PrefStore.GetInt(StoreKeys.Vibrar, 1) == 0) vibraniun = false;
        textodinero.Poner(Num(PrefStore.GetFloat(StoreKeys.Dinero, 0)));
        PrepararInmortal();
        if (elec != null) electric = elec.LocalScale;
        RecordarColores();
        dias.Poner("DÍA " + Num(PrefStore.GetFloat(StoreKeys.Dia, 1)));
        couna = true;
        contadorpoder = PrefStore.GetFloat(StoreKeys.Poder, 0);
        PLATANOPOWER.Poner(contadorpoder.ToString("f0", CultureInfo.InvariantCulture));
        PrepararVidas();
        h = 0;
        confirma = true;
        nivel = PrefStore.GetFloat(StoreKeys.Nivel, 1);
        if (nivel % 3 == 0) { cam2.Mostrar(); cam1.Ocultar(); }
        ssd = PrefStore.GetFloat(ClaveSd, 1); sj = PrefStore.GetFloat(ClaveSj, 1); sa = PrefStore.GetFloat(ClaveSa, 1); nbani = PrefStore.GetFloat(ClaveBani, 1);
        ba = PrefStore.GetFloat(ClaveBa, 1);
        gorra.Activo(PrefStore.GetFloat(StoreKeys.Gorras, 0) == 1);
        gafas.Activo(PrefStore.GetFloat(StoreKeys.Gafas, 0) == 1);
        gato.Activo(PrefStore.GetFloat(StoreKeys.Gatos, 0) == 1);
        if (EsInsignia) TituloInsignia();
        else if (PrefStore.GetFloat(StoreKeys.Jn, 0) != 0) { jn(); InstanciasNjn(); }
        else { InstanciasN(); nivelet(); }
        muerte = true;
        serio = true;
        audio ??= Owner.GetComponent<AudioSource>();
        audio2 ??= audio;
        if (destruir != null) vt = destruir.LocalPosition;
        PrepararProvisiones();
        if (ciclo && meta != null) meta.Translate(new Vector3((PrefStore.GetFloat(StoreKeys.Nivel, 0) - 3) * 15, 0, 0));
        unave = true;
        paus = 1;
        anim?.SetBool("deten", true);
        if (ReanudaTiempo) Time.TimeScale = 1;
    }

    /// <summary>Whether the level's start sets the game running again.</summary>
    protected virtual bool ReanudaTiempo => true;

    private void PrepararInmortal()
    {
        float inm = PrefStore.GetFloat(StoreKeys.Inmortal, 0);
        inmortal = inm > 0;
        inmod.Activo(inmortal);
        if (inmortal) PrefStore.SetFloat(StoreKeys.Inmortal, inm - 1);
    }

    protected virtual void PrepararVidas()
    {
        vidas = PrefStore.GetFloat(StoreKeys.Vidas, 3);
        boton.Mostrar();
        if (vidas < 1) { vidas = 1; PrefStore.SetFloat(StoreKeys.Vidas, 1); }
    }

    private void PrepararProvisiones()
    {
        platano = PrefStore.GetFloat(StoreKeys.Platanos, 0);
        Recontar();
        if (PrefStore.GetFloat(StoreKeys.Prime, 0) == 0) PrefStore.SetFloat(ClavePlatano, 0);
    }

    /// <summary>Moves the seven control buttons to the layout stored in "controles".</summary>
    public void AplicarControles(int controles)
    {
        var pos = ButtonLayouts.Apply(controles, t1, diferencia);
        float escala = AjustesJugador.Grandes ? AjustesJugador.EscalaGrande : 1f;
        if (escala != 1f) pos = ButtonLayouts.Spread(pos, LevelSceneParts.Slots, LevelSceneParts.SlotsGrandes);
        for (int k = 0; k < bbb.Length && k < pos.Length; k++)
        {
            if (bbb[k] == null) continue;
            bbb[k].LocalPosition = pos[k];
            bbb[k].LocalScale = new Vector3(escala, escala, 1);
        }
    }

    /// <summary>The player's assists and button size, read at the start and again when the options change.</summary>
    public void LeerAjustes()
    {
        gracia = AjustesJugador.Facil ? AjustesJugador.GraciaLarga : AjustesJugador.Gracia;
        AplicarControles(noaplica ? 0 : AjustesJugador.Layout);
    }

    public static string Num(float v) => v.ToString(CultureInfo.CurrentCulture);

    public static string F0(float v) => Dinero.Pesos(v);

    // ---- Every frame ------------------------------------------------------------------

    public override void Update()
    {
        // Held while the level's content is on its way: the loading card covers an empty street.
        if (LoaderSystem.system?.Esperando != true) LeerTeclado();
        DineroHud();
        VidasHud();
        samurai3.Activo(power2 && MathF.Abs(celeridad) > 0.1f);
        if (power && suel) EmpezarPoder();
        var v = r?.Velocity ?? Vector2.Zero;
        celeridad = v.X;
        if (anim != null)
        {
            anim.SetBool("deten", MathF.Abs(v.X) <= 0.1f);
            anim.SetFloat("h", h != 0 ? 1 : -1);
            anim.SetFloat("h1", h1 != 0 ? 1 : -1);
            anim.SetFloat("vy", v.Y);
            anim.SetBool("suelo", suel);
        }
        if (destruir != null) destruir.LocalPosition = new Vector3(destruir.LocalPosition.X, vt.Y, vt.Z);
        if (destruir2 != null) destruir2.LocalPosition = new Vector3(destruir2.LocalPosition.X, vt.Y, vt.Z);
        if (ga) { Sonar(ganarp); ga = false; }
        if (pe) { Sonar(perder); pe = false; }
        VistaCamion();
    }

    /// <summary>The money on the HUD: a plain number while a thug is near.</summary>
    protected virtual void DineroHud()
    {
        if (!tigrezone) textodinero.Poner("$" + F0(PrefStore.GetFloat(StoreKeys.Dinero, 0)));
        else textodinero.Poner(Num(PrefStore.GetFloat(StoreKeys.Dinero, 0)));
    }

    protected virtual void VidasHud() { if (!perdermensaje.Visible()) gestorlife(); }

    private void VistaCamion()
    {
        if (tigre) { serio = false; mangacami = true; cam.Mostrar(); walk.Ocultar(); if (i != null) i.Color = CO; }
        else { mangacami = false; serio = true; cam.Ocultar(); walk.Mostrar(); if (i != null) i.Color = CO2; }
    }

    /// <summary>Keys and pads act like the on-screen buttons: pressing and releasing a direction.</summary>
    protected virtual void LeerTeclado()
    {
        if (PanelDelante)
        {
            SoltarTeclas();
            return;
        }
        float axis = Input.GetAxis("Horizontal");
        bool der = Input.GetAction("right") || axis > 0.5f;
        bool izq = Input.GetAction("left") || axis < -0.5f;
        if (der && !teclaDerecha) adelante();
        if (!der && teclaDerecha) alantedown();
        if (izq && !teclaIzquierda) atras();
        if (!izq && teclaIzquierda) atrasdown();
        teclaDerecha = der;
        teclaIzquierda = izq;
        SeguirConTecla(der, izq);
        // A key that stands for a button acts only while a finger could press that button: none
        // while the buttons are hidden (caught by the police) or covered (the pause card), and no
        // jump where the layout shows no jump button.
        if (Input.GetActionDown("jump") && (PuedePulsar(bbb[2]) || PuedePulsar(bbb[5]))) saltard();
        if (Input.GetActionUp("jump")) saldown();
        if (Input.GetActionDown("power") && PuedePulsar(bbb[3])) activapower();
        // The shot is the helmet's: its button is there only while the helmet is on.
        if (Input.GetActionDown("shoot") && PuedePulsar(botoncasco)) disparador();
        if (Input.GetActionDown("pause")) Pausa();
    }

    /// <summary>Whether a touch at the centre of this on-screen button would press it.</summary>
    private static bool PuedePulsar(SceneObject boton) => Runtime.Current.Ui.CanPress(boton?.GetComponent<Button>());

    /// <summary>
    /// A guide card or a pit stops Tony; a touch player taps the arrow again, but a key held
    /// through the stop never gives a new press. Once he is free to move again (the card
    /// gone, back on his feet, not caught) the held direction takes him on.
    /// </summary>
    private void SeguirConTecla(bool der, bool izq)
    {
        if (h != 0 || der == izq || paus != 1 || vidas <= 0 || paneles.Visible() || ATRAPADO.Visible()) return;
        if (der) adelante();
        else atras();
    }

    /// <summary>The pause key: it closes the options screen when that is open, else pauses or resumes.</summary>
    private void Pausa()
    {
        var opciones = Runtime.Current.FindObjectOfType<PanelOpciones>();
        if (opciones != null) opciones.Cerrar();
        else gest?.pausad();
    }

    /// <summary>
    /// A panel that covers the level (game over, the police question, the next-level menu or
    /// its loader): its buttons take the player's input, so keys and pads must not walk Tony
    /// out of the world behind it.
    /// </summary>
    public bool PanelDelante => perdermensaje.Visible() || preguntas.Visible() || minimenu.Visible() || cargarmenu.Visible();

    /// <summary>A direction held as the panel came up is let go, as if the key were released.</summary>
    private void SoltarTeclas()
    {
        if (teclaDerecha) alantedown();
        if (teclaIzquierda) atrasdown();
        teclaDerecha = teclaIzquierda = false;
    }

    // ---- Every physics step -------------------------------------------------------------

    public override void FixedUpdate()
    {
        if (r == null) return;
        FlipMyCharacter();
        r.Velocity = new Vector2(h * 200f * Time.FixedDeltaTime, r.Velocity.Y);
        if (vidas > 0 && puntoderetorn != null) rota = puntoderetorn.Position;
        if (continuar) Reanudar();
        if (f) f = false;
        r.AddForce(new Vector2(speed * h * paus, 0));
        Limitar();
        if (salto && vidas > 0)
        {
            r.Velocity = Vector2.Zero;
            r.AddForce(new Vector2(0, fuerza), ForceMode.Impulse);
            salto = false;
            SonidoSalto();
        }
        if (saltoi) { saltoi = false; SonidoSalto(); }
    }

    private void Limitar()
    {
        var v = r.Velocity;
        float vx = v.X;
        if (vx > maxspeed && h == 1) vx = maxspeed * paus;
        if (vx > -velmin && h == -1) vx = -velmin * paus;
        if (vx < -maxspeed && h == -1) vx = -maxspeed * paus;
        else if (vx < velmin && h == 1) vx = velmin * paus;
        if (vx != v.X) r.Velocity = new Vector2(vx, v.Y);
    }

    private void FlipMyCharacter()
    {
        if (elec != null) elec.LocalScale = new Vector3(electric.X, electric.Y, electric.Z * (h == 0 ? 1 : h));
        if (sprite == null) return;
        if (h == -1) sprite.LocalRotation = new Vector3(0, -180, 0);
        else if (h == 1) sprite.LocalRotation = Vector3.Zero;
    }

    private void SonidoSalto()
    {
        if (gest != null && gest.tiemposaya) { Sonar(saltopoder); chispa.Reiniciar(); }
        else Sonar(saltoauido);
    }

    /// <summary>Plays a clip on Tony's own source (one at a time).</summary>
    private void Sonar(AudioClip clip)
    {
        if (audio == null || clip == null) return;
        audio.Clip = clip;
        audio.Play();
    }

    protected void UnaVez(AudioClip clip) => audio?.PlayOneShot(clip);

    private void Girar()
    {
        if (sprite == null) return;
        var rot = sprite.LocalRotation;
        sprite.LocalRotation = new Vector3(rot.X, rot.Y == 0 ? -180 : 0, rot.Z);
    }

    // ---- Input handlers ---------------------------------------------------------------

    public void adelante()
    {
        if (vidas > 0)
        {
            anim?.SetBool("golpe", false);
            atr = false; alan = true;
            if (elec != null) elec.LocalScale = electric;
        }
        if (!animacion) return;
        if (guardah == -1) Girar();
        guardah = 1;
        h = 1;
    }

    public void atras()
    {
        if (vidas > 0)
        {
            anim?.SetBool("golpe", false);
            if (elec != null) elec.LocalScale = new Vector3(electric.X, electric.Y, -electric.Z);
            atr = true; alan = false;
        }
        if (!animacion) return;
        if (guardah == 1) Girar();
        guardah = -1;
        h = -1;
    }

    public void alantedown() { if (alan) Soltar(); }

    public void atrasdown() { if (atr) Soltar(); }

    private void Soltar()
    {
        if (!animacion || vidas <= 0) return;
        h = 0;
        anim?.SetBool("deten", true);
        if (r != null) r.Velocity = new Vector2(suel ? -(guardah * paus) : 0, r.Velocity.Y);
    }

    private void InicioSalto(bool conSe = true)
    {
        if (rompe) { StartRoutine(romp()); cabeza.Mostrar(); }
        anim?.SetBool("golpe", false);
        if (conSe) StartRoutine(se());
        un = true;
        h1 = guardah * 7;
    }

    private System.Collections.IEnumerator romp() { yield return Wait.Realtime(0.25f); cabeza.Ocultar(); }

    private System.Collections.IEnumerator se() { yield return Wait.Realtime(0.2f); arriba = true; }

    public void saltard()
    {
        if (!suel) StartRoutine(saltojugabilidad());
        if (suel && animacion) Saltar();
    }

    private void Saltar()
    {
        InicioSalto();
        anim?.SetBool("salto", true);
        salto = true;
    }

    public void saltaunpocoantes() => StartRoutine(saltojugabilidad());

    /// <summary>How long before landing a jump press still counts, in seconds of real time.</summary>
    public const float BufferSalto = 0.2f;

    /// <summary>
    /// The jump buffer: a press just before landing still jumps. It counts time, not checks:
    /// ten waits of 0.02 s each last a whole frame or two, which stretched it to a third of a second.
    /// </summary>
    private System.Collections.IEnumerator saltojugabilidad()
    {
        float fin = Time.RealTime + BufferSalto;
        while (true)
        {
            yield return null;
            if (Time.RealTime > fin + 1e-4f) yield break;
            if (suel && animacion) { Saltar(); yield break; }
        }
    }

    public void otrosalto()
    {
        if (!salto)
        {
            salto = true;
            if (vidas > 0) SonidoSalto();
            r?.AddForce(new Vector2(0, fuerza), ForceMode.Impulse);
        }
        if (suel && animacion) InicioSalto();
    }

    public void saltari()
    {
        if (!suel || Runtime.Current.Find("ANIMA") == null) return;
        InicioSalto(conSe: false);
        arriba = true;
    }

    public void saldown() { if (animacion && vidas < 0) h1 = 0; }

    public void saldown2() { }

    public void quitarfuerzas() { if (r != null) r.Velocity = new Vector2(r.Velocity.X, 0); }

    public void velocidadsalto()
    {
        if (suel) { if (h1 == -3) h1 = -1; else if (h1 == 3) h1 = 1; }
        else { if (h1 == 1) h1 = 3; else if (h1 == -1) h1 = -3; }
    }

    public void caminao()
    {
        tigre = !tigre;
        anim?.SetBool("caminao", tigre);
        if (tigre) { m2.Mostrar(); if (camara != null) camara.cam = true; }
        else { m2.Ocultar(); if (camara != null) camara.nocam = true; }
    }

    public void actcc()
    {
        bool antes = ac;
        ac = !ac;
        cc.Poner(antes ? "ACTIVAR CAMINAO" : "DESACTIVAR CAMINAO");
    }

    public void pop() => UnaVez(tin);

    public void menu() => Runtime.Current.LoadScene(SceneNames.Inicio);

    public void nivelactual() => Runtime.Current.LoadScene(Runtime.Current.ActiveName);

    public void carm() => cargarmenu.Mostrar();

    public void carcol() => cargarcolmado.Mostrar();

    public void AdminTeleport()
    {
        var e = Runtime.Current.FindObjectOfType<eliminatodo>();
        if (e == null) return;
        var q = e.Owner.Position;
        Owner.Position = new Vector3(q.X, q.Y + 30, 0);
    }

    // ---- Ground -----------------------------------------------------------------------

    public override void OnCollisionEnter2D(Contact2D other) => EnSuelo(other);

    public override void OnCollisionStay2D(Contact2D other) => EnSuelo(other);

    private void EnSuelo(Contact2D other)
    {
        if (other.Tag == "desli") h = 0;
        // A wall's side is not ground: only a contact from below lets Tony stand and jump.
        if (other.Tag != "suelo" || other.Normal.Y < 0.5f) return;
        if (!arribabool && retorno != null) retorno.suelito = true;
        realmente = false;
        suel = true;
        h1 = 0;
        if (arriba) { anim?.SetBool("salto", false); arriba = false; }
    }

    public override void OnCollisionExit2D(Contact2D other)
    {
        if (other.Tag != "suelo") return;
        if (retorno != null) retorno.suelito = false;
        realmente = true;
        StartRoutine(GraciaSuelo());
    }

    private System.Collections.IEnumerator GraciaSuelo()
    {
        yield return Wait.Realtime(gracia);
        if (realmente) suel = false;
        yield return Wait.Realtime(0.45f);
        h1 = 0;
    }
}
