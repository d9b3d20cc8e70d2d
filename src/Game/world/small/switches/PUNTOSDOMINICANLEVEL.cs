using System.Globalization;
using TreintaDias.Platform;
using Text = TreintaDias.Platform.Text;

namespace TreintaDias;

/// <summary>The points board at a level's end: once reached it shows the player's points ("niveld").</summary>
public class PUNTOSDOMINICANLEVEL : GameScript
{
    public bool punto;
    public Text rt;

    private readonly CifraMostrada mostrado = new();

    public override void Update()
    {
        if (!punto) return;
        float puntos = PrefStore.GetFloat(StoreKeys.NivelD, 0);
        if (mostrado.Cambio(puntos)) rt.Poner(puntos.ToString(CultureInfo.InvariantCulture));
    }
}
