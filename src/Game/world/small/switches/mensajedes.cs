using TreintaDias.Platform;
using Text = TreintaDias.Platform.Text;

namespace TreintaDias;

/// <summary>The chapter notices of the main screen: a new background at level 5, and at level 7 "CAPITULO II DESBLOQUEADO".</summary>
public class mensajedes : GameScript
{
    public SceneObject fondobase, fondo1, fondo2, minimensaje;
    public Text texto;

    public override void Start()
    {
        float nivel = PrefStore.GetFloat(StoreKeys.Nivel, 1);
        if (nivel == 5)
        {
            fondobase.Ocultar();
            fondo1.Mostrar();
            minimensaje.Reiniciar();
        }
        if (nivel == 7)
        {
            fondo2.Mostrar();
            fondo1.Ocultar();
            texto.Poner("CAPITULO II DESBLOQUEADO");
            minimensaje.Reiniciar();
        }
    }
}
