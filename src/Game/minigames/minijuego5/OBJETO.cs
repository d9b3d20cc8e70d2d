using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>One of the ten objects on the table; tapping it tells the game which one was picked.</summary>
public sealed class OBJETO : GameScript
{
    public bool SOYYO;
    public gestorminijuego5 gestor;

    public void KLK() => gestor?.Tocado(this);
}
