using System.Globalization;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The find-the-object game: shows one of ten objects and counts down while the player looks for
/// it among the ten on the table. A right tap pays RD$15 and the next countdown is a second
/// shorter (never below one second); a wrong tap or the time running out ends the game.
/// </summary>
public sealed class gestorminijuego5 : GameScript
{
    public const int Objetos = 10;

    public bool gane;
    public float tiempo;
    public float tiempolimite = 15f;
    public SceneObject perdi;
    public AudioClip win;
    public AudioSource a;
    public float objeto;
    public float objetog;

    /// <summary>The ten objects; object k (1 to 10) is at index k - 1.</summary>
    public OBJETO[] o = new OBJETO[Objetos];

    /// <summary>Their pictures, in the same order.</summary>
    public Action<Painter, Image>[] fotos = new Action<Painter, Image>[Objetos];

    public Text T;
    public Text dinero;
    public Image cual;
    public Random azar = GameRandom.Shared;

    public override void Awake()
    {
        a ??= GetComponent<AudioSource>();
        elige();
    }

    public override void Update()
    {
        if (tiempo < tiempolimite)
        {
            if (T != null) T.Value = (tiempolimite - tiempo).ToString("f0", CultureInfo.InvariantCulture);
            if (dinero != null) dinero.Value = Dinero.Exacto(PrefStore.GetFloat(StoreKeys.Dinero, 0));
        }
        tiempo += Time.DeltaTime;
        if (tiempo > tiempolimite) Fin();
    }

    // The countdown is over: a right tap in it carries on, anything else loses.
    private void Fin()
    {
        if (!gane)
        {
            perdi?.Show();
            return;
        }
        PrefStore.SetFloat(StoreKeys.Dinero, PrefStore.GetFloat(StoreKeys.Dinero, 0) + 15);
        tiempo = 0;
        gane = false;
        if (tiempolimite > 1) tiempolimite -= 1;
        elige();
        Sonar();
    }

    /// <summary>Draws the next object to find, never the one asked just before.</summary>
    public void elige()
    {
        int k;
        do k = azar.Next(1, Objetos + 1);
        while (k == objetog);
        objetog = objeto = k;
        if (cual != null) cual.Paint = fotos[k - 1];
        if (o[k - 1] != null) o[k - 1].SOYYO = true;
    }

    /// <summary>A tap on one of the objects.</summary>
    public void Tocado(OBJETO cual)
    {
        if (cual.SOYYO)
        {
            gane = true;
            cual.SOYYO = false;
        }
        tiempo = tiempolimite;
    }

    public void REPETIR()
    {
        tiempo = 0;
        perdi?.Hide();
        Sonar();
        elige();
        tiempolimite = 15f;
    }

    public void MENU() => Escena.CargarSiExiste(SceneNames.Inicio);

    /// <summary>True while the lose screen is up.</summary>
    public bool Perdido => perdi != null && perdi.ActiveSelf;

    private void Sonar()
    {
        if (a != null && win != null) a.PlayOneShot(win);
    }
}
