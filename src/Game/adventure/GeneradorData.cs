using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>One replacement of the traffic list: the vehicle at an index becomes another.</summary>
public class GeneradorData
{
    public int ID_List;
    public SceneObject Carro;
}
