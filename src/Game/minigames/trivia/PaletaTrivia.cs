using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The colours of the question panel's answers.</summary>
public static class PaletaTrivia
{
    public static readonly Color Right = Color.Hex("#2E9E44");
    public static readonly Color Wrong = Color.Hex("#D93025");
    public static readonly Color AnswerFace = Color.Hex("#FFFFFF");
}
