using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The question view: the question's text and its answer buttons in order.</summary>
public sealed class QUIZ : GameScript
{
    public Text npregunta;
    public List<Opcionesbotones> mbotones = new();

    public void Construir(preguntas p, Action<Opcionesbotones> llamar)
    {
        npregunta.Value = p.texto;
        for (int k = 0; k < mbotones.Count; k++)
        {
            // A question with fewer answers than buttons leaves the spare buttons out.
            bool tiene = k < p.opciones.Count;
            mbotones[k].Owner.SetActive(tiene);
            if (tiene) mbotones[k].Construir(p.opciones[k], llamar);
        }
    }
}
