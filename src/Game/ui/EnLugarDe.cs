using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// A line that stands in a button's place once the button has been switched off (the share
/// button after its one share): while the button is on, the line is not drawn, so it never
/// peeks out from under it.
/// </summary>
public sealed class EnLugarDe : GameScript
{
    public Button boton;
    public Text texto;

    public override void Awake() => Poner();

    public override void LateUpdate() => Poner();

    private void Poner()
    {
        if (texto != null) texto.Enabled = boton == null || !boton.Enabled;
    }
}
