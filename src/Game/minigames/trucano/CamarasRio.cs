using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The river's second camera, riding behind Tony, and the switcher between it and the fixed
/// camera over the near bank (which is the one shown first).
/// </summary>
public static class CamarasRio
{
    public static cmr Construir(Scene scene, PartesRio partes)
    {
        var hombro = scene.Create("camarahombro");
        // Nearer than its picture's bottom edge nothing on the ground shows: only the palms it passes on the bank would.
        hombro.Add(new Camera { FieldOfView = 60, Background = Palette.Sky, Depth = 1, NearClip = 5f });
        hombro.Add(new CamaraHombro { tony = partes.Cont.Owner });
        Escuchador.En(hombro);
        var cambio = scene.Create("cmr").Add(new cmr { cam1 = hombro, cam2 = partes.Camara, cont = partes.Cont });
        partes.Camaras = cambio;
        return cambio;
    }
}
