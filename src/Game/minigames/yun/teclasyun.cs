using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The keyboard has one set of arrows for two runners: the jump key hands the arrows from one
/// runner to the other, by feeding them to runner 2's stick axes while runner 2 has them. It
/// must run before the runners in a frame, so the scene creates it first.
/// </summary>
public sealed class teclasyun : GameScript
{
    public int corredor = 1;
    public Text aviso;

    public override void Update()
    {
        // Up and W are jump keys too: their press moves the runner up, only the space bar switches.
        if (Input.GetActionDown("jump") && !Input.GetActionDown("up")) corredor = corredor == 1 ? 2 : 1;
        if (aviso != null) aviso.Value = "TECLADO: CORREDOR " + corredor + "  (ESPACIO cambia)";
        if (corredor != 2) return;
        float kx = Tecla("right") - Tecla("left");
        float ky = Tecla("up") - Tecla("down");
        if (kx == 0 && ky == 0) return;
        var estado = Runtime.Current.Input;
        estado.SetAxis("Horizontal", 0);
        estado.SetAxis("Vertical", 0);
        estado.SetAxis("Horizontal2", kx);
        estado.SetAxis("Vertical2", ky);
    }

    private static float Tecla(string accion) => Input.GetAction(accion) ? 1f : 0f;
}
