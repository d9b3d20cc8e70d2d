using TreintaDias.Platform;
using Text = TreintaDias.Platform.Text;

namespace TreintaDias;

/// <summary>
/// Show, hide and restart that leave a missing object alone: a level's scene may not hold
/// every effect the controller knows about, and a missing object simply changes nothing.
/// </summary>
public static class SceneObjectSafe
{
    public static void Mostrar(this SceneObject o) => o?.Show();
    public static void Ocultar(this SceneObject o) => o?.Hide();
    public static void Reiniciar(this SceneObject o) => o?.Restart();
    public static void Activo(this SceneObject o, bool on) => o?.SetActive(on);
    public static bool Visible(this SceneObject o) => o != null && o.ActiveSelf;
    public static void Poner(this Text t, string value) { if (t != null) t.Value = value; }
}
