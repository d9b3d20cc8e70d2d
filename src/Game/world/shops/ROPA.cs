using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The clothing shop: four outfits for Tony and ten levels of immortality. Outfits can be bought
/// again and again, each time paid in full; the public methods are the shop's buttons.
/// </summary>
public sealed class ROPA : GameScript
{
    /// <summary>Int, 0: 1 while outfit <paramref name="traje"/> (1 to 4) is worn.</summary>
    public static string ClaveTraje(int traje) => "r" + traje;

    /// <summary>Price of each outfit, 1 to 4, and of the immortality.</summary>
    public static readonly float[] Precios = { 100, 1000, 5000, 30000 };
    public const float PrecioInmortal = 1000000;

    /// <summary>Levels of immortality one purchase gives (they replace what is left).</summary>
    public const float NivelesInmortal = 10;

    public const string MensajeInmortal = "HAS COMPRADO LA INMORTALIDAD.  NOTA: PUEDES SER INMORTAL PERO ESO NO EVITA QUE TE ATRAQUEN EN RD. ASI QUE MANGA TU CAMINAO DIOS ";

    public IVisteRopa rend;
    public MaterialRopa m1, m2, m3, m4;
    public Text t, inmo, MENSAinmo;
    public SceneObject torbellino, MENSAJEIN, imagenimortalidad;
    public AudioClip fail, com;
    public AudioSource a;
    public SceneObject pantallacarga;

    public override void Start()
    {
        a = Owner.GetComponent<AudioSource>() ?? a;
        rend = Owner.GetComponent<IVisteRopa>() ?? rend;
        MostrarDinero();
        if (inmo != null) inmo.Value = "TE QUEDAN " + PreciosColmado.Numero(PrefStore.GetFloat(StoreKeys.Inmortal, 0));
        if (PrefStore.GetFloat(StoreKeys.Inmortal, 0) > 0) imagenimortalidad?.Show();
        var puesto = Puesto(m1, m2, m3, m4);
        if (puesto != null && rend != null) rend.Material = puesto;
    }

    /// <summary>The outfit the store says is worn (the last of r1..r4 set to 1), or null for none.</summary>
    public static MaterialRopa Puesto(params MaterialRopa[] trajes)
    {
        MaterialRopa puesto = null;
        for (int k = 0; k < 4; k++)
            if (PrefStore.GetInt(ClaveTraje(k + 1), 0) == 1) puesto = trajes[k];
        return puesto;
    }

    public void R1() => Comprar(1, m1);
    public void R2() => Comprar(2, m2);
    public void R3() => Comprar(3, m3);
    public void r4() => Comprar(4, m4);

    private void Comprar(int traje, MaterialRopa material)
    {
        float d = PrefStore.GetFloat(StoreKeys.Dinero, 0);
        float precio = Precios[traje - 1];
        if (!PreciosColmado.Alcanza(d, precio)) { Sonar(fail); return; }
        tor();
        Sonar(com);
        PrefStore.SetFloat(StoreKeys.Dinero, d - precio);
        for (int k = 1; k <= 4; k++) PrefStore.SetInt(ClaveTraje(k), k == traje ? 1 : 0);
        MostrarDinero();
        if (rend != null) rend.Material = material;
    }

    public void inmotal()
    {
        float d = PrefStore.GetFloat(StoreKeys.Dinero, 0);
        if (!PreciosColmado.Alcanza(d, PrecioInmortal)) { Sonar(fail); return; }
        tor();
        comprainmortalidad();
        imagenimortalidad?.Show();
        Sonar(com);
        PrefStore.SetFloat(StoreKeys.Inmortal, NivelesInmortal);
        PrefStore.SetFloat(StoreKeys.Dinero, d - PrecioInmortal);
        MostrarDinero();
    }

    public void comprainmortalidad()
    {
        MENSAJEIN?.Show();
        if (MENSAinmo != null) MENSAinmo.Value = MensajeInmortal + PrefStore.GetString(StoreKeys.Nombre, "velmor") + ".";
    }

    public void ccomprainmo() => MENSAJEIN?.Hide();

    /// <summary>Replays the whirlwind around Tony.</summary>
    public void tor()
    {
        if (torbellino == null) return;
        torbellino.Hide();
        torbellino.Show();
    }

    public void MENU() => pantallacarga?.Show();

    private void MostrarDinero()
    {
        if (t != null) t.Value = "$RD " + PreciosColmado.Numero(PrefStore.GetFloat(StoreKeys.Dinero, 0));
    }

    private void Sonar(AudioClip clip)
    {
        if (a == null) return;
        a.Clip = clip;
        a.Play();
    }
}
