using System.Globalization;
using TreintaDias.Platform;
using Text = TreintaDias.Platform.Text;

namespace TreintaDias;

/// <summary>The points board at a level's end: once reached it shows the player's points ("niveld").</summary>
public class PUNTOSDOMINICANLEVEL : GameScript
{
    public bool punto;
    public Text rt;

    public override void Update()
    {
        if (punto) rt.Poner(PrefStore.GetFloat(StoreKeys.NivelD, 0).ToString(CultureInfo.InvariantCulture));
    }
}
