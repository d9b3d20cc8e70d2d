using System.Collections;
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// A chaser of one area of the yard: walks after the runner it follows while that runner is in
/// its area, and ends the race when it touches a runner.
/// </summary>
public abstract class perseguidoryun : GameScript
{
    public bool sigue1, sigue2;
    public SceneObject perder;
    public SceneObject jugador, jugador2;
    public NavAgent enemigo;
    public bool dentro;
    public bool UNA = true;
    public SceneObject humito;
    public player1 P1;
    public player2 P2;
    public TIMER timer;
    public SceneObject en;

    /// <summary>Whether runner 1 / runner 2 is inside this chaser's area.</summary>
    protected abstract bool Uno { get; }
    protected abstract bool Dos { get; }

    /// <summary>Area 2's chaser catches on every touch; area 1's only on its first.</summary>
    protected abstract bool AtrapaSiempre { get; }

    /// <summary>A runner (1 or 2) walked into this chaser's area.</summary>
    public void Entra(int corredor)
    {
        Presente(corredor, true);
        Seguir(corredor);
    }

    /// <summary>A runner (1 or 2) left this chaser's area.</summary>
    public void Sale(int corredor) => Presente(corredor, false);

    protected abstract void Presente(int corredor, bool dentroDelArea);

    private void Seguir(int corredor)
    {
        sigue1 = corredor == 1;
        sigue2 = corredor == 2;
    }

    public override void Start() => enemigo = Owner.GetComponent<NavAgent>();

    public override void Update()
    {
        if (enemigo == null) return;
        if (dentro) { enemigo.SetDestination(Owner.Position); return; }
        if (sigue1 && Uno) Ir(jugador);
        else if (sigue2 && Dos) Ir(jugador2);
    }

    private void Ir(SceneObject corredor)
    {
        if (corredor == null) return;
        enemigo.SetDestination(corredor.Position);
        if (en == null) return;
        var d = corredor.Position - en.Position;
        en.LocalRotation = new Vector3(0, MathF.Floor(MathF.Atan2(d.X, d.Z) * 57.29578f), 0);
    }

    public override void OnTriggerEnter(Contact3D other)
    {
        switch (other.Tag)
        {
            case "cerca1": Seguir(1); break;
            case "cerca2": Seguir(2); break;
            case "pld": if (UNA || AtrapaSiempre) Atrapar(); break;
        }
    }

    public override void OnTriggerExit(Contact3D other)
    {
        if (other.Tag == "pld") dentro = false;
    }

    private void Atrapar()
    {
        if (P1 != null) P1.velocidad = 0;
        if (P2 != null) P2.velocidad = 0;
        dentro = true;
        UNA = false;
        if (timer != null) timer.corriendo = false;
        humito?.Show();
        StartRoutine(Perder());
    }

    private IEnumerator Perder()
    {
        yield return Wait.Realtime(1f);
        perder?.Show();
    }
}
