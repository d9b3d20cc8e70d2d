using System.Globalization;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Runner 1's referee, which also runs the race's screens: the money shown, the collect
/// control of the win screen, the retries and the way back to the menu.
/// </summary>
public sealed class controladorplayeryun : arbitroyun
{
    public controladorplayer2 cont2;
    public bool j1 = true;
    public SceneObject mitad1;
    public Text moni, moni2;
    public AudioClip fail;
    public SceneObject botoncabrar, nobotoncabrar;
    public SceneObject continuarjugando, menus;

    public controladorplayeryun() : base(1, "ganar", "mitad1") { }

    protected override SceneObject SenalMitad => mitad1;

    public override void Start()
    {
        base.Start();
        if (premio != null) premio.Value = PremioYun.SinPremio;
    }

    public override void Update()
    {
        // Until the player has once left through the menu, the win screen shows the guided collect control.
        if (PrefStore.GetFloat(ClavePyun, 0) == 0)
        {
            botoncabrar?.Hide();
            nobotoncabrar?.Show();
        }
        string dinero = "$" + Dinero.Pesos(PrefStore.GetFloat(StoreKeys.Dinero, 0));
        if (moni != null) moni.Value = dinero;
        if (moni2 != null) moni2.Value = dinero;
    }

    public void menu()
    {
        Runtime.Current.LoadScene(SceneNames.Inicio);
        PrefStore.SetFloat(ClavePyun, 1);
    }

    /// <summary>Runs again for the price of the screen it is pressed on.</summary>
    public void jugarotravez()
    {
        float ft = perder != null ? perder.ft : 5f;
        float dinero = PrefStore.GetFloat(StoreKeys.Dinero, 0);
        if (dinero > ft - 1)
        {
            PrefStore.SetFloat(StoreKeys.Dinero, dinero - ft);
            if (gano != null) a?.PlayOneShot(gano);
            Runtime.Current.LoadScene(SceneNames.Yun);
        }
        else if (fail != null) a?.PlayOneShot(fail);
    }

    public void jugarotravezgratis() => Runtime.Current.LoadScene(SceneNames.Yun);

    public void continuarr() => continuarjugando?.Show();

    public void menuss() => menus?.Show();

    public void cambiardejugador()
    {
        j1 = !j1;
        if (cont2 != null) cont2.j2 = !cont2.j2;
    }
}
