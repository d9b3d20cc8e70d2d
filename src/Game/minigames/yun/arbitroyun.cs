using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The referee riding on a runner: tells the chasers when it enters or leaves their areas,
/// lights the half-way sign, and at the finish keeps the record and pays by time.
/// </summary>
public abstract class arbitroyun : GameScript
{
    /// <summary>Float, 100: the runner's best time in seconds.</summary>
    public const string ClaveTiempo = "tiempoyun";
    /// <summary>Float, 0: 1 once the player left the runner through its menu (no hint hand after).</summary>
    public const string ClavePyun = "pyun";
    /// <summary>Float, 2.5: half the price of the next paid retry.</summary>
    public const string ClavePrecio = "precioyun";

    public SceneObject z1, z2;
    public Seguidor seguidor;
    public Seguidor2a seguidor2;
    public SceneObject ganar;
    public Text pmax;
    public Text premio;
    public TIMER timer;
    public AudioClip gano;
    public AudioSource a;
    public perderyyun perder;

    /// <summary>True until this runner has finished, so each runner's finish pays once.</summary>
    public bool UNA = true;

    /// <summary>1 for runner 1, 2 for runner 2, and the tags of its finish box and half-way line.</summary>
    private readonly int numero;
    private readonly string meta, mitad;

    protected arbitroyun(int corredor, string meta, string mitad)
    {
        numero = corredor;
        this.meta = meta;
        this.mitad = mitad;
    }

    /// <summary>This runner's half-way sign.</summary>
    protected abstract SceneObject SenalMitad { get; }

    public override void Start() => a = Owner.GetComponent<AudioSource>();

    public override void OnTriggerEnter(Contact3D other)
    {
        var tag = other.Tag;
        if (tag == "area1") seguidor?.Entra(numero);
        else if (tag == "area2") seguidor2?.Entra(numero);
        else if (tag == mitad) MitadDelPatio();
        else if (tag == meta && UNA) Llegar();
    }

    public override void OnTriggerExit(Contact3D other)
    {
        if (other.Tag == "area1") seguidor?.Sale(numero);
        else if (other.Tag == "area2") seguidor2?.Sale(numero);
    }

    private void MitadDelPatio()
    {
        SenalMitad?.Show();
        z1?.Hide();
        z2?.Show();
    }

    private void Llegar()
    {
        ganar?.Show();
        // From the win screen another race costs the first price again.
        if (perder != null) perder.ft = 5;
        z2?.Hide();
        float t = timer != null ? timer.tiem : 0f;
        Tiempo(t);
        Record(t);
        Pagar(t);
        if (timer != null) timer.corriendo = false;
        UNA = false;
    }

    /// <summary>Lets a referee keep its own copy of its finishing time.</summary>
    protected virtual void Tiempo(float t) { }

    private void Record(float t)
    {
        string encabezado = "RECORD:";
        // The first finish is always a record, however slow.
        if (!(PremioYun.Mejor() <= t))
        {
            PrefStore.SetFloat(ClaveTiempo, t);
            encabezado = "NUEVO RECORD:";
        }
        if (pmax != null) pmax.Value = PremioYun.Record(encabezado, PrefStore.GetFloat(ClaveTiempo, 100));
    }

    private void Pagar(float t)
    {
        float p = PremioYun.Premio(t);
        if (p <= 0) return;
        if (premio != null) premio.Value = PremioYun.Texto(p);
        PrefStore.SetFloat(StoreKeys.Dinero, PrefStore.GetFloat(StoreKeys.Dinero, 0) + p);
        if (gano != null) a?.PlayOneShot(gano);
    }
}
