using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The hub's cards that open by themselves (a mission paid, the rating question, a new
/// version): one at a time, in the order they came, the next as soon as the player closes
/// the one in front. Two cards on top of each other would leave the one below unreadable.
/// </summary>
public sealed class ColaDeAvisos
{
    private readonly Queue<SceneObject> pendientes = new();
    private SceneObject delante;

    public void Poner(SceneObject aviso)
    {
        if (aviso == null) return;
        pendientes.Enqueue(aviso);
        Seguir();
    }

    /// <summary>Called every frame: once the card in front is closed, the next one opens.</summary>
    public void Seguir()
    {
        if (delante != null && !delante.Destroyed && delante.ActiveSelf) return;
        delante = pendientes.Count > 0 ? pendientes.Dequeue() : null;
        delante?.Show();
    }
}
