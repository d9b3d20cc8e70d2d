using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// One question of a bank: the text and its answers in button order. The bank keeps these in
/// its list without giving each its own scene object; nothing here runs per frame.
/// </summary>
public sealed class preguntas : GameScript
{
    public string texto;
    public List<Opciones> opciones = new();

    /// <summary>The question as the content file gives it.</summary>
    public static preguntas From(Question q)
    {
        var p = new preguntas { texto = q.Text };
        for (int k = 0; k < q.Answers.Length; k++) p.opciones.Add(new Opciones(q.Answers[k], k == q.Right));
        return p;
    }
}
