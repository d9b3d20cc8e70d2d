using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>What the police question's referee tells Tony when it has judged an answer.</summary>
public partial class controler : IQuestionHost
{
    /// <summary>Let off: Tony walks on, the camera holds, and the level's completion starts.</summary>
    public void Acierto()
    {
        f = true;
        ga = true;
        h = 1;
        StartRoutine(pld());
    }

    /// <summary>A moment after a right answer Tony is free on the next physics step.</summary>
    public void Continuar() => continuar = true;

    /// <summary>A wrong answer: the losing sound and the controls come back for another try.</summary>
    public void Fallo()
    {
        pe = true;
        canva.Mostrar();
        boto.Mostrar();
    }
}
