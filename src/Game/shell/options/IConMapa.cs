namespace TreintaDias;

/// <summary>An input source that reads its actions through a <see cref="MapaDeEntrada"/> (the window's).</summary>
public interface IConMapa
{
    MapaDeEntrada Mapa { get; }
}
