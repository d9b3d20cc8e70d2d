using System.Globalization;
using TreintaDias.Platform;
using Text = TreintaDias.Platform.Text;

namespace TreintaDias;

/// <summary>The mine's bomb: 30 seconds once armed; the key defuses it, otherwise it goes off.</summary>
public class bomba : GameScript
{
    public float tiempo = 30;
    public SceneObject explota;
    public Text t;
    public bool llave;

    /// <summary>Seconds shown over the bomb (its world text), for the drawing code.</summary>
    public string Cuenta = "";

    public override void Start()
    {
        tiempo = 30;
        llave = false;
    }

    public override void Update()
    {
        tiempo -= Time.DeltaTime;
        if (tiempo > 0)
        {
            Cuenta = tiempo.ToString("f0", CultureInfo.InvariantCulture);
            t.Poner(Cuenta);
            explota.Ocultar();
        }
        if (tiempo < 0 && !llave) explota.Mostrar();
        if (tiempo < -0.5f) Owner.Hide();
    }

    public void llav()
    {
        tiempo = 30;
        llave = true;
        Owner.Hide();
    }

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag != "ministerio") return;
        tiempo = 0;
        explota.Mostrar();
    }
}
