using TreintaDias.Platform;
using Text = TreintaDias.Platform.Text;

namespace TreintaDias;

/// <summary>
/// The options screen, the same in the hub and in a level's pause card: button layouts, key and
/// pad bindings, volumes and full screen, assists and accessibility. Each change is stored and
/// put into the running game at once.
/// </summary>
public sealed class PanelOpciones : GameScript
{
    public readonly Dictionary<string, SceneObject> paginas = new();
    public readonly Dictionary<string, Button> interruptores = new();
    public readonly Dictionary<string, Text> filas = new();

    /// <summary>The tab of each page; the open page's tab is drawn dark, so the player sees where they are.</summary>
    public readonly Dictionary<string, Button> pestanas = new();
    public Text musica, efectos, mensaje;
    public Button velocidad, cancelar;

    /// <summary>The switches of the screen: store key, text, and what applying it means in a level.</summary>
    public static readonly (string Clave, string Texto)[] Interruptores =
    {
        (AjustesJugador.PantallaCompleta, "PANTALLA COMPLETA"), (AjustesJugador.SaltoFacil, "SALTO FÁCIL"),
        (AjustesJugador.SinRobos, "SIN ROBOS DE DINERO"), (AjustesJugador.SinDestellos, "SIN SACUDIDAS NI DESTELLOS"),
        (AjustesJugador.BotonesGrandes, "BOTONES GRANDES"),
    };

    public override void OnEnable() => Refrescar();

    public void Abrir()
    {
        Owner.Show();
        Pagina("controles");
    }

    public void Cerrar()
    {
        MapaDeEntrada.Actual?.Cancelar();
        Owner.Hide();
    }

    public void Pagina(string nombre)
    {
        foreach (var (n, o) in paginas) o.SetActive(n == nombre);
        foreach (var (n, b) in pestanas)
        {
            b.Face = n == nombre ? Palette.FlagBlue : Palette.Sky;
            b.LabelColor = n == nombre ? Color.White : Palette.Ink;
        }
        Refrescar();
    }

    public void Volumen(string clave, int paso)
    {
        AjustesJugador.CambiarVolumen(clave, paso);
        AjustesJugador.Aplicar(Runtime.Current);
        Refrescar();
    }

    public void SiguienteVelocidad()
    {
        AjustesJugador.SiguienteVelocidad();
        AjustesJugador.Aplicar(Runtime.Current);
        Refrescar();
    }

    public void Alternar(string clave)
    {
        AjustesJugador.Alternar(clave);
        Runtime.Current.FindObjectOfType<controler>()?.LeerAjustes();
        Refrescar();
    }

    /// <summary>Waits for the next key or pad button and binds it to the action.</summary>
    public void Cambiar(string accion)
    {
        var mapa = MapaDeEntrada.Actual;
        if (mapa == null) { Decir("No hay teclado ni mando que leer.", Palette.FlagRed); return; }
        Decir("Pulsa la tecla o el botón para " + Enlaces.NombreDe(accion) + ".", Palette.FlagBlue);
        cancelar.Owner.Show();
        mapa.Capturar(codigo => Recibir(accion, codigo));
    }

    public void CancelarCambio()
    {
        MapaDeEntrada.Actual?.Cancelar();
        cancelar.Owner.Hide();
        Decir("", Palette.Ink);
    }

    public void Restablecer()
    {
        Enlaces.Restablecer();
        Refrescar();
        Decir("Todo vuelve a los controles de siempre.", Palette.Money);
    }

    private void Recibir(string accion, string codigo)
    {
        var perdieron = Enlaces.Cargar().Asignar(accion, codigo);
        cancelar.Owner.Hide();
        Refrescar();
        string tecla = NombresDeControles.Nombre(codigo);
        if (perdieron.Count == 0) Decir(Enlaces.NombreDe(accion) + ": " + tecla, Palette.Money);
        else Decir("¡Choque! " + tecla + " era de " + string.Join(" y ", perdieron.Select(Enlaces.NombreDe))
            + ". Ahora solo es de " + Enlaces.NombreDe(accion) + ".", Palette.FlagRed);
    }

    private void Decir(string texto, Color color)
    {
        if (mensaje == null) return;
        mensaje.Poner(texto);
        mensaje.Color = color;
    }

    public void Refrescar()
    {
        musica?.Poner(AjustesJugador.Musica + " %");
        efectos?.Poner(AjustesJugador.Efectos + " %");
        if (velocidad != null) velocidad.Label = "VELOCIDAD DEL JUEGO: " + AjustesJugador.VelocidadJuego + " %";
        foreach (var (clave, texto) in Interruptores)
            if (interruptores.TryGetValue(clave, out var b)) b.Label = texto + (AjustesJugador.Activo(clave) ? ": SÍ" : ": NO");
        var enlaces = Enlaces.Cargar();
        foreach (var (accion, t) in filas) t.Poner(NombresDeControles.Lista(enlaces.De(accion)));
        var choques = enlaces.Conflictos();
        if (choques.Count > 0 && mensaje != null && !(MapaDeEntrada.Actual?.Esperando ?? false))
            Decir("¡Choque! " + NombresDeControles.Nombre(choques[0].Codigo) + " es de " + Enlaces.NombreDe(choques[0].A)
                + " y de " + Enlaces.NombreDe(choques[0].B) + ": cámbialo en una de las dos.", Palette.FlagRed);
    }
}
