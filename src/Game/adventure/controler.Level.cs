/*
 * Sets a level up from its LevelTable row and decides what follows when it is won, left through a
 * gate or started again. pld sorts a win into badge, replay or story level; a story win goes
 * through Completar, which advances the day and the level and opens the next scene or menu. Puerta
 * does the like for the travel gates, with a counter for each. A stored Jn other than 0 marks a
 * replay, which saves the plantains but moves no progress.
 */
using System.Collections;
using TreintaDias.Platform;
using Text = TreintaDias.Platform.Text;

namespace TreintaDias;

/// <summary>The level table when a level begins, the completion sequence and the travel gates.</summary>
public partial class controler
{
    public float nivel = 1, ssd = 1, sj = 1, ba = 1, sa = 1, nbani = 1;
    /// <summary>
    /// norepetir lets a win count once per run; tras sets it true again. tuto keeps a gate from
    /// advancing the level.
    /// </summary>
    public bool norepetir = true, tuto, bugs;
    public Text niveles;
    public SceneObject fondo, n86, a4, dia1, minimenu, DestruirEsto, posicioninicial;
    public planeta planeta;
    public controladorP controladorp;
    public Generador generarp;
    public camarasigue ccc1, ccc2;

    public void nivelet() => AplicarTabla(PrefStore.GetFloat(StoreKeys.Nivel, 1));

    public void jn() => AplicarTabla(PrefStore.GetFloat(StoreKeys.Jn, 1));

    private void AplicarTabla(float n)
    {
        // A number without a row changes nothing. The flags are tested one by one, so if a row
        // sets both of a pair the later test wins: Camera1 over Camera2, ShowBackdrop over
        // HideBackdrop.
        var row = LevelTable.Find(n);
        if (row == null) return;
        var set = row.Value.Setup;
        niveles.Poner(row.Value.Title);
        if (set.HasFlag(LevelSetup.StopTraffic)) generarp?.cancelargen();
        if (set.HasFlag(LevelSetup.DayBanner)) StartRoutine(retraso());
        if (set.HasFlag(LevelSetup.Camera2)) { cam2.Mostrar(); cam1.Ocultar(); }
        if (set.HasFlag(LevelSetup.Camera1)) { cam1.Mostrar(); cam2.Ocultar(); }
        if (set.HasFlag(LevelSetup.HideBackdrop)) fondo.Ocultar();
        if (set.HasFlag(LevelSetup.ShowBackdrop)) fondo.Mostrar();
        if (set.HasFlag(LevelSetup.Trivia)) { PrefStore.SetInt(StoreKeys.Ff, 1); n86.Mostrar(); }
    }

    private IEnumerator retraso()
    {
        yield return Wait.Realtime(1.5f);
        dia1.Mostrar();
        yield return Wait.Realtime(2f);
        dia1.Ocultar();
    }

    /// <summary>
    /// Badge levels are known by their scene name alone, and the match is case-sensitive.
    /// </summary>
    protected static bool EsInsignia => (Runtime.Current.ActiveName ?? "").Contains("INSIGNIA");

    /// <summary>
    /// Level 85 is the last one loaded this way; the replay version below has the same limit but
    /// goes by Jn.
    /// </summary>
    public virtual void InstanciasN() { if (!EsInsignia && nivel < 86) LoaderSystem.system?.CargarNivel(); }

    public virtual void InstanciasNjn() { if (!EsInsignia && PrefStore.GetFloat(StoreKeys.Jn, 1) < 86) LoaderSystem.system?.CargarNivel(); }

    public void iniciarpld() => StartRoutine(pld());

    /// <summary>The level is won: days and level advance, provisions are kept, the next step opens.</summary>
    public IEnumerator pld()
    {
        PrefStore.SetFloat(StoreKeys.Local, botonbruja != null ? botonbruja.LocalScale.Y : 0);
        yield return Wait.Realtime(1f);
        if (norepetir)
        {
            // Cleared before the branches, so a second call to pld advances nothing.
            norepetir = false;
            // Tested first because a badge scene must reach neither the replay branch nor
            // Completar, whatever Jn holds.
            if (EsInsignia) InsigniaGanada();
            else if (PrefStore.GetFloat(StoreKeys.Jn, 0) != 0) Repeticion();
            else Completar();
        }
        DestruirEsto?.Destroy();
    }

    /// <summary>
    /// A badge level is a challenge beside the story: winning it leaves the level, the day and
    /// the provisions as they were (no month end, no travel map) and offers the way back.
    /// </summary>
    private void InsigniaGanada()
    {
        canva.Ocultar();
        StartRoutine(paras());
        generarp?.cancelargen();
        minimenu.Mostrar();
    }

    /// <summary>A badge level carries the badge's own name, not the story level's.</summary>
    public void TituloInsignia()
    {
        string id = PrefStore.GetString(StoreKeys.InsigniaProgress, "");
        // An id that matches no badge leaves the title as it was.
        foreach (var badge in InsigniaLista.Todas)
            if (badge.Id == id) niveles.Poner(badge.Nombre);
    }

    private void Repeticion()
    {
        PrefStore.SetFloat(StoreKeys.Platanos, platano);
        gest?.mostrarinter();
        cargarmenu.Mostrar();
    }

    private void Completar()
    {
        PrefStore.SetFloat(ClaveBugs, 1);
        bugs = false;
        ssd++;
        PrefStore.SetFloat(StoreKeys.Dia, PrefStore.GetFloat(StoreKeys.Dia, 1) + 2);
        // Has to run before the new level is stored, since it chooses by the level just finished:
        // after level 15 the store still says 15, the month ends, and 16 is written afterwards.
        Siguiente();
        canva.Ocultar();
        PrefStore.SetFloat(StoreKeys.Platanos, platano);
        StartRoutine(paras());
        generarp?.cancelargen();
        nivel++;
        PrefStore.SetFloat(StoreKeys.Nivel, nivel);
        PrefStore.SetFloat(ClaveSd, ssd);
        Instantaneas();
    }

    /// <summary>What follows the level just finished: the month end, a chapter scene, or the next-level menu.</summary>
    private void Siguiente()
    {
        if (PrefStore.GetFloat(StoreKeys.Nivel, 1) == 15) { FinDeMes(); return; }
        float n = PrefStore.GetFloat(StoreKeys.Nivel, 0);
        if (n == 30) Cargar(SceneNames.Deli);
        else if (n == 85) Cargar(SceneNames.Final);
        else if (n == 20) cargarmenu.Mostrar();
        else
        {
            minimenu.Mostrar();
            if (!EsInsignia) AbrirPlaneta();
        }
    }

    private static void FinDeMes()
    {
        // Exactly 100,000 pesos already counts as a win.
        var escena = PrefStore.GetFloat(StoreKeys.Dinero, 0) >= 100000 ? SceneNames.M1Win : SceneNames.M1Lose;
        // The month-end scenes come later; until they exist the month ends in the hub.
        Cargar(Runtime.Current.Registry.Contains(escena) ? escena : SceneNames.Inicio);
    }

    private static void Cargar(string escena)
    {
        // A scene that is not registered is only logged, and the player stays in the level.
        if (Runtime.Current.Registry.Contains(escena)) Runtime.Current.LoadScene(escena);
        else Log.Line("escena no disponible: " + escena);
    }

    /// <summary>The travel map over the level; without one in the scene the next-level menu stays.</summary>
    private void AbrirPlaneta() => planeta?.inicio();

    private IEnumerator paras()
    {
        if (camara != null) camara.nocam = true;
        // The music plays on for 2.2 s after the camera is told to stop.
        yield return Wait.Seconds(2.2f);
        audio?.Stop();
    }

    private static void Instantaneas()
    {
        // Copies the stored values under separate keys; both callers do this last, once the
        // level's own changes are stored.
        PrefStore.SetFloat(ClaveGd, PrefStore.GetFloat(StoreKeys.Dinero, 0));
        PrefStore.SetFloat(ClaveGp, PrefStore.GetFloat(StoreKeys.Poder, 0));
        PrefStore.SetFloat(ClaveGpl, PrefStore.GetFloat(ClavePlatano, 0));
        PrefStore.SetFloat(ClaveGpo, PrefStore.GetFloat(StoreKeys.Pollo, 0));
        PrefStore.SetFloat(ClaveGma, PrefStore.GetFloat(StoreKeys.Mango, 0));
    }

    /// <summary>A travel gate of a city level ends the level on the road.</summary>
    private void Puerta(string gate)
    {
        // A gate reached in a replay goes straight back to the hub: no day, level or gate counter
        // changes.
        if (PrefStore.GetFloat(StoreKeys.Jn, 0) != 0)
        {
            PrefStore.SetFloat(StoreKeys.Platanos, platano);
            gest?.mostrarreco();
            Cargar(SceneNames.Inicio);
            return;
        }
        // At stored level 20 this gate leads to the hub instead of the travel map, yet the
        // progress below is still made.
        if (gate == "sj" && PrefStore.GetFloat(StoreKeys.Nivel, 0) == 20)
        {
            PrefStore.SetFloat(StoreKeys.Platanos, platano);
            Cargar(SceneNames.Inicio);
        }
        else
        {
            bugs = false;
            PrefStore.SetFloat(ClaveBugs, 1);
            minimenu.Mostrar();
            AbrirPlaneta();
            canva.Ocultar();
            PrefStore.SetFloat(StoreKeys.Platanos, platano);
        }
        StartRoutine(paras());
        // These two days are added even when tuto is set; the other gates get theirs in
        // AvanzarPuerta, which tuto skips. From day 5, bani, sj and sa lead to day 7, ba to day 6.
        if (gate == "bani") PrefStore.SetFloat(StoreKeys.Dia, PrefStore.GetFloat(StoreKeys.Dia, 1) + 2);
        if (!tuto) AvanzarPuerta(gate);
        Instantaneas();
    }

    private void AvanzarPuerta(string gate)
    {
        switch (gate)
        {
            case "sj": sj++; PrefStore.SetFloat(ClaveSj, sj); break;
            case "ba": ba++; PrefStore.SetFloat(ClaveBa, ba); break;
            case "sa": sa++; PrefStore.SetFloat(ClaveSa, sa); break;
            case "bani": nbani++; PrefStore.SetFloat(ClaveBani, nbani); break;
        }
        nivel++;
        PrefStore.SetFloat(StoreKeys.Nivel, nivel);
        if (gate == "sj" || gate == "sa") PrefStore.SetFloat(StoreKeys.Dia, PrefStore.GetFloat(StoreKeys.Dia, 1) + 2);
        else if (gate == "ba") PrefStore.SetFloat(StoreKeys.Dia, PrefStore.GetFloat(StoreKeys.Dia, 1) + 1);
    }

    /// <summary>Starts the run again from the level's start point.</summary>
    public void tras()
    {
        generarp?.GENERAR();
        LlevarA(posicioninicial);
        // A camera that saw f true has stopped itself and stays stopped until its start() is
        // called, so f is cleared first and both are restarted after Tony has been moved.
        f = false;
        h = 0;
        ccc1?.start();
        ccc2?.start();
        boto.Mostrar();
        canva.Mostrar();
        a4.Reiniciar();
        QuestionSeam.Next(this);
        norepetir = true;
    }
}
