namespace TreintaDias.Tests.Minigames.Slots;

/// <summary>A seeded die that writes down every value it gives.</summary>
public sealed class AzarAnotado(int semilla, List<int> anotados) : Random(semilla)
{
    public override int Next(int minValue, int maxValue)
    {
        int v = base.Next(minValue, maxValue);
        anotados.Add(v);
        return v;
    }
}
