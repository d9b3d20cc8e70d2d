using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// A line drawn while a list text is empty (the lottery's tickets before the first one), so a
/// panel opened early says why it is blank instead of showing nothing at all.
/// </summary>
public sealed class AvisoSiVacio : GameScript
{
    public Text lista, aviso;

    public override void LateUpdate()
    {
        if (aviso != null) aviso.Enabled = lista == null || string.IsNullOrWhiteSpace(lista.Value);
    }
}
