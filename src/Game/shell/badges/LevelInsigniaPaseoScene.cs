using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "LEVEL INSIGNIA PASEO", the badge level of the strolls: flat streets walked with an on-screen
/// stick. Tony is the stick's controller (`MovimientoPlayer`), which copies the badge's street
/// itself (its `NIVELES`); the badge's details and its win are the other badge level's.
/// </summary>
public sealed class LevelInsigniaPaseoScene : ISceneBuilder
{
    public string SceneName => SceneNames.LevelInsigniaPaseo;
    public int Order => 85;

    public void Build(Scene scene)
    {
        var partes = new LevelSceneParts(scene, palanca: true);
        var loader = LevelInsigniaScene.Montar(scene, partes);
        var tony = (MovimientoPlayer)partes.Controlador;
        int k = Array.FindIndex(InsigniaLista.Todas, b => InsigniaLista.ConPalanca(b.Id));
        tony.NIVELES[0] = LevelInsigniaScene.Plantilla(scene, k);
        tony.PNIVELES[0] = loader.ContentLevel;
    }
}
