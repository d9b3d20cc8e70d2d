/*
 * Answers the question screen's buttons: each handler writes the choice to PrefStore first and
 * then changes what is on screen. A quality choice ends by showing ESCENA, while the other two
 * questions hide their own panel; a target left null is skipped.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The question screen: graphics quality, under-age declaration and personalised ads.</summary>
public sealed class GRACISOC : GameScript
{
    public int calidad;
    public SceneObject ESCENA, edad, anuncio;

    public void GUAYAHIELO() => Guardar(3);
    public void GUAYAHIELO2() => Guardar(4);
    public void GUAYAHIELO3() => Guardar(5);

    private void Guardar(int q)
    {
        // The level has to be stored before calidadgrafica runs, since that method takes no
        // argument and applies whatever is stored.
        PrefStore.SetInt(StoreKeys.Q, q);
        calidadgrafica();
    }

    public void calidadgrafica()
    {
        calidad = QualityTable.ApplyStored();
        ESCENA?.Show();
    }

    public void menor() { PrefStore.SetInt(StoreKeys.Edad, 1); edad?.Hide(); }
    public void nomenor() { PrefStore.SetInt(StoreKeys.Edad, 0); edad?.Hide(); }
    public void anuncios() { PrefStore.SetInt(StoreKeys.Anu, 1); anuncio?.Hide(); }
    public void SIanuncios() { PrefStore.SetInt(StoreKeys.Anu, 0); anuncio?.Hide(); }
}
