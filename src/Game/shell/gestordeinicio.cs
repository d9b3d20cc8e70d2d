using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The launcher: wipes a store left by an older build once, counts down from 10 and then opens
/// the name screen when no name is stored yet, or the way on towards the hub. All its waits are
/// real time.
/// </summary>
public sealed class gestordeinicio : GameScript
{
    /// <summary>The stored name as read at start; "tonypendejo" means none yet.</summary>
    public string nomb;
    public int delete = 1;
    public SceneObject scenanombre, inicio, po;

    /// <summary>Seconds left on the countdown.</summary>
    public int i = 10;
    public Text t;

    private Routine cuenta;

    public override void Start()
    {
        // The ad service loads its ads now, so the first one asked for is ready to show.
        AdService.Ensure();
        PrefStore.SetInt(StoreKeys.UnaVezAnu, 0);
        delete = PrefStore.GetInt(StoreKeys.Delete, 0);
        if (delete == 0)
        {
            PrefStore.DeleteAll();
            PrefStore.SetInt(StoreKeys.Delete, 1);
        }
        nomb = PrefStore.GetString(StoreKeys.Nombre, "tonypendejo");
        cuenta = StartRoutine(elige());
    }

    private IEnumerator elige()
    {
        while (i > 0)
        {
            if (t != null) t.Value = i.ToString();
            yield return Wait.Realtime(1f);
            i--;
        }
        Elegir();
    }

    /// <summary>Skip button: stops the countdown and moves on half a second later.</summary>
    public void tato()
    {
        StopRoutine(cuenta);
        StartRoutine(ti());
    }

    private IEnumerator ti()
    {
        if (i > 1) po?.Show();
        yield return Wait.Realtime(0.5f);
        Elegir();
    }

    private void Elegir()
    {
        if (nomb == "tonypendejo") scenanombre.Show(); else inicio.Show();
    }
}
