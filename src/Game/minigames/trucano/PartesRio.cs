using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The pieces of a built river that the screen's buttons and panels are wired to.</summary>
public sealed class PartesRio
{
    public controlartrucano Cont;
    public way Way;
    public acvtivador Act;
    public siguientenivel Fila;

    /// <summary>The fixed camera over the near bank.</summary>
    public SceneObject Camara;

    /// <summary>The switch between the fixed camera and the one behind Tony.</summary>
    public cmr Camaras;
}
