using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The corner shop: Tony sells the provisions he picked up in the levels and buys plantain
/// power, longer power time and three looks (cap, glasses, "gatos"). Everything goes straight
/// to the store, where the next level reads it; the public methods are the shop's buttons.
/// </summary>
public sealed class colmado : GameScript
{
    public float platanov;
    public int calidad;
    public AudioClip regist, tunotienes, pop;
    public AudioSource j;
    public Text textmango, textpollo;

    /// <summary>"You can sell this" markers: 0 mango, 1 fruticas, 2 platanos, 3 cate, 4 coca, 5 pollo, 6 salami.</summary>
    public SceneObject[] dis = new SceneObject[7];

    /// <summary>Offers that go once owned: 0 glasses, 1 cap.</summary>
    public SceneObject[] comprardisp = new SceneObject[2];

    public SceneObject b, b2;
    public Animator ANIM;
    public SceneObject m1, m2;

    /// <summary>Purchase effects: 0 power unit, 1 cap, 2 glasses.</summary>
    public SceneObject[] comprado = new SceneObject[3];

    public Text cate, salami, coca;
    public float tp = 10000000;
    public float tpp = 10000000;
    public Text preciotiempo, ptiempo, fruticas;
    public float dinero;
    public SceneObject vende, comprae, mens4;
    public Text pl, dr;
    public SceneObject cambiarscena;

    public override void Start()
    {
        calidadgrafica();
        LeerTiempo();
        if (PrefStore.GetFloat(StoreKeys.Gafas, 0) == 1) comprardisp[0]?.Hide();
        if (PrefStore.GetFloat(StoreKeys.Gorras, 0) == 1) comprardisp[1]?.Hide();
        vende?.Hide();
        mens4?.Hide();
        comprae?.Hide();
        j = Owner.GetComponent<AudioSource>() ?? j;
        dinero = PrefStore.GetFloat(StoreKeys.Dinero, 0);
        platanov = PrefStore.GetFloat(StoreKeys.Platanos, 0);
        MostrarCuentas();
        MostrarDinero();
        MarcarVendibles();
    }

    public override void Update()
    {
        dinero = PrefStore.GetFloat(StoreKeys.Dinero, 0);
        MostrarDinero();
    }

    /// <summary>The shop applies the stored picture quality, like the levels do.</summary>
    public void calidadgrafica() => calidad = QualityTable.ApplyStored();

    // ---- Panels ---------------------------------------------------------------------

    public void comp()
    {
        if (PrefStore.GetFloat(StoreKeys.Nivel, 1) > 0) { Sonar(pop); comprae?.Show(); }
        else Sonar(tunotienes);
    }

    public void fcomp() { Sonar(pop); comprae?.Hide(); }
    public void vender() { Sonar(pop); vende?.Show(); }
    public void finalizaventa() { Sonar(pop); vende?.Hide(); mens4?.Hide(); }
    public void cvendermango() { Sonar(pop); mens4?.Hide(); }
    public void tunotiene() { mens4?.Show(); Sonar(tunotienes); }

    public void banca()
    {
        ANIM?.SetBool("banca", true);
        b?.Show();
        b2?.Hide();
    }

    public void bancac()
    {
        ANIM?.SetBool("banca", false);
        b?.Hide();
        b2?.Show();
        m1?.Hide();
        m2?.Hide();
    }

    public void menu() => cambiarscena?.Show();

    // ---- Buying ---------------------------------------------------------------------

    public void compraplatano()
    {
        float d = PrefStore.GetFloat(StoreKeys.Dinero, 0);
        if (!PreciosColmado.Alcanza(d, PreciosColmado.Poder)) { Sonar(tunotienes); return; }
        PrefStore.SetFloat(StoreKeys.Poder, PrefStore.GetFloat(StoreKeys.Poder, 0) + 1);
        PrefStore.SetFloat(StoreKeys.Dinero, d - PreciosColmado.Poder);
        Sonar(regist);
        comprado[0]?.Restart();
    }

    public void comprartiempo()
    {
        float d = PrefStore.GetFloat(StoreKeys.Dinero, 0);
        if (!PreciosColmado.Alcanza(d, tpp)) { Sonar(tunotienes); return; }
        Sonar(regist);
        PrefStore.SetFloat(StoreKeys.TiempoPoder, tp + 1);
        PrefStore.SetFloat(StoreKeys.Dinero, d - tpp);
        LeerTiempo();
    }

    public void comprarg()
    {
        if (!Cosmetico(StoreKeys.Gorras, PreciosColmado.Gorra)) return;
        comprardisp[1]?.Hide();
        comprado[1]?.Restart();
    }

    public void comprargaf()
    {
        if (!Cosmetico(StoreKeys.Gafas, PreciosColmado.Gafas)) return;
        comprardisp[0]?.Hide();
        comprado[2]?.Restart();
    }

    public void comprargat() => Cosmetico(StoreKeys.Gatos, PreciosColmado.Gatos);

    /// <summary>A look is bought once: refused when owned or short of money.</summary>
    private bool Cosmetico(string clave, float precio)
    {
        bool puede = PreciosColmado.Alcanza(PrefStore.GetFloat(StoreKeys.Dinero, 0), precio) && PrefStore.GetFloat(clave, 0) == 0;
        if (!puede) { Sonar(tunotienes); return false; }
        PrefStore.SetFloat(clave, 1);
        dinero -= precio;
        PrefStore.SetFloat(StoreKeys.Dinero, dinero);
        Sonar(regist);
        MostrarDinero();
        return true;
    }

    // ---- Selling --------------------------------------------------------------------

    public void venderplatano()
    {
        float vendidos = VenderEnCaja(StoreKeys.Platanos, pl);
        if (vendidos == 0) return;
        PrefStore.SetFloat(StoreKeys.Platanov, PrefStore.GetFloat(StoreKeys.Platanov, 0) + vendidos);
        platanov = 0;
    }

    public void vendermango() => VenderEnCaja(StoreKeys.Mango, textmango);

    /// <summary>
    /// Plantains and mangoes are counted through the shop's own money, which is shown at once;
    /// returns how many were sold (0 when there were none).
    /// </summary>
    private float VenderEnCaja(string clave, Text cuenta)
    {
        float vendidos = PrefStore.GetFloat(clave, 0);
        if (!(vendidos > 0)) { tunotiene(); return 0; }
        var (_, marca, precio) = PreciosColmado.Provision(clave);
        dis[marca]?.Hide();
        Sonar(regist);
        dinero += vendidos * precio;
        PrefStore.SetFloat(StoreKeys.Dinero, dinero);
        PrefStore.SetFloat(clave, 0);
        if (cuenta != null) cuenta.Value = PreciosColmado.Cuenta(0);
        MostrarDinero();
        return vendidos;
    }

    public void venderpollo() => Vender(StoreKeys.Pollo, textpollo);
    public void vendercate() => Vender(StoreKeys.Cate, cate);
    public void vendersalami() => Vender(StoreKeys.Salami, salami);
    public void venderfruticas() => Vender(StoreKeys.Fruticas, fruticas);
    public void vendercoca() => Vender(StoreKeys.Coca, coca);

    /// <summary>Sells the whole stock of one provision at its unit price.</summary>
    private void Vender(string clave, Text cuenta)
    {
        float n = PrefStore.GetFloat(clave, 0);
        if (!(n > 0)) { tunotiene(); return; }
        var (_, marca, precio) = PreciosColmado.Provision(clave);
        dis[marca]?.Hide();
        PrefStore.SetFloat(StoreKeys.Dinero, PrefStore.GetFloat(StoreKeys.Dinero, 0) + n * precio);
        PrefStore.SetFloat(clave, 0);
        Sonar(regist);
        if (cuenta != null) cuenta.Value = PreciosColmado.Cuenta(0);
    }

    // ---- Texts and sounds -----------------------------------------------------------

    /// <summary>Reads the power-time level and shows its next price and the time it gives now.</summary>
    private void LeerTiempo()
    {
        tp = PrefStore.GetFloat(StoreKeys.TiempoPoder, 0);
        tpp = PreciosColmado.PrecioTiempo(tp);
        if (preciotiempo != null) preciotiempo.Value = "$" + PreciosColmado.Numero(tpp);
        if (ptiempo != null) ptiempo.Value = "TIEMPO POWER: " + PreciosColmado.Numero(PreciosColmado.SegundosPoder(tp)) + " s";
    }

    private void MostrarCuentas()
    {
        Poner(textmango, StoreKeys.Mango);
        Poner(textpollo, StoreKeys.Pollo);
        Poner(cate, StoreKeys.Cate);
        Poner(salami, StoreKeys.Salami);
        Poner(fruticas, StoreKeys.Fruticas);
        Poner(coca, StoreKeys.Coca);
        if (pl != null) pl.Value = PreciosColmado.Numero(platanov);
    }

    private static void Poner(Text texto, string clave)
    {
        if (texto != null) texto.Value = PreciosColmado.Cuenta(PrefStore.GetFloat(clave, 0));
    }

    private void MostrarDinero()
    {
        if (dr != null) dr.Value = "RD$" + PreciosColmado.Numero(dinero);
    }

    /// <summary>Shows the marker of every provision Tony holds some of.</summary>
    private void MarcarVendibles()
    {
        foreach (var (clave, marca, _) in PreciosColmado.Provisiones)
        {
            float n = clave == StoreKeys.Platanos ? platanov : PrefStore.GetFloat(clave, 0);
            if (n > 0) dis[marca]?.Show();
        }
    }

    /// <summary>Each new sound cuts the one before.</summary>
    private void Sonar(AudioClip clip)
    {
        if (j == null) return;
        j.Clip = clip;
        j.Play();
    }
}
