using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The hub's level grid: a finished level can be played again. Each slot's name holds its level
/// number between "Lvl:" and "]"; finished slots take the colour <see cref="completo"/>.
/// </summary>
public sealed class nivel : GameScript
{
    public List<SceneObject> NivelesSlot = new();
    public SceneObject NivelesContent;
    public Color completo = Palette.Money;
    public SceneObject cargando, NOHA;
    public AudioSource AudioFx;
    public AudioClip enter, fail;

    /// <summary>The hub that starts the chosen level.</summary>
    public inicietion hub;

    public static int Numero(SceneObject slot) => GetDataOfString.GetData(slot.Name, "Lvl:", "]");

    public override void Start()
    {
        float hecho = PrefStore.GetFloat(StoreKeys.Nivel, 0);
        // The last slot is never lit.
        for (int k = 0; k < NivelesSlot.Count - 1; k++)
        {
            var slot = NivelesSlot[k];
            var face = slot.GetComponent<Button>();
            bool abierto = hecho > Numero(slot);
            // A shape as well as the colour: a tick on a played level, a padlock on one not reached.
            if (face != null) face.Icon = abierto ? MarcaJugado : MarcaCerrado;
            if (!abierto) { Cerrada(face); continue; }
            if (face != null) face.Face = completo;
            var img = slot.GetComponent<Image>();
            if (img != null) img.Color = completo;
        }
    }

    /// <summary>A level not reached yet is greyed, so it does not pass for one that can be played.</summary>
    private static void Cerrada(Button face)
    {
        if (face == null) return;
        face.Face = PaletaInterfaz.BotonGris;
        face.LabelColor = PaletaInterfaz.LetraGris;
    }

    private static void MarcaJugado(Painter p, Button b) => Marcas.Bien(p, b.Size.X / 2 - 16, -b.Size.Y / 2 + 18, 14, Palette.Palm);

    private static void MarcaCerrado(Painter p, Button b) => Dibujos.Candado(p, b.Size.X / 2 - 18, -b.Size.Y / 2 + 26, 0.55f);

    public void CheckPlay(SceneObject slot)
    {
        int n = Numero(slot);
        if (PrefStore.GetFloat(StoreKeys.Nivel, 0) > n)
        {
            // Written only for an open slot: a refused tap must not turn the next adventure into a replay.
            PrefStore.SetFloat(StoreKeys.Jn, n);
            cargando?.Show();
            NOHA?.Hide();
            AudioFx?.PlayOneShot(enter);
            hub?.Boton_IniciarSaltado(n + 1);
            return;
        }
        AudioFx?.PlayOneShot(fail);
        NOHA?.Restart();
        cargando?.Hide();
    }

    public void TestAd() => AdMoments.Rewarded();
    public void TestAd2() => AdMoments.Interstitial();
}
