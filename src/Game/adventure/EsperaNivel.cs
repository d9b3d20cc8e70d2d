using TreintaDias.Platform;
using Text = TreintaDias.Platform.Text;

namespace TreintaDias;

/// <summary>
/// The level's loading card: it covers the street from the first frame until the loader has
/// placed the day's content (flag "termino" on <see cref="EspereObj"/>), naming the place and the
/// day Tony is going to, so nobody sees him hang in an empty sky. It stops every tap under it;
/// the controller holds the keyboard while the loader waits. Should the content fail to load,
/// it says so and offers the way back to the menu instead of leaving the player stuck.
/// </summary>
public class EsperaNivel : GameScript
{
    public LoaderSystem loader;
    public Animator EspereObj;
    public controler cont;
    public Text lugar, dia, aviso;
    public SceneObject salir;

    public override void LateUpdate()
    {
        bool termino = EspereObj != null && EspereObj.GetBool("termino");
        if (termino || loader == null || !loader.Esperando)
        {
            Owner.Hide();
            return;
        }
        lugar.Poner(cont?.niveles?.Value);
        dia.Poner(cont?.dias?.Value);
        if (!loader.Fallo || salir.Visible()) return;
        aviso.Poner("No se pudo armar este barrio. Vuelve al menú y prueba otra vez.");
        salir.Mostrar();
    }
}
