using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Keeps the level framed at the design's 9:16: either forcing the camera's aspect or fitting a
/// letterboxed viewport, with a black background camera behind the bars.
/// </summary>
public class CameraResize : GameScript
{
    public float DesignAspectWidth = 9, DesignAspectHeight = 16;
    public bool ForceAspect = true;

    /// <summary>The viewport (x, y, width, height as fractions) chosen for a screen size.</summary>
    public (float X, float Y, float W, float H) Viewport { get; private set; } = (0, 0, 1, 1);

    public float AspectForzado { get; private set; }

    public override void Awake() => Ajustar(720, 1280);

    public void Ajustar(float screenW, float screenH)
    {
        float design = DesignAspectWidth / DesignAspectHeight;
        if (ForceAspect) { AspectForzado = design; return; }
        Viewport = Encajar(screenW, screenH, design);
        if (Runtime.Current.Find("BackGround_Camera") != null) return;
        var bg = Owner.Scene?.Create("BackGround_Camera");
        bg?.Add(new Camera { Depth = -10, Background = Color.Black, Orthographic = true });
    }

    /// <summary>Letterbox or pillarbox a design aspect into a screen.</summary>
    public static (float X, float Y, float W, float H) Encajar(float screenW, float screenH, float design)
    {
        float r = screenW / screenH / design;
        return r < 1 ? (0, (1 - r) / 2, 1, r) : ((1 - 1 / r) / 2, 0, 1 / r, 1);
    }
}
