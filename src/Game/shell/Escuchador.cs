using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The ears of a scene's camera, made to follow the sound setting ("sonido"). A listener that
/// listens unmutes the game as it comes up, so a plain one would bring the sound back in every
/// scene after it was switched off in the hub. The setting is read when the scene wakes on the
/// frame loop (scenes may be built on a worker thread, where the store is not read).
/// </summary>
public sealed class Escuchador : GameScript
{
    public AudioListener oido;

    public static bool SonidoActivo => PrefStore.GetInt(StoreKeys.Sonido, 1) == 1;

    public static AudioListener En(SceneObject camara)
    {
        var oido = camara.Add(new AudioListener());
        camara.Add(new Escuchador { oido = oido });
        return oido;
    }

    public override void Awake()
    {
        if (oido != null) oido.Listening = SonidoActivo;
    }
}
