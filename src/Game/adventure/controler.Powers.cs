/*
 * Runs the timed effects a player buys or picks up in a level, plus the guided prompts that stop
 * Tony to explain a control. Most effects follow one pattern: a method switches objects, speeds or
 * flags on, and a coroutine waits in real time and undoes them. Balances, charges and the gauge's
 * start level are kept in PrefStore. The power takes two stages: activapower spends a charge and
 * raises power, then Update calls EmpezarPoder once Tony is on the ground. The shared flag
 * animacion locks his controls during the aura and also times the camera shake.
 */
using System.Collections;
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The plantain power, flip-flops, helmet, shot, witchcraft gauge and the first level's guided prompts.</summary>
public partial class controler
{
    public float contadorpoder;
    public bool power, power2, rompe, unacasc = true, recarga = true, puedeembrujar, brujeriaactiva;
    public float tiempoespera = 2, t = 1;
    /// <summary>
    /// One flag per guided prompt, indexed 0 to 5. Guia plays a prompt only while its flag is true,
    /// then clears it.
    /// </summary>
    public bool[] u = new bool[6];
    public Color COLORROSA = Palette.Pink, COLORVEREE = Palette.Leaf, gris = new(120, 120, 120, 160);
    public Color color1, color2, color3, color4, color5;
    public SceneObject reflejo, reflejo2, reflejo3, PPOWE, sayayin, camaravi, samurai1, samurai2, MENSAJEPOWER2;
    public SceneObject chancla, casco, botoncasco, cccc, c123arribal, balita, casquito, botonbruja, panelconjuro, CONJURO;
    public SceneObject menobruja, librodeconjuto, paneles, a1, a2, dia2, dia3, dia4, dia5, dia6;
    public Image BRUJAIMAGE, bo4, bo5;
    public BRUJERIA bruj;
    public AudioClip libro, alcantarilla, d1, d2, d3, d4, d5;

    /// <summary>
    /// Must run before Resaltar greys the buttons, since Colores restores them from these copies; a
    /// missing image is remembered as white.
    /// </summary>
    private void RecordarColores()
    {
        color1 = d?.Color ?? Color.White; color2 = iz?.Color ?? Color.White; color3 = a?.Color ?? Color.White;
        color4 = p?.Color ?? Color.White; color5 = c?.Color ?? Color.White;
    }

    // ---- Plantain power ------------------------------------------------------------------

    public void comprarpower()
    {
        // Exactly 500 is enough and leaves 0. The balance is read from the store at each purchase.
        float dn = PrefStore.GetFloat(StoreKeys.Dinero, 0);
        if (dn < 500) { UnaVez(fail); return; }
        UnaVez(tin);
        contadorpoder++;
        PLATANOPOWER.Poner(F0(contadorpoder));
        PrefStore.SetFloat(StoreKeys.Poder, contadorpoder);
        PrefStore.SetFloat(StoreKeys.Dinero, dn - 500);
        textodinero.Poner("$" + F0(dn - 500));
    }

    public void activapower()
    {
        if (!(contadorpoder > 0 && vidas > 0)) return;
        // Only a request: the charge is spent now, even in mid-air, and the aura waits for the
        // landing.
        power = true;
        PrefStore.SetFloat(StoreKeys.Poder, contadorpoder - 1);
        contadorpoder = PrefStore.GetFloat(StoreKeys.Poder, 0);
        rompe = true;
        PLATANOPOWER.Poner(F0(contadorpoder));
    }

    /// <summary>The spent charge takes effect on the ground: a locked second of aura, then the super jump.</summary>
    private void EmpezarPoder()
    {
        Owner.LocalRotation = Vector3.Zero;
        // brujeri reads this delay again at each step, so from here the witchcraft gauge fills
        // four times as fast, at 0.5 s a step instead of 2.
        tiempoespera = 0.5f;
        reflejo.Mostrar(); reflejo2.Mostrar(); reflejo3.Mostrar();
        // The aura plays facing right; the sprite and guardah must turn together or the next
        // direction press would flip him the wrong way.
        if (guardah == -1) { Girar(); guardah = 1; }
        PPOWE.Reiniciar();
        fuerza = TonyTuning.PoweredImpulse;
        var camShown = cam1 == null || cam1.ActiveInHierarchy ? ccc1 : ccc2;
        camShown?.EmpezarPoder();
        if (gest != null) gest.s = true;
        sayayin.Mostrar();
        anim?.SetBool("poder", true);
        anim?.SetBool("nosalte", false);
        // Blocks walking and jumping until saya sets it back. It has to be false before the shake
        // routine starts, because that loop runs only while it is false.
        animacion = false;
        h = 0; h1 = 0;
        if (r != null) r.Velocity = Vector2.Zero;
        // Cleared so that Update does not start the aura again on the next frame.
        power = false;
        StartRoutine(saya());
        StartRoutine(LACALLEBOTAFUEGO());
    }

    private IEnumerator saya()
    {
        yield return Wait.Realtime(1f);
        animacion = true;
        sayayin.Ocultar();
        anim?.SetBool("poder", false);
        anim?.SetBool("nosalte", true);
    }

    private IEnumerator LACALLEBOTAFUEGO()
    {
        bool ida = true;
        while (!animacion && camaravi != null)
        {
            var rot = camaravi.LocalRotation;
            camaravi.LocalRotation = new Vector3(rot.X, rot.Y, rot.Z + (ida ? 0.8f : -0.8f));
            camaravi.Translate(new Vector3(ida ? 0.2f : -0.2f, 0, 0));
            ida = !ida;
            yield return Wait.Realtime(0.001f);
        }
        // Each pass undoes the one before, so an odd number leaves the camera 0.8 and 0.2 off. ida
        // is then false, and this last step back cancels it.
        if (!ida && camaravi != null)
        {
            var rot = camaravi.LocalRotation;
            camaravi.LocalRotation = new Vector3(rot.X, rot.Y, rot.Z - 0.8f);
            camaravi.Translate(new Vector3(-0.2f, 0, 0));
        }
    }

    // ---- Flip-flops, helmet, shot ----------------------------------------------------------

    public void comprarchanclas()
    {
        float dn = PrefStore.GetFloat(StoreKeys.Dinero, 0);
        if (dn < 2000) { UnaVez(fail); return; }
        UnaVez(tin);
        var q = Owner.Position;
        // Buying does not start the boost; it drops the item 3 to the right of Tony and 25 above
        // him.
        if (chancla != null) Instantiate(chancla, new Vector3(q.X + 3, q.Y + 25, 0));
        PrefStore.SetFloat(StoreKeys.Dinero, dn - 2000);
        textodinero.Poner("$" + F0(dn - 2000));
    }

    private void Chanclas()
    {
        speed = 50; velmin = 25; maxspeed = 70;
        anim?.SetBool("chanclas", true);
        StartRoutine(chanclas());
    }

    private IEnumerator chanclas()
    {
        // From the initial 1, t becomes 8 and the first run lasts 7 + 8 = 15 s. It ends at -6, so
        // a later single run gets t = 1 and lasts 8 s. Another start during the first wait adds 7
        // more, as t is read only when the second wait begins.
        t += 7;
        samurai1.Mostrar(); samurai2.Mostrar();
        MENSAJEPOWER2.Reiniciar();
        power2 = true;
        yield return Wait.Realtime(7f);
        yield return Wait.Realtime(t);
        t = -6;
        speed = TonyTuning.RunForce; maxspeed = TonyTuning.MaxSpeed; velmin = TonyTuning.RunSpeed;
        anim?.SetBool("chanclas", false);
        samurai1.Ocultar(); samurai2.Ocultar();
        power2 = false;
    }

    private void Casco()
    {
        casco.Mostrar();
        botoncasco.Mostrar();
        // unacasc stays false for 17 s, the 15 worn and 2 more, so a helmet taken meanwhile starts
        // no second timer.
        if (!unacasc) return;
        StartRoutine(casc());
        unacasc = false;
    }

    private IEnumerator casc()
    {
        yield return Wait.Realtime(15f);
        casco.Ocultar();
        botoncasco.Ocultar();
        yield return Wait.Realtime(2f);
        if (cccc != null && c123arribal != null) Instantiate(cccc, c123arribal.Position);
        unacasc = true;
    }

    public void disparador()
    {
        // Fires only when Tony faces right, and at most once per 0.2 s.
        if (!recarga || guardah <= 0) return;
        if (balita != null && casquito != null) Instantiate(balita, casquito.Position);
        recarga = false;
        StartRoutine(Despues(0.2f, () => recarga = true));
    }

    // ---- Witchcraft gauge -------------------------------------------------------------------

    private float Llenado
    {
        // The button's vertical scale is itself the gauge's value; no separate field holds it.
        get => botonbruja?.LocalScale.Y ?? 0;
        set { if (botonbruja != null) { var s = botonbruja.LocalScale; botonbruja.LocalScale = new Vector3(s.X, value, s.Z); } }
    }

    private IEnumerator brujeri()
    {
        Llenado = PrefStore.GetFloat(StoreKeys.Local, 0);
        if (BRUJAIMAGE != null) BRUJAIMAGE.Color = COLORROSA;
        // From empty this takes about 62 steps of 0.05, roughly two minutes at 2 s a step.
        while (Llenado < 3.1f)
        {
            yield return Wait.Realtime(tiempoespera);
            Llenado += 0.05f;
        }
        puedeembrujar = true;
        if (BRUJAIMAGE != null) BRUJAIMAGE.Color = COLORVEREE;
    }

    public void corutinabrujeria() => StartRoutine(brujeri());

    private void Libro()
    {
        PrefStore.SetInt(ClaveBrujeria, 1);
        UnaVez(libro);
        librodeconjuto.Reiniciar();
        StartRoutine(brujeri());
    }

    private void Pocima()
    {
        puedeembrujar = true;
        // Just under the 3.1 limit, so a running brujeri adds one step, reaches 3.11, leaves its
        // loop and turns the image green.
        Llenado = 3.06f;
        UnaVez(tin);
    }

    public void CONJUROS()
    {
        if (PrefStore.GetInt(ClaveBrujeria, 0) != 1 || vidas <= 0) { menobruja.Reiniciar(); return; }
        if (!puedeembrujar || brujeriaactiva) return;
        // Turns Tony to the right first; h must be zeroed afterwards because adelante sets it to
        // 1.
        adelante();
        h = 0;
        anim?.SetInteger("conjuro", 0);
        anim?.SetBool("magic", true);
        panelconjuro.Mostrar();
        Time.TimeScale = 0.3f;
        CONJURO.Mostrar();
        brujeriaactiva = true;
        bruj?.abrir();
        puedeembrujar = false;
        // Store and gauge are emptied together, so the next brujeri starts from 0.
        PrefStore.SetFloat(StoreKeys.Local, 0);
        Llenado = 0;
    }

    public void vivi() => Vibrar();

    // ---- Guided prompts of the first level ----------------------------------------------------

    private static int IndiceGuia(string tag) => tag == "alcantarilla" ? 0 : tag[1] - '0';

    private void Guia(string tag)
    {
        // The index is the digit in the tag's second character, so '3' gives 3; the sewer tag
        // gives 0. Other tags need at least two characters, and values outside u are ignored.
        int k = IndiceGuia(tag);
        if (k < 0 || k >= u.Length || !u[k]) return;
        u[k] = false;
        switch (k)
        {
            case 0: audio2?.PlayOneShot(alcantarilla); dia2.Mostrar(); Explicar(); break;
            case 1: Explicar(); UnaVez(d1); break;
            case 2: a1.Mostrar(); UnaVez(d2); dia3.Mostrar(); Resaltar(c); Explicar(); break;
            case 3:
                paneles.Mostrar(); h = 0; dia4.Mostrar(); dia5.Mostrar(); Resaltar(p); a2.Mostrar();
                StartRoutine(v3()); UnaVez(d3);
                break;
            case 4: UnaVez(d4); dia6.Mostrar(); if (contadorpoder > 1) contadorpoder = 1; StartRoutine(v1()); break;
            case 5: UnaVez(d5); Explicar(); break;
        }
    }

    private void Explicar()
    {
        paneles.Mostrar();
        // Stops Tony; while the panel is visible, a held key cannot set him walking again.
        h = 0;
        StartRoutine(v1());
    }

    private void Resaltar(Image keep)
    {
        foreach (var img in new[] { d, iz, a, p, c }) if (img != null) img.Color = gris;
        // Comes after all five are greyed, so only the kept button regains its remembered colour.
        if (keep != null) keep.Color = keep == d ? color1 : keep == iz ? color2 : keep == a ? color3 : keep == p ? color4 : color5;
    }

    private void Colores()
    {
        if (d != null) d.Color = color1;
        if (iz != null) iz.Color = color2;
        if (a != null) a.Color = color3;
        if (p != null) p.Color = color4;
        if (c != null) c.Color = color5;
    }

    /// <summary>
    /// The panel closes and the colours return after 3 s; the dia cards stay one second longer.
    /// </summary>
    private IEnumerator v1()
    {
        yield return Wait.Realtime(3f);
        paneles.Ocultar(); Colores(); a1.Ocultar(); a2.Ocultar();
        yield return Wait.Realtime(1f);
        a1.Ocultar(); a2.Ocultar(); dia2.Ocultar(); dia3.Ocultar(); dia6.Ocultar();
    }

    /// <summary>
    /// Slower than v1 because two cards leave in turn: dia4 after 6 s and dia5 after 7 s.
    /// </summary>
    private IEnumerator v3()
    {
        yield return Wait.Realtime(3f);
        Colores(); paneles.Ocultar(); a1.Ocultar(); a2.Ocultar();
        yield return Wait.Realtime(3f);
        dia4.Ocultar();
        yield return Wait.Realtime(1f);
        dia5.Ocultar();
        yield return Wait.Realtime(20f);
    }

    public void v4() => StartRoutine(Destello(bo4));

    public void v5() => StartRoutine(Destello(bo5));

    /// <summary>
    /// Two red flashes over 1.5 s, after which the prompt panel is hidden, even when there is no
    /// image to flash.
    /// </summary>
    private IEnumerator Destello(Image img)
    {
        if (img != null) img.Color = Color.Red;
        yield return Wait.Realtime(0.5f);
        if (img != null) img.Color = Color.White;
        yield return Wait.Realtime(0.5f);
        if (img != null) img.Color = Color.Red;
        yield return Wait.Realtime(0.5f);
        if (img != null) img.Color = Color.White;
        paneles.Ocultar();
    }
}
