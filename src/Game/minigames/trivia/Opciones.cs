namespace TreintaDias;

/// <summary>One answer of a question: its text and whether it is the right one.</summary>
public sealed class Opciones
{
    public string respuesta;
    public bool correcta;

    public Opciones(string respuesta, bool correcta)
    {
        this.respuesta = respuesta;
        this.correcta = correcta;
    }
}
