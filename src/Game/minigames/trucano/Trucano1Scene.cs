using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>"trucano 1": the hard river, with gaps in the crossing and buttons that change places after each press.</summary>
public sealed class Trucano1Scene : ISceneBuilder
{
    public string SceneName => SceneNames.Trucano1;
    public int Order => 66;

    public void Build(Scene scene) => TrucanoScene.Armar(scene, DisenoRio.Duro());
}
