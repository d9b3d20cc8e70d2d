/*
 * Turns the saved progress into what the hub shows, then answers its buttons. Start works through
 * locks, statistics, markers, cubes, missions and counters in turn; the steps mostly reread the
 * store instead of passing values along, and they share the object fields that the scene builder
 * fills. Cards that open unasked go into one queue, which Update drives. Buttons open and close
 * panels, change stored settings, follow links or leave the hub, either through PorCarga and the
 * loading screen or by a direct load. Both ways out check that the scene exists before anything is
 * charged or torn down.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The hub, scene "inicio". It keeps nothing between visits: every start rebuilds the locks,
/// markers, counters and missions from the store, pays any mission that became due, plays the
/// story intro while it has not been seen and checks the published version. Its public methods
/// are the hub's buttons.
/// </summary>
public sealed class inicietion : GameScript
{
    public PreLoaderLevel ScreenLoader;
    public List<string> NombreEscenas = new();
    public SceneObject DestruirGrupo;
    public AudioSource a;
    public AudioClip pop, fail, comprar;
    public Text VIBRARR, SONIDO;
    public AudioListener ESCUCHADOR;
    public Text DIA, PV, NIVELDOMI, NIVELDOMI2, NIVELDOMI23, FALTANCU, correctas, incorrectas;
    public SceneObject correctast;
    /// <summary>
    /// CU[k], FCUBOS[k] and StoreKeys.Cubos[k] stand for the same cube, so the three must keep one
    /// order, and the two arrays here need at least as many entries as the key list.
    /// </summary>
    public SceneObject[] CU = new SceneObject[5];
    public string[] FCUBOS = new string[5];
    public SceneObject yunr, trucanor, par, blockcu, blocka;
    public SceneObject cont, emp;
    public SceneObject nuevo, delinc, m30, botonnocubos, mensajecubos;
    public SceneObject mis, mision1, misionp, mision2, mision3, mision300, mision500, misionc, cubosm;
    public SceneObject ccm1, ccm2, ccm3, ccm4, ccm5, ccm6;
    public SceneObject rm1, rm2, rm3, rm4, rm5;
    public SceneObject moto, carro;
    public SceneObject camaraintro;
    public SceneObject panel, TRUCANMINI, juegos, CAP, PORTADACAP2, PP, animacion;
    public SceneObject ni, tni, TEMPORADA;
    public SceneObject controles, conf, cred, compartir, valoracion, actualiza, mensajenotienes, nohaydatos;
    public string youtube = "", game = "", ig = "", FC = "", urlquimbalo = "", url = "";

    /// <summary>This build's version; a higher published one shows the update prompt.</summary>
    public int versionAPLICACION = 1;
    /// <summary>
    /// Stays 0, below versionAPLICACION, until the published number arrives, so a missing or failed
    /// reply brings no update prompt.
    /// </summary>
    public int version;
    public float dia, nivel;
    public float c, i, d;

    private static float F(string key, float def) => PrefStore.GetFloat(key, def);

    /// <summary>The cards that open by themselves wait their turn here.</summary>
    private readonly ColaDeAvisos avisos = new();

    /// <summary>
    /// misiones must run before MesTerminado, because a mission 6 paid during this same start has
    /// to count there. The calls also set the order in which cards are queued: cube message,
    /// mission cards, rating request and, some seconds later, the update prompt.
    /// </summary>
    public override void Start()
    {
        // The ad service loads its ads now, so the first one asked for is ready to show.
        AdService.Ensure();
        Time.TimeScale = 1;
        LeerEnlaces();
        Candados();
        estadisticas();
        dia = F(StoreKeys.Dia, 1);
        nivel = F(StoreKeys.Nivel, 1);
        Ajustes();
        Marcadores();
        Cubos();
        misiones();
        // Asked from level 14 on, at each start until valor stores the flag. Closing the card with
        // cvaloracion stores nothing, so it comes back on the next visit.
        if (F(StoreKeys.Valorado, 0) == 0 && F(StoreKeys.Nivel, 0) > 13) avisos.Poner(valoracion);
        MesTerminado();
        PrefStore.SetFloat(StoreKeys.Jn, 0);
        NivelDominicano();
        if (F(StoreKeys.Dia, 1) == 30) m30?.Show();
        Vehiculo();
        if (DIA != null) DIA.Value = "DÍA " + Numero(F(StoreKeys.Dia, 1));
        a ??= GetComponent<AudioSource>();
        panel?.Hide();
        Intro();
        StartRoutine(Version());
    }

    public override void Update() => avisos.Seguir();

    /// <summary>Numbers as the general format writes them (no fixed decimals).</summary>
    public static string Numero(float v) => v.ToString(CultureInfo.InvariantCulture);

    private void LeerEnlaces()
    {
        youtube = EnlaceExterno.Direccion("link.youtube", youtube);
        game = EnlaceExterno.Direccion("link.game", game);
        ig = EnlaceExterno.Direccion("link.ig", ig);
        FC = EnlaceExterno.Direccion("link.fc", FC);
        urlquimbalo = EnlaceExterno.Direccion("link.quimbalo", urlquimbalo);
        url = EnlaceExterno.Direccion("link.url", url);
    }

    // ---- Start, in order ----------------------------------------------------------------

    /// <summary>The first half of the unlock ladder: the locks over the adventure and the games.</summary>
    private void Candados()
    {
        float n = F(StoreKeys.Nivel, 0);
        bool empezado = n > 1;
        yunr?.SetActive(!empezado);
        emp?.SetActive(!empezado);
        cont?.SetActive(empezado);
        // Each lock goes once its level is passed, and nothing here puts one back. At level 7
        // trucanor and par are hidden while blockcu stays.
        if (n > 4) trucanor?.Hide();
        if (n > 6) par?.Hide();
        if (n > 7) blockcu?.Hide();
    }

    public void estadisticas()
    {
        c = PrefStore.GetInt(StoreKeys.Correct, 0);
        float malas = PrefStore.GetInt(StoreKeys.Incorrect, 0);
        // With no answers c / (c + i) would be 0 / 0, so i becomes 1 and d comes out as 0. With 3
        // right and 1 wrong, d is 3 / 4 = 0.75.
        i = c == 0 && malas == 0 ? 1 : malas;
        d = c / (c + i);
        // Wrong answers alone still count: their number shows and the green share is empty.
        // Only with no answer at all is there "no data", and then no share is drawn either.
        bool sinDatos = c == 0 && malas == 0;
        if (sinDatos) nohaydatos?.Show();
        if (correctast != null)
        {
            var s = correctast.LocalScale;
            // The share multiplies the scale the bar already has, so run this once per built hub:
            // a second pass at 0.75 would leave 0.5625 of the width.
            correctast.LocalScale = new Vector3(s.X * (sinDatos ? 0 : d), s.Y, s.Z);
            // With no answer at all the rail is grey: a red one would read as every answer wrong.
            var riel = correctast.Parent?.GetComponent<Image>();
            if (riel != null) riel.Color = sinDatos ? PaletaInterfaz.BotonGris : Palette.FlagRed;
        }
        if (correctas != null) correctas.Value = c.ToString("F0", CultureInfo.InvariantCulture);
        if (incorrectas != null) incorrectas.Value = malas.ToString("F0", CultureInfo.InvariantCulture);
    }

    private void Ajustes()
    {
        bool vibra = PrefStore.GetInt(StoreKeys.Vibrar, 1) == 1;
        if (VIBRARR != null) VIBRARR.Value = vibra ? "VIBRAR: SI" : "VIBRAR: NO";
        bool suena = PrefStore.GetInt(StoreKeys.Sonido, 1) == 1;
        if (SONIDO != null) SONIDO.Value = suena ? "SONIDO: SI" : "SONIDO: NO";
        if (!suena && ESCUCHADOR != null) ESCUCHADOR.Listening = false;
    }

    /// <summary>The second half of the unlock ladder: notices and the new-chapter marker.</summary>
    private void Marcadores()
    {
        float n = F(StoreKeys.Nivel, 0);
        float cubosListos = F(StoreKeys.CubosM, 0);
        if (n == 31) delinc?.Show();
        // At level 21 without the full set of cubes the gate button stands in for the adventure
        // button and a card explains why. With CubosM at 1 the same level counts as a new chapter
        // below.
        if (cubosListos == 0 && n == 21)
        {
            botonnocubos?.Show();
            avisos.Poner(mensajecubos);
        }
        if (n > 16) blocka?.Hide();
        bool capituloNuevo = (n == 16 && F(StoreKeys.Mision(1), 0) == 1) || (n == 21 && cubosListos == 1) || n == 31 || n == 41 || n == 55;
        if (capituloNuevo) nuevo?.Show();
    }

    private void Cubos()
    {
        for (int k = 0; k < StoreKeys.Cubos.Length; k++)
        {
            // An owned cube appears in the strip and its name is blanked, which leaves an empty
            // line in the list instead of closing the gap. With only ROJO owned the text gets
            // AMARILLO, an empty line, VERDE, ROSADO and AZUL.
            if (F(StoreKeys.Cubos[k], 0) <= 0) continue;
            CU[k]?.Show();
            FCUBOS[k] = "";
        }
        if (FALTANCU == null) return;
        var texto = FALTANCU.Value ?? "";
        for (int k = 0; k < FCUBOS.Length; k++) texto += FCUBOS[k] + "\n";
        FALTANCU.Value = texto + "REPITE EL NIVEL Y BUSCALOS";
    }

    /// <summary>Pays each mission that became due, in order, each reading the store afresh.</summary>
    public void misiones()
    {
        // The stored flag of each mission is what prevents a second payment. This test sees the
        // money before the prizes below are added: 80,000 plus a 25,000 prize passes the mark, but
        // mission 1 is then settled at the next start.
        if (F(StoreKeys.Dinero, 0) > 99999 && F(StoreKeys.Mision(1), 0) == 0) Pagar(1, 0, ccm1);
        if (F(StoreKeys.Mision(1), 0) == 1) misionp?.Hide();
        if (F(StoreKeys.Mision(1), 0) == 1 && F(StoreKeys.Mision(6), 0) == 0) cubosm?.Show();

        // Later missions read flags written just above, so one pass can settle several. At
        // Dominican level 320, with neither paid yet, missions 2 and 4 both pay, 50,000 in all;
        // mision300 is shown and hidden again, and mision500 stays visible.
        if (F(StoreKeys.NivelD, 0) > 149 && F(StoreKeys.Mision(2), 0) == 0) Pagar(2, 25000, ccm2);
        if (F(StoreKeys.Mision(2), 0) == 1 && F(StoreKeys.Mision(4), 0) == 0) mision300?.Show();
        if (F(StoreKeys.Mision(2), 0) == 1) mision2?.Hide();

        if (F(StoreKeys.Platanov, 0) > 999 && F(StoreKeys.Mision(3), 0) == 0) Pagar(3, 25000, ccm3);
        else if (PV != null) PV.Value = Numero(F(StoreKeys.Platanov, 0)) + "/1000";
        if (F(StoreKeys.Mision(3), 0) == 1) mision3?.Hide();

        if (F(StoreKeys.NivelD, 0) > 299 && F(StoreKeys.Mision(4), 0) == 0) Pagar(4, 25000, ccm4);
        if (F(StoreKeys.Mision(4), 0) == 1 && F(StoreKeys.Mision(5), 0) == 0) mision500?.Show();
        if (F(StoreKeys.Mision(4), 0) == 1) mision300?.Hide();

        if (F(StoreKeys.NivelD, 0) > 499 && F(StoreKeys.Mision(5), 0) == 0) Pagar(5, 50000, ccm5);
        if (F(StoreKeys.CubosM, 0) == 1 && F(StoreKeys.Mision(6), 0) == 0) Pagar(6, 250000, ccm6);
    }

    private void Pagar(int mision, float premio, SceneObject aviso)
    {
        // The balance is read again from the store for each prize, so several paid in one pass add
        // up. A prize of 0, as for mission 1, only sets the flag and queues the card.
        PrefStore.SetFloat(StoreKeys.Mision(mision), 1);
        if (premio > 0) PrefStore.SetFloat(StoreKeys.Dinero, F(StoreKeys.Dinero, 0) + premio);
        avisos.Poner(aviso);
    }

    private void MesTerminado()
    {
        // Strictly above 30, so day 30 still belongs to the month and gets the m30 ribbon from
        // Start. Afterwards misionc is shown in place of mision1 until mission 6 is paid.
        if (!(F(StoreKeys.Dia, 0) > 30)) return;
        mision1?.Hide();
        if (F(StoreKeys.Mision(6), 0) == 0) misionc?.Show();
    }

    private void NivelDominicano()
    {
        float nd = F(StoreKeys.NivelD, 0);
        if (NIVELDOMI != null) NIVELDOMI.Value = Numero(nd);
        if (NIVELDOMI2 != null) NIVELDOMI2.Value = Numero(nd);
        // 500 is the full scale, so level 150 reads 30%. Nothing caps the result: 600 would read
        // 120%.
        if (NIVELDOMI23 != null) NIVELDOMI23.Value = (nd / 500 * 100).ToString("F0", CultureInfo.InvariantCulture) + "%";
    }

    private void Vehiculo()
    {
        if (F(StoreKeys.Moto, 0) == 1) { moto?.Show(); carro?.Hide(); }
        else if (F(StoreKeys.Carro, 0) == 1) { carro?.Show(); moto?.Hide(); }
    }

    private void Intro()
    {
        // This class does not write P1, so the intro shot plays at each start for as long as the
        // key reads 0. AlIntro then leaves for the intro scene after three real seconds.
        if (F(StoreKeys.P1, 0) != 0) return;
        camaraintro?.Show();
        mision1?.Hide();
        StartRoutine(AlIntro());
    }

    private IEnumerator AlIntro()
    {
        yield return Wait.Realtime(3f);
        IrA(SceneNames.Introa);
    }

    private IEnumerator Version()
    {
        yield return Wait.Realtime(2f);
        var rest = Runtime.Current.Services.Rest;
        // The reply comes through callbacks and the routine does not wait for it, only for one
        // more second. A later reply still sets version but opens no card.
        rest?.Get<U>("Version.json", u => version = u.v, problem => Log.Line("version: " + problem));
        yield return Wait.Realtime(1f);
        if (versionAPLICACION < version) avisos.Poner(actualiza);
    }

    // ---- Sounds ----------------------------------------------------------------------

    private void Sonar(AudioClip clip)
    {
        if (a == null || clip == null) return;
        a.Clip = clip;
        a.Play();
    }

    private void Click() => Sonar(pop);

    public void BLOQ() => Sonar(fail);

    // ---- Scene changes -------------------------------------------------------------

    /// <summary>A direct load; a scene that does not exist is logged and the hub stays.</summary>
    private static bool IrA(string escena)
    {
        if (!Existe(escena)) return false;
        Runtime.Current.LoadScene(escena);
        return true;
    }

    private static bool Existe(string escena)
    {
        if (Runtime.Current.Registry.Contains(escena)) return true;
        Log.Line("no existe la escena " + escena);
        return false;
    }

    /// <summary>Hands list entry k to the loading screen.</summary>
    public void NewCargaID(int k) => PorCarga(NombreEscenas[k]);

    /// <summary>The leaderboard: the eight best Dominican levels of all players.</summary>
    public void ranking() => PorCarga(SceneNames.Ranking);

    /// <summary>Leaves the hub for a scene through the loading screen; an unknown scene is logged and nothing changes.</summary>
    private void PorCarga(string escena)
    {
        // This check comes first because the menu group is destroyed for good further down; an
        // unknown name must leave a hub that still works. The target is set before the loader is
        // shown.
        if (!Existe(escena)) return;
        ScreenLoader.scena = escena;
        if (DestruirGrupo != null) Destroy(DestruirGrupo);
        ScreenLoader.Owner.Show();
    }

    /// <summary>The list entry the adventure button hands on, by "nivel" and the month end.</summary>
    public static int EntradaAventura()
    {
        // The result is an index into NombreEscenas. At level 16 with Gana1 at 0, 120,000 pesos
        // give 10 (M1Win) and 80,000 give 11 (M1Lose); once Gana1 is set the answer is 12, which
        // names the same level scene as 0 and 13.
        float n = F(StoreKeys.Nivel, 1);
        if (n == 16)
        {
            if (F(StoreKeys.Gana1, 0) != 0) return 12;
            return F(StoreKeys.Dinero, 0) > 99999 ? 10 : 11;
        }
        return n == 86 ? 13 : 0;
    }

    public void Boton_IniciarAventura()
    {
        Log.Line("Iniciar Saltado");
        // Clears what Boton_IniciarSaltado stored, or an earlier jump would carry over into the
        // normal adventure.
        PrefStore.SetInt(StoreKeys.NivelSaltado, 0);
        PrefStore.SetFloat(StoreKeys.NivelSaltadoId, 0);
        NewCargaID(EntradaAventura());
    }

    public void Boton_IniciarSaltado(int LevelSaltado)
    {
        Log.Line("Iniciar Saltado A: " + LevelSaltado);
        PrefStore.SetInt(StoreKeys.NivelSaltado, 1);
        // The stored id counts from zero: choosing level 5 stores 4. Flag and id are both written
        // before the scene change begins.
        PrefStore.SetFloat(StoreKeys.NivelSaltadoId, LevelSaltado - 1);
        Log.Line("NivelJugar: " + (LevelSaltado - 1));
        NewCargaID(0);
    }

    /// <summary>
    /// The numbers are positions in NombreEscenas, so inserting a scene in that list shifts these
    /// buttons and the results of EntradaAventura as well.
    /// </summary>
    public void c2() => NewCargaID(1);
    public void c3() => NewCargaID(2);
    public void c4() => NewCargaID(3);
    public void c5() => NewCargaID(4);
    public void c6() => NewCargaID(5);
    public void c7() => NewCargaID(6);
    public void c8() => NewCargaID(7);
    public void c9() => NewCargaID(8);
    public void c11() => Capitulo("c11", 10);
    public void c12() => Capitulo("c12", 11);
    public void c13() => Capitulo("c13", 12);
    public void c14() => Capitulo("c14", 13);

    /// <summary>The rows of the chapters panel, each open only once the story has reached it.</summary>
    public static readonly string[] FilasCapitulo = { "c11", "c12", "c13", "c14", "CAP2", "iracasa" };

    /// <summary>
    /// The month-end rows replay what the adventure button would lead to on day 31 (paying
    /// with the money there, the truck without it); month two opens once the month is settled
    /// and the quiz level once it is reached. Anything earlier would hand out the vehicle or
    /// charge 100,000 pesos the story never asked for.
    /// </summary>
    public static bool CapituloAbierto(string fila)
    {
        // True only at level 16 with Gana1 still 0. The rows c11 and c12 split that case by money,
        // so exactly one of them is open then: 100,000 opens c11 and 99,999 opens c12.
        bool finDeMes = F(StoreKeys.Nivel, 1) == 16 && F(StoreKeys.Gana1, 0) == 0;
        return fila switch
        {
            "c11" => finDeMes && F(StoreKeys.Dinero, 0) > 99999,
            "c12" => finDeMes && F(StoreKeys.Dinero, 0) <= 99999,
            "iracasa" => finDeMes,
            "c13" => F(StoreKeys.Gana1, 0) != 0,
            "c14" => F(StoreKeys.Nivel, 1) >= 86,
            "CAP2" => F(StoreKeys.Nivel, 1) > 6,
            _ => true,
        };
    }

    private void Capitulo(string fila, int entrada)
    {
        if (CapituloAbierto(fila)) NewCargaID(entrada); else BLOQ();
    }

    public void SetMinigame(int valorsito) => PrefStore.SetInt(StoreKeys.PlayingGame, valorsito);

    public void AAA_sendAdCount() => AdMoments.Counted();

    // ---- Mini-games --------------------------------------------------------------------

    private static float Dinero => F(StoreKeys.Dinero, 0);

    /// <summary>Charges the price and loads the game; false (nothing charged) when it does not exist.</summary>
    private bool Comprar(string escena, float precio)
    {
        // Only the existence of the scene is checked here; the level and the balance are the
        // caller's job, as in yun and AVION.
        if (!Existe(escena)) return false;
        Sonar(comprar);
        PrefStore.SetFloat(StoreKeys.Dinero, Dinero - precio);
        Runtime.Current.LoadScene(escena);
        return true;
    }

    /// <summary>After a purchase attempt: below the price shows the not-enough-money message for 2 s.</summary>
    private void SinDinero(float precio)
    {
        if (!(Dinero < precio)) return;
        mensajenotienes?.Show();
        StartRoutine(OcultarMensaje());
        BLOQ();
    }

    private IEnumerator OcultarMensaje()
    {
        yield return Wait.Seconds(2f);
        mensajenotienes?.Hide();
    }

    public void yun()
    {
        // In whole pesos, more than 4 means the price of 5 is covered. The other games pair limit
        // and price the same way (24 and 25, 74 and 75, 99 and 100), so change both numbers
        // together.
        if (F(StoreKeys.Nivel, 0) > 1 && Dinero > 4) Comprar(SceneNames.Yun, 5); else BLOQ();
        SinDinero(5);
    }

    public void trucano()
    {
        if (F(StoreKeys.Nivel, 0) > 3 && Dinero > 24)
        {
            // Opening this panel costs nothing; facil and nacil charge the 25 when a variant is
            // chosen.
            Click();
            TRUCANMINI?.Show();
        }
        else BLOQ();
        SinDinero(25);
    }

    public void facil() => CargarYCobrar(SceneNames.Trucano, 25);
    public void nacil() => CargarYCobrar(SceneNames.Trucano1, 25);

    private void CargarYCobrar(string escena, float precio)
    {
        if (!IrA(escena)) return;
        Sonar(comprar);
        PrefStore.SetFloat(StoreKeys.Dinero, Dinero - precio);
    }

    public void pa()
    {
        if (F(StoreKeys.Nivel, 0) > 6 && Dinero > 74) Comprar(SceneNames.Pa, 75); else BLOQ();
    }

    public void AVION()
    {
        if (F(StoreKeys.Nivel, 0) > 16 && Dinero > 99) Comprar(SceneNames.Avion, 100); else BLOQ();
        SinDinero(100);
    }

    public void cuerda()
    {
        // Uses the same limit as the blockcu lock in Candados. The game is free, and below the
        // limit the tap gives neither sound nor message.
        if (F(StoreKeys.Nivel, 0) > 7 && IrA(SceneNames.Cuerda)) Click();
    }

    public void CHICHI() => Libre(SceneNames.Chichi);
    public void minijuego5() => Libre(SceneNames.Minijuego5);
    public void RAYITA() => Libre(SceneNames.Rayita);
    public void del() => Libre(SceneNames.Deli);

    private void Libre(string escena)
    {
        if (IrA(escena)) Click();
    }

    public void iracasa()
    {
        if (!CapituloAbierto("iracasa")) { BLOQ(); return; }
        Click();
        // The same money limit decides in EntradaAventura and CapituloAbierto; all three have to
        // agree, or a row would open on the wrong ending.
        IrA(Dinero > 99999 ? SceneNames.M1Win : SceneNames.M1Lose);
    }

    // ---- Panels ----------------------------------------------------------------------

    public void CAP2()
    {
        // Repeats the "CAP2" rule of CapituloAbierto, which sets whether the row can be pressed,
        // so the two must change together.
        if (F(StoreKeys.Nivel, 1) > 6) PORTADACAP2?.Restart(); else BLOQ();
    }

    private void Abrir(SceneObject o) { Click(); o?.Show(); }
    private void Cerrar(SceneObject o) { Click(); o?.Hide(); }

    public void capitulo()
    {
        Abrir(CAP);
        // The rows are refreshed at each opening because the store may have changed since the last
        // one. They are found by name, and a name without a matching child is skipped silently.
        foreach (var fila in FilasCapitulo)
        {
            var boton = CAP?.Find(fila)?.GetComponent<Button>();
            if (boton != null) boton.Interactable = CapituloAbierto(fila);
        }
    }
    public void Ccapitulo() => Cerrar(CAP);

    public void anio()
    {
        Click();
        ni?.Show(); tni?.Show(); TEMPORADA?.Show();
    }

    public void canio()
    {
        Click();
        ni?.Hide(); tni?.Hide(); TEMPORADA?.Hide();
    }

    public void minijueos() { Click(); panel?.Restart(); }
    public void cminijueosc() => Cerrar(panel);
    public void completarcubos() => mensajecubos?.Show();

    public void ccompletarcubos()
    {
        minijueos();
        anio();
        mensajecubos?.Hide();
    }

    public void abrirmisiones() { mis?.Show(); a?.PlayOneShot(pop); }
    public void cerrarmisiones() { mis?.Hide(); a?.PlayOneShot(pop); }

    public void m1() => Abrir(rm1);
    public void m2() => Abrir(rm2);
    public void m3() => Abrir(rm3);
    public void m4() => Abrir(rm4);
    public void m5() => Abrir(rm5);
    public void cm1() => Cerrar(rm1);
    public void cm2() => Cerrar(rm2);
    public void cm3() => Cerrar(rm3);
    public void cm4() => Cerrar(rm4);
    public void cm5() => Cerrar(rm5);

    public void cerrar1() => Cerrar(ccm1);
    public void cerrar2() { Cerrar(ccm2); mision2?.Hide(); }
    public void cerrar3() => Cerrar(ccm3);
    public void cerrar4() { Cerrar(ccm4); mision300?.Hide(); }
    /// <summary>
    /// misiones does not hide mision500 after paying, so closing the card does it; the same holds
    /// for cubosm in cerrar6. The rows mision2 and mision300 are already hidden by misiones.
    /// </summary>
    public void cerrar5() { Cerrar(ccm5); mision500?.Hide(); }
    public void cerrar6() { Cerrar(ccm6); cubosm?.Hide(); }

    public void config() => Abrir(conf);
    public void cconfig() => Cerrar(conf);
    public void credi() => Abrir(cred);
    public void ccredi() => Cerrar(cred);
    public void compa() => Abrir(compartir);
    public void ccompa() => Cerrar(compartir);
    public void abrircontroles() => controles?.Show();
    public void cerrarcontroles() => controles?.Hide();
    public void masjuegos() => juegos?.Show();
    public void cmasjuegos() => juegos?.Hide();

    // ---- Settings ----------------------------------------------------------------------

    public void ACTVIBRAR()
    {
        // A missing key counts as on, the same default Ajustes uses, so the first tap on a new
        // store switches vibration off.
        bool estaba = PrefStore.GetInt(StoreKeys.Vibrar, 1) == 1;
        PrefStore.SetInt(StoreKeys.Vibrar, estaba ? 0 : 1);
        if (VIBRARR != null) VIBRARR.Value = estaba ? "VIBRAR: NO" : "VIBRAR: SI";
    }

    public void SONIDOF()
    {
        bool estaba = PrefStore.GetInt(StoreKeys.Sonido, 1) == 1;
        PrefStore.SetInt(StoreKeys.Sonido, estaba ? 0 : 1);
        if (SONIDO != null) SONIDO.Value = estaba ? "SONIDO: NO" : "SONIDO: SI";
        if (ESCUCHADOR != null) ESCUCHADOR.Listening = !estaba;
    }

    // ---- Prompts and links -------------------------------------------------------------

    public void valor()
    {
        Click();
        EnlaceExterno.Abrir(game);
        // This flag keeps Start from queueing the rating card again, so the 5,000 pesos added
        // below come with the last time it is offered.
        PrefStore.SetFloat(StoreKeys.Valorado, 1);
        valoracion?.Hide();
        PrefStore.SetFloat(StoreKeys.Dinero, Dinero + 5000);
    }

    public void cvaloracion() => Cerrar(valoracion);
    public void ir() => EnlaceExterno.Abrir(url);
    public void mastarde() => actualiza?.Hide();
    public void you() => EnlaceExterno.Abrir(youtube);
    public void TIENDA() => EnlaceExterno.Abrir(youtube);
    public void igs() { Click(); EnlaceExterno.Abrir(ig); }
    public void FCS() { Click(); EnlaceExterno.Abrir(FC); }
    public void irquimbalo() => EnlaceExterno.Abrir(urlquimbalo);
    public void POLITICA() => PP?.Restart();
    public void trancicion() => animacion?.Restart();
    public void CERRARM() => mensajenotienes?.Hide();

    // ---- Developer shortcuts -----------------------------------------------------------

    public void subenivels()
    {
        // Only the store changes. Locks and markers on screen stay as they are until the hub
        // starts again.
        PrefStore.SetFloat(StoreKeys.Nivel, F(StoreKeys.Nivel, 0) + 1);
        PrefStore.SetFloat(StoreKeys.Dinero, 1000000);
    }

    public void desbloquear()
    {
        PrefStore.SetFloat(StoreKeys.Yun, 1);
        PrefStore.SetFloat(StoreKeys.Trucano, 1);
        PrefStore.SetFloat(StoreKeys.Platanos, 1000);
        // Assigned outright, so a higher level drops back to 10. That value passes the three locks
        // in Candados, but blocka needs a level above 16.
        PrefStore.SetFloat(StoreKeys.Nivel, 10);
    }
}
