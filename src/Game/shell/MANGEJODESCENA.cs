using System.Globalization;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The result screen of the "trucano" game: the money left and the retry buttons. Until the
/// player has gone back to the hub once, the retry is free.
/// </summary>
public sealed class MANGEJODESCENA : GameScript
{
    public SceneObject repe, repegratis;
    public Text text;

    private static float Dinero => PrefStore.GetFloat(StoreKeys.Dinero, 0);

    public override void Update()
    {
        if (PrefStore.GetFloat(StoreKeys.PTrucano, 0) == 0)
        {
            repe?.Hide();
            repegratis?.Show();
        }
        if (text != null) text.Value = "Su moña es de: " + TreintaDias.Dinero.Pesos(Dinero);
    }

    public void REPETIR()
    {
        if (Dinero > 74 && PrefStore.GetFloat(StoreKeys.PTrucano, 0) == 1)
        {
            Runtime.Current.LoadScene(SceneNames.Trucano);
            PrefStore.SetFloat(StoreKeys.Dinero, Dinero - 25);
        }
        if (PrefStore.GetFloat(StoreKeys.PTrucano, 0) == 0) Runtime.Current.LoadScene(SceneNames.Trucano);
    }

    public void REPETIRgratos() => Runtime.Current.LoadScene(SceneNames.Trucano);

    /// <summary>The hard river's retry costs what the hub charges for it, and only with that money there.</summary>
    public void REPETI2()
    {
        if (Dinero <= 24) return;
        Runtime.Current.LoadScene(SceneNames.Trucano1);
        PrefStore.SetFloat(StoreKeys.Dinero, Dinero - 25);
    }

    public void menu()
    {
        Runtime.Current.LoadScene(SceneNames.Inicio);
        PrefStore.SetFloat(StoreKeys.PTrucano, 1);
    }
}
