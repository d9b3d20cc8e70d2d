using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The row of stones the current carries: once a round is won it drifts along its own forward
/// axis (a fixed step each frame) until it reaches the next mooring tagged "walk", faces the
/// mooring after that one and stops.
/// </summary>
public sealed class siguientenivel : GameScript
{
    public bool adelante, siguientepiedra;
    public float velocidad = 10f;
    public SceneObject objetivo;

    public override void Update()
    {
        if (adelante && siguientepiedra) Owner.Position += Mirada.Frente(Owner) * velocidad;
    }

    public override void OnTriggerEnter(Contact3D other)
    {
        if (!other.CompareTag("walk")) return;
        objetivo = other.GetComponent<siguientepunto>()?.siguiente;
        Mirada.Hacia(Owner, objetivo);
        adelante = false;
    }
}
