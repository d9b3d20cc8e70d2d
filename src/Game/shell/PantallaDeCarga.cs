using System.Collections;
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The fading overlay: one object kept across scenes that fades a cover in, loads a scene,
/// waits until it is active and fades the cover out again. The fade counts frames, so it looks
/// the same at any frame length. A second copy arriving with a later scene removes itself.
/// </summary>
public sealed class PantallaDeCarga : GameScript
{
    public static PantallaDeCarga Instancia;

    /// <summary>The overlay of the running game, or null (one left by an earlier run does not count).</summary>
    public static PantallaDeCarga Activa =>
        Instancia != null && Runtime.HasCurrent && Runtime.Current.Keeps(Instancia.Owner) ? Instancia : null;

    public Image imageDeCarga, imageDeCarga2;

    /// <summary>Alpha added per frame while fading in.</summary>
    public float velocidadAparecer = 0.5f;

    /// <summary>Alpha removed per frame while fading out.</summary>
    public float velocidadOcultar = 1f;

    public override void Awake()
    {
        if (Instancia != null && Instancia != this && Runtime.Current.Keeps(Instancia.Owner))
        {
            Owner.Destroy();
            return;
        }
        Instancia = this;
        Runtime.Current.KeepAcrossScenes(Owner);
        imageDeCarga?.Owner.Hide();
    }

    public override void OnDestroy()
    {
        if (Instancia == this) Instancia = null;
    }

    public void CargarEscena(string nombreEscena) => StartRoutine(Fundido(nombreEscena));

    private IEnumerator Fundido(string nombre)
    {
        imageDeCarga.Owner.Show();
        var c1 = imageDeCarga.Color.WithAlpha(0);
        var c2 = imageDeCarga2 != null ? imageDeCarga2.Color.WithAlpha(0) : Color.Clear;
        float a = 0, b = 0;
        while (a < 1)
        {
            Pintar(c1, a, c2, b);
            a += velocidadAparecer;
            b += velocidadAparecer / 10;
            yield return null;
        }
        Runtime.Current.LoadScene(nombre);
        while (Runtime.Current.ActiveName != nombre) yield return null;
        while (a > 0)
        {
            Pintar(c1, a, c2, b);
            a -= velocidadOcultar;
            b -= 10 * velocidadOcultar;
            yield return null;
        }
        imageDeCarga.Owner.Hide();
    }

    private void Pintar(Color c1, float a, Color c2, float b)
    {
        imageDeCarga.Color = c1.WithAlpha(Math.Clamp(a, 0, 1));
        if (imageDeCarga2 != null) imageDeCarga2.Color = c2.WithAlpha(Math.Clamp(b, 0, 1));
    }

    /// <summary>Puts the overlay in a scene: a top canvas with a full-screen cover and a sun badge.</summary>
    public static PantallaDeCarga AddTo(Scene scene)
    {
        var root = UiKit.Canvas(scene, "PantallaDeCarga", 100);
        var cover = UiKit.Place(root.CreateChild("imageDeCarga"), UiKit.W / 2, UiKit.H / 2);
        var img = cover.Add(new Image { Size = new Vector2(UiKit.W, UiKit.H), Color = Palette.FlagBlue, RaycastTarget = true });
        var badge = UiKit.Place(cover.CreateChild("imageDeCarga2"), 0, 0);
        var img2 = badge.Add(new Image { Size = new Vector2(200, 200), Color = Palette.Mango, CornerRadius = 100 });
        return root.Add(new PantallaDeCarga { imageDeCarga = img, imageDeCarga2 = img2 });
    }
}
