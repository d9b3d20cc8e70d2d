namespace TreintaDias.Tests.Minigames.Slots;

/// <summary>A die that gives the listed values in order, then keeps giving the last one.</summary>
public sealed class AzarFijo : Random
{
    private readonly Queue<int> valores;
    private int ultimo;

    public AzarFijo(params int[] valores)
    {
        this.valores = new Queue<int>(valores);
        ultimo = valores.Length > 0 ? valores[^1] : 0;
    }

    public int Pedidos { get; private set; }

    public override int Next(int minValue, int maxValue)
    {
        Pedidos++;
        return valores.Count > 0 ? valores.Dequeue() : ultimo;
    }

    public override int Next(int maxValue) => Next(0, maxValue);
}
