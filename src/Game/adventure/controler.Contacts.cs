/*
 * Turns trigger contacts into effects by tag: mangos, shop goods and money go to PrefStore and are
 * counted again from there, while hazards, pits, thieves and the police start coroutines that take
 * lives, move Tony or open panels. The stored life count is the one that lasts: gestorlife reads
 * vidas back from it, so a life lost has to be stored as well. paus goes to 0 when a pit or an
 * arrest holds the run and to 1 when it goes on. Both continues refill the lives and set
 * continuar, which Reanudar clears when the run resumes.
 */
using System.Collections;
using System.Numerics;
using TreintaDias.Platform;
using Text = TreintaDias.Platform.Text;

namespace TreintaDias;

/// <summary>What Tony touches: provisions, money, thieves, hazards, pits and the police; lives, death and the continues.</summary>
public partial class controler : IContinueAfterAd
{
    public float vidas = 3;
    /// <summary>
    /// muerte reads backwards: it is true while no death sequence has started and false once one
    /// has. canmuere and couna are locks against repeated hits, confirma and unave against repeated
    /// arrests.
    /// </summary>
    public bool muerte = true, canmuere = true, couna = true, inmortal, transportin, continuar, confirma = true, unave = true;
    /// <summary>
    /// platano counts this run's plantains, cplatano those since the last power-up, mil the money
    /// steps still to pay, and cuenta whose turn it is to be robbed.
    /// </summary>
    public float platano, cplatano, provisiones, mil = 1000, cuenta = 1;
    public bool NOMASDE1 = true, tigrezone, arribabool;
    public Vector3 rota, vt;
    public float Nnotas = 1;
    public float timepregunta1 = 3;
    /// <summary>
    /// While f is true camarasigue stops following; tras clears it for a new run.
    /// </summary>
    public bool f, m = true, ga, pe;

    public SceneObject c1, c2, c3, corazonroto, perdermensaje, canva, boto, canvasmensajesdemeneso, PUNALA, mtext, ptext, dtext;
    public SceneObject ATRAPADO, preguntas, destruir, destruir2, JUICI, polvo, bomb, llave, plataform, yund, samurai3;
    public SceneObject puntoderetorn, cargarmenu, cargarcolmado;
    public Text text, notas, man, pla, din;
    public bomba bomba;
    public puntos puntos;
    public posicionnuevo retorno;
    public ResucitePlatform Resucite;
    public gestorauidos gestora;
    public alarma ali;
    public AudioClip ay, aah, muerteaudio, fail, logro, spuntos, salami, coca, metros, blillantico, PREGU, ganarp, perder;

    /// <summary>
    /// Kept so that Goteo can tell whether a trickle is still running and never runs two at once.
    /// </summary>
    private Routine goteo;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        var tag = other.Tag;
        var o = other.Other;
        switch (tag)
        {
            case "pocima": Pocima(); break;
            // Parenting makes Tony move with the object; the exit below and LlevarA undo it.
            case "arriba": Owner.SetParent(o, true); arribabool = true; break;
            case "tigrezone": tigrezone = true; break;
            case "platano": Platano(); break;
            case "mango": Sumar(StoreKeys.Mango); break;
            // 100 steps of 10 pesos pay 1,000; the next case runs 200 steps for 2,000.
            case "ciclo": Goteo(100); break;
            case "2000": Goteo(200); break;
            case "mina": Mina(); break;
            case "llave": llave.Ocultar(); UnaVez(logro); bomba?.llav(); break;
            case "fruticas": Sumar(StoreKeys.Fruticas); UnaVez(spuntos); break;
            case "pollo": Recontar(); break;
            case "LIBRO": Libro(); break;
            case "destructor": Pozo(); break;
            case "bomba": Bomba(); break;
            // canmuere is held false for 5 s after a hit or a continue, which spares Tony this and
            // the next hazard for that time.
            case "coco": if (!inmortal && canmuere) Golpe(false); break;
            case "electry": if (!inmortal && canmuere) Golpe(true); break;
            case "cubo": UnaVez(logro); break;
            case "cate": UnaVez(spuntos); Sumar(StoreKeys.Cate); break;
            case "metros": UnaVez(metros); break;
            case "salami": Sumar(StoreKeys.Salami); UnaVez(salami); break;
            case "coca": Sumar(StoreKeys.Coca); UnaVez(coca); break;
            case "chanclas": Chanclas(); break;
            case "suelo": polvo.Reiniciar(); break;
            case "casco": Casco(); break;
            case "sj": case "ba": case "sa": case "bani": Puerta(tag); break;
            case "yun": yund.Mostrar(); PrefStore.SetFloat(StoreKeys.Yun, 1); break;
            case "moto": if (NOMASDE1 && serio) Robo(false); break;
            case "area1": if (NOMASDE1 && mangacami) Robo(true); break;
            case "alcantarilla": case "d1": case "d2": case "d3": case "d4": case "d5": Guia(tag); break;
            case "poli": if (confirma) Atrapado(); break;
            case "metro": linea.Mostrar(); break;
            case "desli": h = 0; break;
        }
        // "peso" has no case above, so this refresh is its only effect here.
        if (tag == "platano" || tag == "mango" || tag == "peso") Cobro();
    }

    public override void OnTriggerExit2D(Contact2D other)
    {
        switch (other.Tag)
        {
            case "salida": StartRoutine(moveteleup()); break;
            case "tigrezona": tigrezone = false; break;
            case "arriba": if (Owner.Parent != null) Owner.SetParent(null, true); arribabool = false; break;
            case "metro": linea.Ocultar(); break;
        }
    }

    private void Cobro()
    {
        if (puntos != null) puntos.soni = true;
        Recontar();
        MostrarDinero();
    }

    private void MostrarDinero()
    {
        var s = "$" + F0(PrefStore.GetFloat(StoreKeys.Dinero, 0));
        textodinero.Poner(s);
        text.Poner(s);
    }

    /// <summary>
    /// The store is written before Recontar, which reads it back. A key not stored yet counts as 0,
    /// so the first pick gives 1.
    /// </summary>
    private void Sumar(string key)
    {
        PrefStore.SetFloat(key, PrefStore.GetFloat(key, 0) + 1);
        Recontar();
    }

    private void Platano()
    {
        cplatano++;
        platano++;
        Recontar();
        // The 35th plantain since the last power-up adds one to contadorpoder and sets cplatano
        // back to 0. platano runs on, so 70 plantains give two power-ups.
        if (cplatano != 35) return;
        if (gest != null) gest.bril = true;
        contadorpoder++;
        PLATANOPOWER.Poner(F0(contadorpoder));
        PrefStore.SetFloat(StoreKeys.Poder, contadorpoder);
        cplatano = 0;
    }

    /// <summary>Provisions are the plantains of this run plus the stored mangos, chickens and shop goods.</summary>
    public void Recontar()
    {
        // Starts from the field, since this run's plantains are stored only when the run ends in a
        // win or at a gate: 12 plantains, 3 mangos and 1 chicken give 16.
        provisiones = platano;
        foreach (var k in new[] { StoreKeys.Mango, StoreKeys.Pollo, StoreKeys.Cate, StoreKeys.Coca, StoreKeys.Salami, StoreKeys.Fruticas }) provisiones += PrefStore.GetFloat(k, 0);
        contador.Poner(Num(provisiones));
    }

    /// <summary>A money trickle: 10 pesos per step, 100 or 200 steps; a second trickle shares the count.</summary>
    private void Goteo(float pasos)
    {
        // mil is replaced, not added to, and a running coroutine goes on from the new figure: with
        // 40 steps left, Goteo(100) leaves 100 to pay.
        mil = pasos;
        MostrarDinero();
        Sonar(blillantico);
        if (goteo == null || goteo.Finished) goteo = StartRoutine(mi());
    }

    private IEnumerator mi()
    {
        while (mil > 0)
        {
            yield return Wait.Realtime(0.005f);
            // Reads the balance afresh at each step, so money stolen or spent during the trickle
            // is not written back.
            PrefStore.SetFloat(StoreKeys.Dinero, PrefStore.GetFloat(StoreKeys.Dinero, 0) + 10);
            MostrarDinero();
            mil--;
        }
    }

    private void Mina()
    {
        bomb.Mostrar();
        llave.Mostrar();
        UnaVez(fail);
        if (bomba == null) return;
        // A countdown still at 1 or more keeps its time, so touching a mine again does not start
        // it over at 30.
        if (bomba.tiempo < 1) bomba.tiempo = 30;
        bomba.llave = false;
    }

    private void Bomba()
    {
        if (inmortal) return;
        vidas = 0;
        PrefStore.SetFloat(StoreKeys.Vidas, 3);
        StartRoutine(muert());
        muerte = false;
        anim?.SetBool("muerte", true);
    }

    // ---- Hits and lives -----------------------------------------------------------------

    private void Golpe(bool choque)
    {
        // Two locks: canmuere bars the next coco or electry hit for 5 s, couna a repeat within 0.5
        // s. Each is closed before the life is taken, so a second contact right behind the first
        // finds it shut.
        canmuere = false;
        StartRoutine(puedemorir());
        if (choque) JUICI.Reiniciar();
        if (vidas <= 0 || !couna) return;
        couna = false;
        StartRoutine(Despues(0.5f, () => couna = true));
        anim?.SetBool("golpe", true);
        anim?.SetTrigger("golpe");
        h = 0;
        PerderVida();
        corazonroto.Reiniciar();
        Sonar(ay);
        // The impulse has the opposite sign to guardah: -50 for 1, +50 for -1.
        if (choque) r?.AddForce(new Vector2(-50 * guardah, 0), ForceMode.Impulse);
    }

    /// <summary>One life less, stored at once; the last one starts the death sequence.</summary>
    private void PerderVida()
    {
        vidas--;
        PrefStore.SetFloat(StoreKeys.Vidas, vidas);
        // With lives left muerte goes back to true, ready for a later death. At 0 the check on
        // muerte lets muert start only once, until something sets it true again.
        if (vidas > 0) { anim?.SetBool("muerte", false); muerte = true; return; }
        if (!muerte) return;
        StartRoutine(muert());
        muerte = false;
        anim?.SetBool("muerte", true);
    }

    protected IEnumerator puedemorir() { yield return Wait.Realtime(5f); canmuere = true; }

    protected IEnumerator Despues(float s, Action then) { yield return Wait.Realtime(s); then(); }

    public virtual void gestorlife()
    {
        // The store wins over the field here, so whoever changes vidas must have stored it first;
        // a missing key gives 3. A value outside the four cases, such as -1 after a stab, leaves
        // the hearts as they were.
        vidas = PrefStore.GetFloat(StoreKeys.Vidas, 3);
        if (vidas == 3) { c1.Mostrar(); c2.Mostrar(); c3.Mostrar(); }
        else if (vidas == 2) { c1.Mostrar(); c2.Mostrar(); c3.Ocultar(); }
        else if (vidas == 1) { c1.Mostrar(); c2.Ocultar(); c3.Ocultar(); }
        else if (vidas == 0) { c1.Ocultar(); c2.Ocultar(); c3.Ocultar(); }
        PrefStore.SetFloat(StoreKeys.Vidas, vidas);
    }

    private IEnumerator muert()
    {
        Sonar(muerteaudio);
        yield return Wait.Realtime(2.5f);
        // Looks at vidas again after the wait: lives regained within those 2.5 s keep the panel
        // shut.
        if (vidas <= 0) perdermensaje.Mostrar();
        Time.TimeScale = 1;
        text.Poner(Num(PrefStore.GetFloat(StoreKeys.Dinero, 0)));
        gestora?.sto();
    }

    /// <summary>
    /// The self-destruction spell: Tony drops dead where he stands. The empty lives are stored
    /// (the per-frame refresh would otherwise bring the three hearts back and leave a corpse
    /// running) and he stops, so the death sequence ends on the game-over panel.
    /// </summary>
    private IEnumerator muere()
    {
        yield return Wait.Realtime(1f);
        vidas = 0;
        PrefStore.SetFloat(StoreKeys.Vidas, 0);
        muerte = false;
        h = 0;
        paus = 0;
        // Drops sideways and upward speed but keeps a fall: a vertical speed of 6 becomes 0, while
        // -6 stays, so he still comes down to the ground.
        if (r != null) r.Velocity = new Vector2(0, MathF.Min(0, r.Velocity.Y));
        anim?.SetBool("muerte", true);
        // With the second before it and the 2.5 s in muert, the panel opens 4.5 s after suicidio.
        yield return Wait.Realtime(1f);
        StartRoutine(muert());
    }

    public void suicidio() => StartRoutine(muere());

    public void corrutinatonta() => StartRoutine(PL2());

    private IEnumerator PL2()
    {
        yield return Wait.Realtime(0.1f);
        // GenPlat runs before PlayerRespawn is read. Without a Resucite the target is null and
        // LlevarA leaves Tony where he is.
        Resucite?.GenPlat();
        LlevarA(Resucite?.PlayerRespawn);
    }

    public void CallThemBug() => StartRoutine(TemporalInvulmerable());

    private IEnumerator TemporalInvulmerable()
    {
        // The value found here is put back at the end instead of a plain false, so an immortality
        // switched on earlier does not stop after 2.9 s.
        bool antes = inmortal;
        inmortal = true;
        yield return Wait.Realtime(2.9f);
        inmortal = antes;
    }

    public void subecuenta()
    {
        if (cuenta > 3) cuenta = 1;
        cuenta++;
    }

    public void ReturnTr() => transportin = false;

    private void Vibrar() { if (vibraniun) Runtime.Current.Services.Device?.Vibrate(); }

    protected void LlevarA(SceneObject destino)
    {
        if (destino == null) return;
        var q = destino.Position;
        // Tony leaves his carrier first, or he would go on moving with it after the transfer. Only
        // X and Y change; his depth is kept.
        if (Owner.Parent != null) Owner.SetParent(null, true);
        Owner.Position = new Vector3(q.X, q.Y, Owner.Position.Z);
    }

    protected void LlevarA(Vector3 q)
    {
        if (Owner.Parent != null) Owner.SetParent(null, true);
        Owner.Position = new Vector3(q.X, q.Y, Owner.Position.Z);
    }

    // ---- Robbery ----------------------------------------------------------------------------

    private void Robo(bool enCamion)
    {
        Vibrar();
        // Closed until NOMAS opens it 3 s later, so one pass by a thief makes one robbery.
        NOMASDE1 = false;
        StartRoutine(NOMAS());
        // cuenta is the turn: 1 mangos, 2 plantains, 3 money. Each theft moves it on and 4 wraps
        // to 1. Empty goods are passed over: with cuenta 1, no mangos, no plantains and 800 pesos
        // it goes to 2, then to 3, and 500 pesos are taken.
        if (cuenta > 3) cuenta = 1;
        if (cuenta == 1 && PrefStore.GetFloat(StoreKeys.Mango, 0) == 0) cuenta = 2;
        float objetivo = cuenta;
        // respaldo marks a robbery aimed at money, by turn or for want of plantains. If there is
        // no money either, the turn falls back to mangos, then to plantains.
        bool respaldo = (platano == 0 && objetivo == 2) || objetivo == 3;
        if (platano == 0 && objetivo == 2) cuenta = 3;
        if (respaldo && PrefStore.GetFloat(StoreKeys.Dinero, 0) == 0)
        {
            if (PrefStore.GetFloat(StoreKeys.Mango, 0) > 0) cuenta = 1;
            else if (platano > 0) cuenta = 2;
        }
        // Must come before the switch: Punalada sets cuenta to 4, which matches no case, so a stab
        // is not followed by a theft.
        if (PrefStore.GetFloat(StoreKeys.Dinero, 0) == 0 && PrefStore.GetFloat(StoreKeys.Mango, 0) == 0 && platano == 0) Punalada(enCamion);
        switch (cuenta)
        {
            case 1: RobarMangos(); subecuenta(); break;
            case 2: RobarPlatanos(); subecuenta(); break;
            case 3: RobarDinero(); subecuenta(); break;
        }
    }

    private IEnumerator NOMAS()
    {
        yield return Wait.Realtime(3f);
        NOMASDE1 = true;
        // The next robbery is possible after 3 s, but the stab message stays until 5 s have
        // passed.
        yield return Wait.Realtime(2f);
        PUNALA.Ocultar();
    }

    /// <summary>Nothing to take: the thief stabs Tony.</summary>
    private void Punalada(bool enCamion)
    {
        vidas--;
        PrefStore.SetFloat(StoreKeys.Vidas, vidas);
        if (vidas > 0) { anim?.SetBool("muerte", false); muerte = true; }
        else if (muerte) { StartRoutine(muert()); muerte = false; anim?.SetBool("muerte", true); }
        corazonroto.Reiniciar();
        cuenta = 4;
        // At 0 lives the stab message still shows while muert runs its wait. Only a stab that
        // brings vidas to -1 or lower opens the game-over panel at once.
        if (vidas > -1)
        {
            canvasmensajesdemeneso.Reiniciar();
            PUNALA.Mostrar();
            mtext.Ocultar(); ptext.Ocultar(); dtext.Ocultar();
            return;
        }
        perdermensaje.Mostrar();
        text.Poner(Num(PrefStore.GetFloat(StoreKeys.Dinero, 0)));
        audio?.Stop();
        if (enCamion) Sonar(aah);
        notasale();
    }

    private void Mensaje(SceneObject mostrar)
    {
        canvasmensajesdemeneso.Reiniciar();
        PUNALA.Ocultar(); mtext.Ocultar(); ptext.Ocultar(); dtext.Ocultar();
        mostrar.Mostrar();
    }

    private void RobarMangos()
    {
        float mg = PrefStore.GetFloat(StoreKeys.Mango, 0);
        // Takes 50 at most: 120 mangos leave 70, while 30 leave 0 and the label shows -30.
        if (mg > 49) { PrefStore.SetFloat(StoreKeys.Mango, mg - 50); man.Poner("-50"); }
        else { man.Poner("-" + F0(mg)); PrefStore.SetFloat(StoreKeys.Mango, 0); }
        Mensaje(mtext);
        Sonar(fail);
        Recontar();
    }

    private void RobarPlatanos()
    {
        // Same limit of 50, but taken from the field without writing the store. cplatano is
        // untouched, so progress towards the next power-up is kept.
        if (platano > 49) { pla.Poner("-50"); platano -= 50; Sonar(fail); }
        else { pla.Poner("-" + F0(platano)); platano = 0; audio?.Play(); }
        Mensaje(ptext);
        Recontar();
    }

    private void RobarDinero()
    {
        float dn = PrefStore.GetFloat(StoreKeys.Dinero, 0);
        // The no-robbery assist: the thief still strikes, but the money stays.
        if (AjustesJugador.Robos) { din.Poner("-0"); Sonar(fail); }
        else if (dn > 499) { din.Poner("-500"); PrefStore.SetFloat(StoreKeys.Dinero, dn - 500); Sonar(fail); }
        else { din.Poner("-" + F0(dn)); PrefStore.SetFloat(StoreKeys.Dinero, 0); audio?.Play(); }
        // Comes after the branches because it shows the stored balance, not dn.
        MostrarDinero();
        Mensaje(dtext);
    }

    // ---- Pits, respawn and continues ----------------------------------------------------------

    private void Pozo()
    {
        h = 0;
        Vibrar();
        paus = 0;
        // transportin stays true for about a second, so several contacts with one pit cost a
        // single life.
        if (!transportin) StartRoutine(trasnport());
    }

    private IEnumerator trasnport()
    {
        transportin = true;
        Invoke(ReturnTr, 1f);
        // Loads the stored lives before any is taken. With none left the fall goes to the
        // game-over panel and ends there, without a respawn.
        gestorlife();
        if (vidas <= 0)
        {
            Sonar(aah);
            yield return Wait.Realtime(2f);
            perdermensaje.Mostrar();
            text.Poner(Num(PrefStore.GetFloat(StoreKeys.Dinero, 0)));
            gestora?.sto();
            notasale();
            h = 0;
            yield return Wait.Realtime(1f);
            h = 0;
            yield break;
        }
        CaerVivo();
        // CaerVivo has already taken a life unless inmortal is set. From 2 lives Tony has 1 and is
        // put back after 2 s; from 1 he has 0, PerderVida has started muert, and the respawn is
        // skipped.
        if (vidas > 0)
        {
            yield return Wait.Realtime(2f);
            Reaparecer();
            if (r != null) r.Velocity = Vector2.Zero;
        }
        StartRoutine(movetele());
        Time.TimeScale = 1;
        paus = 1;
        continuar = true;
        anim?.SetBool("deten", true);
        h = 0;
        yield return Wait.Realtime(1f);
        h = 0;
    }

    /// <summary>Where a fall that leaves lives puts Tony back: the level's respawn platform.</summary>
    protected virtual void Reaparecer()
    {
        Resucite?.GenPlat();
        LlevarA(Resucite?.PlayerRespawn);
    }

    private void CaerVivo()
    {
        if (r != null) r.Velocity = Vector2.Zero;
        m = false;
        StartRoutine(Despues(1f, () => m = true));
        // Girar is called only for -1, so Tony comes back with guardah 1 whichever way he fell.
        if (guardah == -1) { Girar(); guardah = 1; h = 0; }
        // Has to store the new count before muereespera calls gestorlife, which draws the hearts
        // from the store.
        if (!inmortal) PerderVida();
        StartRoutine(PL());
        StartRoutine(muereespera());
        Sonar(aah);
        h = 0;
        h1 = 0;
    }

    protected IEnumerator PL()
    {
        yield return Wait.Realtime(0.01f);
        yield return Wait.Realtime(1f);
        boto.Mostrar();
    }

    private IEnumerator muereespera()
    {
        gestorlife();
        yield return Wait.Realtime(2f);
        if (vidas > 0 && !inmortal) corazonroto.Reiniciar();
    }

    private IEnumerator movetele() { yield return Wait.Realtime(0.02f); h = 0; }

    private IEnumerator moveteleup()
    {
        // Climbs one unit a step, so it can end up to a unit above the limit: from 0 it stops at
        // 12. A missing platform ends the loop at once.
        while (plataform != null && plataform.Position.Y < 11.6f)
        {
            plataform.Translate(new Vector3(0, 1, 0));
            yield return Wait.Seconds(Time.FixedDeltaTime);
        }
    }

    /// <summary>Set by the continues: Tony waits on his rescue platform for the player's first press.</summary>
    private bool esperaEnPie;

    /// <summary>The physics step after a respawn or a continue lets Tony run again.</summary>
    protected void Reanudar()
    {
        // After a continue he does not set off by himself: next to a pit that would be a lost life.
        if (!esperaEnPie) adelante();
        // The flag counts for one resume only: after the next pit Tony sets off by himself again.
        esperaEnPie = false;
        // Arrests stay barred for one more second, which gives Tony time to get clear of the
        // officer who caught him.
        StartRoutine(Despues(1f, () => confirma = true));
        ATRAPADO.Ocultar();
        paus = 1;
        destruir.Ocultar(); destruir2.Ocultar(); preguntas.Ocultar();
        continuar = false;
        Invoke(Quitarm, 3f);
        // Lets the next arrest ask a question; Atrapado cleared it.
        unave = true;
    }

    private void Quitarm() { m2?.Hide(); }

    /// <summary>Continue for 5,000 pesos (game-over panel).</summary>
    public virtual void volverajugar()
    {
        // 5,000 pesos are enough, 4,999 are not. The check comes before any change, so a refused
        // continue leaves lives and money alone.
        float dn = PrefStore.GetFloat(StoreKeys.Dinero, 0);
        if (!(dn > 4999)) { UnaVez(fail); return; }
        StartRoutine(TemporalInvulmerable());
        if (preguntas.Visible()) QuestionSeam.Next(this);
        PonerASalvo();
        Time.TimeScale = 1;
        StartRoutine(PL());
        Revivir();
        PrefStore.SetFloat(StoreKeys.Dinero, dn - 5000);
        textodinero.Poner("$" + F0(dn - 5000));
        perdermensaje.Ocultar();
        paus = 1; h = 0; continuar = true;
        gestora?.pla();
        // Outlasts the 2.9 s of TemporalInvulmerable: coco and electry cannot hurt him for 5 s.
        canmuere = false;
        StartRoutine(puedemorir());
        canva.Mostrar();
    }

    protected void Revivir()
    {
        vidas = 3;
        PrefStore.SetFloat(StoreKeys.Vidas, 3);
        anim?.SetBool("muerte", false);
        // Without this the next loss of the last life would return early from PerderVida and never
        // start muert.
        muerte = true;
        canva.Mostrar();
        boton.Mostrar();
        StartRoutine(movetele());
    }

    /// <summary>Continue after a rewarded video: no money taken, no platform made.</summary>
    public virtual void volverajugaranuncio()
    {
        vidas = 3;
        PrefStore.SetFloat(StoreKeys.Vidas, 3);
        perdermensaje.Ocultar();
        if (preguntas.Visible()) QuestionSeam.Next(this);
        Time.TimeScale = 1;
        StartRoutine(PL());
        Revivir();
        // The video continue gets its rescue platform here, through GenPlat, just as the paid one
        // does.
        PonerASalvo();
        paus = 1; continuar = true;
        gestora?.pla();
        canmuere = false;
        StartRoutine(puedemorir());
        h = 0;
    }

    /// <summary>
    /// Both continues go on from a rescue platform where Tony last stood on ground. The spot he
    /// died at may be the lip of a pit (or in it), where he would fall at once and lose a life.
    /// </summary>
    private void PonerASalvo()
    {
        // Read once by Reanudar, where it holds back adelante().
        esperaEnPie = true;
        Resucite?.GenPlat();
        if (r != null) r.Velocity = Vector2.Zero;
        h = 0;
    }

    /// <summary>The game-over panel's video button: the ad service calls volverajugaranuncio on the reward.</summary>
    public void pedirvideo() => AdMoments.Rewarded();

    public virtual void notasale()
    {
        // The position in the tips is stored, so each game over goes on from the one before. A
        // null tip leaves the text as it was.
        Nnotas = PrefStore.GetFloat(ClaveNotas, 1);
        var tip = GameOverTips.For(Nnotas);
        if (tip != null) notas.Poner(tip);
        Nnotas = GameOverTips.Next(Nnotas);
        PrefStore.SetFloat(ClaveNotas, Nnotas);
    }

    // ---- The police ----------------------------------------------------------------------------

    private void Atrapado()
    {
        h = 0;
        ATRAPADO.Mostrar();
        paus = 0;
        // One question per arrest: unave stays false until Reanudar, however often this runs.
        if (unave)
        {
            StartRoutine(iniciarpregunta());
            gestora?.sto();
            unave = false;
        }
        anim?.SetBool("deten", true);
        destruir.Mostrar(); destruir2.Mostrar();
        // Makes alarma.Update hide its icons while paus is 0.
        if (ali != null) ali.correc = false;
        boto.Ocultar();
        confirma = false;
    }

    private IEnumerator iniciarpregunta()
    {
        yield return Wait.Seconds(timepregunta1);
        preguntas.Mostrar();
        QuestionSeam.Ask(this);
        UnaVez(PREGU);
    }

}
