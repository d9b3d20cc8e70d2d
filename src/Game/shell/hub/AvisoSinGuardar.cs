using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// A line on the hub telling the player that this session's progress is not being saved (the
/// save file cannot be written: a read-only folder, a full disk, another copy of the game).
/// Shown once per run, for a few seconds, and gone as soon as saving works again.
/// </summary>
public sealed class AvisoSinGuardar : GameScript
{
    public const string Texto = "Atención: tu progreso no se guardará";
    public const float Segundos = 8f;

    static bool mostrado;

    /// <summary>The red strip with the text; hidden unless the notice is up.</summary>
    public SceneObject franja;
    public float restante;

    /// <summary>Adds the hidden notice to the hub's canvas.</summary>
    public static AvisoSinGuardar AddTo(SceneObject canvas)
    {
        var holder = canvas.CreateChild("avisosinguardar");
        var franja = UiKit.Panel(holder, "franja", UiKit.W / 2, 318, 600, 52, Palette.FlagRed, 18, blocksTaps: false);
        UiKit.Label(franja, "texto", Texto, 0, 0, 24, Color.White, 580);
        franja.Hide();
        return holder.Add(new AvisoSinGuardar { franja = franja });
    }

    public override void Start()
    {
        if (!PrefStore.NotSaving || mostrado)
            return;
        mostrado = true;
        restante = Segundos;
        franja.Show();
    }

    public override void Update()
    {
        if (!franja.ActiveSelf)
            return;
        restante -= Time.UnscaledDeltaTime;
        if (restante <= 0 || !PrefStore.NotSaving)
            franja.Hide();
    }

    /// <summary>Lets a later run (or test) show the notice again.</summary>
    public static void Olvidar() => mostrado = false;
}
