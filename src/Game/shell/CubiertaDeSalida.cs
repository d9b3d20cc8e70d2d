using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A hidden full-screen "CARGANDO..." cover that, when shown, leads to a scene.</summary>
public static class CubiertaDeSalida
{
    /// <summary>Creates the cover; with a null <paramref name="escena"/> it only covers the screen.</summary>
    public static SceneObject Crear(SceneObject canvas, string name, string escena = SceneNames.Inicio)
    {
        var o = UiKit.Modal(canvas, name);
        o.GetComponent<Image>().Color = Palette.FlagBlue.WithAlphaByte(230);
        UiKit.Label(o, "texto", "CARGANDO...", 0, 0, 56, Color.White, 600, outline: true);
        if (escena != null) o.Add(new SiguienteEscena { Escena = escena });
        o.Hide();
        return o;
    }
}
