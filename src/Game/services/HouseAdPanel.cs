using System.Globalization;
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// A house ad on screen: a full-screen canvas above everything, kept across scenes while it
/// shows, so a scene change asked for in the same moment goes ahead underneath. An interstitial
/// waits for its "X"; a rewarded video counts down in real time and then pays out.
/// </summary>
public class HouseAdPanel : GameScript
{
    /// <summary>Above every scene's own canvases.</summary>
    public const int SortOrder = 10000;

    /// <summary>How long a rewarded video runs, in real seconds.</summary>
    public const float VideoSeconds = 5f;

    public HouseAdUnit unit;
    public float restante = VideoSeconds;
    public Text cuenta;

    /// <summary>Puts the ad on screen; false when there is no scene to show it over.</summary>
    public static bool Open(HouseAdUnit unit)
    {
        if (!Runtime.HasCurrent || Runtime.Current.ActiveScene == null)
            return false;
        var root = Runtime.Current.ActiveScene.Create(unit.IsRewarded ? "anunciovideo" : "anuncio");
        root.Add(new UiCanvas { SortOrder = SortOrder });
        Runtime.Current.KeepAcrossScenes(root);
        var panel = new HouseAdPanel { unit = unit };
        HouseAdLayout.Fill(root, panel, HousePromo.Next());
        root.Add(panel);
        return true;
    }

    public override void Update()
    {
        if (!unit.IsRewarded)
            return;
        restante -= Time.UnscaledDeltaTime;
        if (restante <= 0f)
        {
            Terminar(true);
            return;
        }
        if (cuenta != null)
            cuenta.Value = Cuenta(restante);
    }

    /// <summary>The countdown's text: whole seconds left, rounded up.</summary>
    public static string Cuenta(float seconds) =>
        "Tu recompensa en " + ((int)MathF.Ceiling(seconds)).ToString(CultureInfo.InvariantCulture) + "...";

    /// <summary>The interstitial's close control.</summary>
    public void cerrar() => Terminar(false);

    void Terminar(bool rewarded)
    {
        if (Owner == null || Owner.Destroyed)
            return;
        Owner.Destroy();
        unit.Finish(rewarded);
    }

    /// <summary>The countdown bar, read by the drawing.</summary>
    public float Progress => Math.Clamp(1f - restante / VideoSeconds, 0f, 1f);

    internal static Vector2 FullScreen => new(UiKit.W, UiKit.H);
}
