using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The keyboard for the handkerchief game: left and right choose among the shown number
/// buttons and jump picks; up and down are the pad's forward and back.
/// </summary>
public sealed class TecladoPa : GameScript
{
    public Button[] botones = System.Array.Empty<Button>();
    /// <summary>What the pad's forward and back buttons do when pressed and released.</summary>
    public System.Action pulsaAdelante, sueltaAdelante, pulsaAtras, sueltaAtras;
    public int elegido;

    private readonly Color normal = Palette.Mango, marcado = Palette.Pink;

    public override void Update()
    {
        Elegir();
        Sostener("up", pulsaAdelante, sueltaAdelante);
        Sostener("down", pulsaAtras, sueltaAtras);
    }

    private void Elegir()
    {
        if (botones.Length == 0 || !botones[0].Owner.ActiveInHierarchy) return;
        if (Input.GetActionDown("left")) elegido = (elegido + botones.Length - 1) % botones.Length;
        if (Input.GetActionDown("right")) elegido = (elegido + 1) % botones.Length;
        for (int i = 0; i < botones.Length; i++) botones[i].Face = i == elegido ? marcado : normal;
        if (Input.GetActionDown("jump")) botones[elegido].SimulateTap();
    }

    private static void Sostener(string accion, System.Action pulsa, System.Action suelta)
    {
        if (Input.GetActionDown(accion)) pulsa?.Invoke();
        if (Input.GetActionUp(accion)) suelta?.Invoke();
    }
}
