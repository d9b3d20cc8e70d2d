using System.Globalization;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The bet of the line race: raised and lowered by RD$100 while the money allows, taken when
/// accepted, and paid four times over when yellow wins. Also the stop control, which stops the
/// yellow piece once per game (the jump key works as the same control).
/// </summary>
public sealed class GESTOR : GameScript
{
    public float apostado = 100f;
    public Text DINERO, DINEROAPOSTADO;
    public AudioSource a;
    public AudioClip pop, faile;
    public SceneObject aceptar;
    public Text t1, t2, t3, t4, total;
    public SceneObject DETE;

    /// <summary>The yellow piece, stopped by the stop control.</summary>
    public movimientoaleatorio amarillo;

    private static float Dinero => PrefStore.GetFloat(StoreKeys.Dinero, 0);

    public override void Start()
    {
        a ??= GetComponent<AudioSource>();
        aceptar?.Show();
        if (DINERO != null) DINERO.Value = "DINERO DISPONIBLE: " + Numero(Dinero);
        if (Dinero < 100) apostado = 0;
        Refrescar();
    }

    public override void Update()
    {
        if (aceptar != null && aceptar.ActiveSelf) Teclado();
        // The keyboard's stop: only while the stop control is up, so it too stops yellow once.
        else if (DETE != null && DETE.ActiveSelf && Input.GetAction("jump")) Parar();
    }

    // Betting from the keyboard: left and right move the bet, enter (or the power key) accepts.
    private void Teclado()
    {
        if (Input.GetActionDown("right")) subir();
        else if (Input.GetActionDown("left")) bajar();
        else if (Input.GetActionDown("accept") || Input.GetActionDown("power")) Aceptar();
    }

    /// <summary>The accept control: takes the bet and lets the pieces out.</summary>
    public void Aceptar()
    {
        acep();
        amarillo?.jugs();
    }

    public static string Numero(float v) => TreintaDias.Dinero.Exacto(v);

    public void subir()
    {
        bool puede = Dinero > apostado + 99;
        if (puede) apostado += 100;
        Sonar(puede);
        Refrescar();
    }

    public void bajar()
    {
        bool puede = apostado > 99;
        if (puede) apostado -= 100;
        Sonar(puede);
        Refrescar();
    }

    public void acep()
    {
        aceptar?.Hide();
        DETE?.Show();
        PrefStore.SetFloat(StoreKeys.Dinero, Dinero - apostado);
        if (DINERO != null) DINERO.Value = "DINERO DISPONIBLE: " + Numero(Dinero);
    }

    public void DETEN() => DETE?.Hide();

    /// <summary>The stop control: stops yellow and puts the control away.</summary>
    public void Parar()
    {
        amarillo?.DETEN();
        DETEN();
    }

    public void ganar()
    {
        PrefStore.SetFloat(StoreKeys.Dinero, Dinero + 4 * apostado);
        string una = "$RD" + Numero(apostado);
        foreach (var t in new[] { t1, t2, t3, t4 }) if (t != null) t.Value = una;
        if (total != null) total.Value = "TOTAL: $RD" + Numero(4 * apostado);
        if (DINERO != null) DINERO.Value = "DINERO DISPONIBLE: " + Numero(Dinero);
    }

    public void MENU() => Escena.CargarSiExiste(SceneNames.Inicio);

    private void Refrescar()
    {
        if (DINEROAPOSTADO != null) DINEROAPOSTADO.Value = Numero(apostado);
    }

    private void Sonar(bool aceptado)
    {
        var clip = aceptado ? pop : faile;
        if (a != null && clip != null) a.PlayOneShot(clip);
    }
}
