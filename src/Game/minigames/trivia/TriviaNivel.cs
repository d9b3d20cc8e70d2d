using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The board of the trivia level: when the level table shows it, the question panel opens over
/// it for good and the run's controls go away. A round is as many answers as the bank's final
/// score counts; the last one, or TERMINAR, shows the final score with the way back to the hub.
/// </summary>
public sealed class TriviaNivel : GameScript
{
    /// <summary>The level's question panel, which the police catch opens elsewhere.</summary>
    public SceneObject preguntas;

    /// <summary>The run's on-screen controls: nothing to run in a quiz.</summary>
    public SceneObject controles;

    public Gpregunta banco;
    public controladorP arbitro;

    private int alEmpezar;
    private bool terminado;

    public override void OnEnable()
    {
        if (banco != null) banco.trivia = true;
        alEmpezar = arbitro?.respondidas ?? 0;
        preguntas?.Show();
        controles?.Hide();
    }

    public override void Update()
    {
        if (terminado || arbitro == null || banco == null) return;
        // The last answer is judged once the cover lifts: its points are in by then.
        bool juzgado = arbitro.PANEL == null || !arbitro.PANEL.ActiveSelf;
        if (arbitro.respondidas - alEmpezar >= banco.cantidaddepregunta && juzgado) terminar();
    }

    /// <summary>Button: ends the round and shows the final score.</summary>
    public void terminar()
    {
        terminado = true;
        banco?.Final();
    }
}
