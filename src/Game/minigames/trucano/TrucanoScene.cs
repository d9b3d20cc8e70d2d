using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>"trucano": the stepping-stones game over the easy river; the buttons stay put.</summary>
public sealed class TrucanoScene : ISceneBuilder
{
    public string SceneName => SceneNames.Trucano;
    public int Order => 65;

    public void Build(Scene scene) => Armar(scene, DisenoRio.Facil());

    /// <summary>Both rivers are built the same way from their layout.</summary>
    public static void Armar(Scene scene, DisenoRio d)
    {
        var partes = RioTrucano.Construir(scene, d);
        CamarasRio.Construir(scene, partes);
        RioTrucanoUi.Construir(scene, d, partes);
        if (d.Dificil) TroncosRio.Soltar(scene, d, partes);
    }
}
