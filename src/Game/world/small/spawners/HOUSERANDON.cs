using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A plot that shows one of its houses at random; the first house also takes the draw past the end.</summary>
public class HOUSERANDON : GameScript
{
    public int numeromax = 15;
    public List<SceneObject> casas = new();
    public Random azar = GameRandom.Shared;

    public override void Start()
    {
        numeromax = casas.Count;
        if (numeromax == 0) return;
        int n = azar.Next(0, numeromax + 1);
        if (n == numeromax) n = 0;
        casas[n].Mostrar();
    }
}
