using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Rides in every scene (the scene catalogue adds it) and puts the player's volumes and game
/// speed into the engine as the scene wakes, so each start plays with what the store holds.
/// </summary>
public sealed class AplicarAjustes : GameScript
{
    public const string Nombre = "ajustes del jugador";

    public override void Awake() => AjustesJugador.Aplicar(Runtime.Current);

    public static void AddTo(Scene scene) => scene.Create(Nombre).Add(new AplicarAjustes());
}
