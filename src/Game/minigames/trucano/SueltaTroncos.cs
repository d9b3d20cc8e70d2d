using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Sends the hard river's logs down the current, a few seconds apart, each in its own lane: a log
/// sets off out of sight upstream and its lane's warnings come up at once, seconds before it
/// reaches the stones. The lanes take turns in a shuffled order, so each one comes round; a lane
/// whose log is still on its way lets its turn pass.
/// </summary>
public sealed class SueltaTroncos : GameScript
{
    public SceneObject[] troncos;

    /// <summary>Where a log sets off, out of sight upstream.</summary>
    public float Inicio = -13f;

    /// <summary>Seconds before the first log, and between one log and the next.</summary>
    public float Primero = 7f;
    public readonly EsperaAlAzar espera = new(6f, 10f);

    private readonly List<int> turnos = new();

    public override void Start() => espera.Empezar(Primero);

    public override void Update()
    {
        if (troncos == null || troncos.Length == 0 || !espera.Paso(Time.DeltaTime)) return;
        var tronco = troncos[Turno()];
        if (tronco != null && !tronco.ActiveSelf) Soltar(tronco);
    }

    private int Turno()
    {
        if (turnos.Count == 0)
        {
            for (int k = 0; k < troncos.Length; k++) turnos.Insert(espera.azar.Next(turnos.Count + 1), k);
        }
        int turno = turnos[0];
        turnos.RemoveAt(0);
        return turno;
    }

    private void Soltar(SceneObject tronco)
    {
        var p = tronco.Position;
        tronco.Position = new Vector3(Inicio, p.Y, p.Z);
        tronco.Show();
        var aviso = tronco.GetComponent<ganador>();
        aviso?.perder.Mostrar();
        aviso?.perderns.Mostrar();
    }
}
