using System.Numerics;
using TreintaDias.Platform;
using Text = TreintaDias.Platform.Text;

namespace TreintaDias;

/// <summary>
/// The level's loading card: it covers the street from the first frame until the loader has
/// placed the day's content (flag "termino" on <see cref="EspereObj"/>), naming the place and the
/// day Tony is going to, so nobody sees him hang in an empty sky; then it lifts off the street
/// like a curtain. It stops every tap under it while it waits; the controller holds the keyboard
/// while the loader waits. Should the content fail to load, it says so and offers the way back
/// to the menu instead of leaving the player stuck.
/// </summary>
public class EsperaNivel : GameScript
{
    public LoaderSystem loader;
    public Animator EspereObj;
    public controler cont;
    public Text lugar, dia, aviso;
    public SceneObject salir;

    /// <summary>The full-screen sky that stops the taps while the card waits.</summary>
    public Image fondo;

    /// <summary>Seconds of real time the card takes to lift off the placed street.</summary>
    public float subida = 0.35f;

    private float subeDesde = -1;

    public override void LateUpdate()
    {
        bool termino = EspereObj != null && EspereObj.GetBool("termino");
        if (termino) { Subir(); return; }
        if (loader == null || !loader.Esperando) { Owner.Hide(); return; }
        lugar.Poner(cont?.niveles?.Value);
        dia.Poner(cont?.dias?.Value);
        if (!loader.Fallo || salir.Visible()) return;
        aviso.Poner("No se pudo armar este barrio. Vuelve al menú y prueba otra vez.");
        salir.Mostrar();
    }

    private void Subir()
    {
        if (subeDesde < 0)
        {
            subeDesde = Time.RealTime;
            if (fondo != null) fondo.RaycastTarget = false;
        }
        float t = (Time.RealTime - subeDesde) / subida;
        if (t >= 1) { Owner.Hide(); return; }
        Owner.LocalPosition = new Vector3(UiKit.W / 2, UiKit.H / 2 - UiKit.H * t * t, 0);
    }
}
