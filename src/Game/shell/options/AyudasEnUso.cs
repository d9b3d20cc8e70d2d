using TreintaDias.Platform;
using Text = TreintaDias.Platform.Text;

namespace TreintaDias;

/// <summary>The statistics' line that says which assists are on, so a score played with help shows it.</summary>
public sealed class AyudasEnUso : GameScript
{
    public Text texto;

    public override void OnEnable()
    {
        var uso = AjustesJugador.AyudasEnUso();
        texto.Poner(uso.Count == 0 ? "Sin ayudas" : "AYUDAS EN USO: " + string.Join(", ", uso));
        texto.Color = uso.Count == 0 ? Palette.Ink : Palette.Sunset.Darker(0.2f);
    }

    public static void AddTo(SceneObject panel, float y)
    {
        var t = UiKit.Label(panel, "ayudas", "", 0, y, 26, Palette.Ink, 580);
        t.Size = new System.Numerics.Vector2(580, 70);
        panel.Add(new AyudasEnUso { texto = t });
    }
}
