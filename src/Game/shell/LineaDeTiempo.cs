using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A cutscene's timeline: calls its events at fixed real times after the scene starts.</summary>
public sealed class LineaDeTiempo : GameScript
{
    /// <summary>Events in order: the second after start and what happens then.</summary>
    public List<(float At, Action Evento)> Eventos = new();

    public override void Start() => StartRoutine(Correr());

    private IEnumerator Correr()
    {
        float now = 0;
        foreach (var (at, evento) in Eventos)
        {
            if (at > now) yield return Wait.Realtime(at - now);
            now = Math.Max(now, at);
            evento?.Invoke();
        }
    }
}
