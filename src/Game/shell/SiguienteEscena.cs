using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// A scene-change object: the moment it is first shown it leaves for <see cref="Escena"/>,
/// through the fading overlay when one is alive, else with a direct load. The launcher, the
/// name screen and the story scenes show one of these to move on.
/// </summary>
public sealed class SiguienteEscena : GameScript
{
    /// <summary>Scene this object leads to.</summary>
    public string Escena = SceneNames.Inicio;

    /// <summary>When set, the change goes through <see cref="PantallaDeCarga"/> if it exists.</summary>
    public bool ConFundido = true;

    public override void Start() => Ir(Escena, ConFundido);

    /// <summary>Leaves for a scene; a name that no scene has is logged, nothing happens and the answer is false.</summary>
    public static bool Ir(string escena, bool conFundido = true)
    {
        if (!Runtime.Current.Registry.Contains(escena))
        {
            Log.Line("no existe la escena " + escena);
            return false;
        }
        if (conFundido && PantallaDeCarga.Activa is { } fundido) fundido.CargarEscena(escena);
        else Runtime.Current.LoadScene(escena);
        return true;
    }
}
