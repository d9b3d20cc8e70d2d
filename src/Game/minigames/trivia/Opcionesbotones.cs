using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// One answer button of the question view. Its object carries the background image and the
/// button; the text is on its first child.
/// </summary>
public sealed class Opcionesbotones : GameScript
{
    public Text texto;
    public Button boton;
    public Image imagen;

    /// <summary>The background as the button was made; every new question puts it back.</summary>
    public Color color = Color.Black;

    /// <summary>The answer's ink on its own background and on a right or wrong colour.</summary>
    public Color tinta = Palette.Ink;
    public Color tintaMarcada = Color.White;

    /// <summary>The shape on the button: 1 a tick (right), -1 a cross (wrong), 0 none yet.</summary>
    public int marca;

    /// <summary>Where the tick or cross stands: its centre this far in from the button's right end, and its radius.</summary>
    public const float MarcaDesdeBorde = 44, MarcaRadio = 28;

    private Opciones opciones;
    private Action click;
    private Action<Painter, Image> dibujo;
    private bool tomado;

    /// <summary>The answer now on this button.</summary>
    public Opciones Opciones
    {
        get => opciones;
        set => opciones = value;
    }

    public override void Awake() => Tomar();

    /// <summary>Puts an answer on the button and makes it pressable again.</summary>
    public void Construir(Opciones opciones, Action<Opcionesbotones> llamar)
    {
        Tomar();
        if (click != null) boton.Click -= click;
        texto.Value = opciones.respuesta;
        texto.FontSize = TamanoDeLetra(opciones.respuesta);
        texto.Color = tinta;
        boton.Interactable = true;
        imagen.Color = color;
        imagen.Paint = dibujo;
        marca = 0;
        Opciones = opciones;
        click = () => llamar(this);
        boton.Click += click;
    }

    /// <summary>Marks the chosen answer: no more taps, and the colour that says right or wrong.</summary>
    public void SetColor(Color c)
    {
        Tomar();
        boton.Interactable = false;
        imagen.Color = c;
        if (texto != null) texto.Color = tintaMarcada;
    }

    /// <summary>Marks the chosen answer by colour and by shape: a tick when right, a cross when wrong.</summary>
    public void Marcar(bool bien, Color c)
    {
        SetColor(c);
        marca = bien ? 1 : -1;
        if (imagen == null) return;
        var antes = dibujo;
        imagen.Paint = (p, img) =>
        {
            antes?.Invoke(p, img);
            float x = img.Size.X / 2 - MarcaDesdeBorde;
            if (bien) Marcas.Bien(p, x, 0, MarcaRadio, c.Darker(0.25f)); else Marcas.Mal(p, x, 0, MarcaRadio, c.Darker(0.25f));
        };
    }

    /// <summary>Long answers get a smaller size so they stay on the button.</summary>
    public static float TamanoDeLetra(string respuesta) => respuesta.Length switch
    {
        <= 20 => 36,
        <= 30 => 32,
        <= 44 => 28,
        _ => 24,
    };

    // The panel may be hidden when the level starts, so the view can be filled before this
    // button has woken: the parts are taken on first use as well.
    private void Tomar()
    {
        if (tomado || Owner == null) return;
        boton ??= Owner.GetComponent<Button>();
        imagen ??= Owner.GetComponent<Image>();
        if (texto == null && Owner.Children.Count > 0) texto = Owner.Children[0].GetComponent<Text>();
        if (imagen != null) { color = imagen.Color; dibujo = imagen.Paint; }
        tomado = true;
    }
}
