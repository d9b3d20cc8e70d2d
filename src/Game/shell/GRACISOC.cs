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
        PrefStore.SetInt("Q", q);
        calidadgrafica();
    }

    public void calidadgrafica()
    {
        calidad = QualityTable.ApplyStored();
        ESCENA?.Show();
    }

    public void menor() { PrefStore.SetInt("edad", 1); edad?.Hide(); }
    public void nomenor() { PrefStore.SetInt("edad", 0); edad?.Hide(); }
    public void anuncios() { PrefStore.SetInt("anu", 1); anuncio?.Hide(); }
    public void SIanuncios() { PrefStore.SetInt("anu", 0); anuncio?.Hide(); }
}
