namespace TreintaDias;

/// <summary>Scene changes of the mini-games, which may point at scenes not built in every version.</summary>
public static class Escena
{
    /// <summary>Loads the scene when the game has it; otherwise logs and stays.</summary>
    public static void CargarSiExiste(string nombre) => SiguienteEscena.Ir(nombre, conFundido: false);
}
