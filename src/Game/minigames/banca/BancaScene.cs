/*
 * Builds the lottery screen and wires it to one gestordebanca, which holds the rules and the
 * state. Puesto comes first because it creates that counter, and the later steps bind its methods
 * to their buttons and fill its fields with the labels, modals and notices they make. The board,
 * ticket and collection modals are built complete and then hidden, and the counter shows them on
 * demand. Its Start walks the array j, so the board must be in place before Start runs.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "banca": the street lottery's kiosk on its own. The day's draw on the kiosk's balls, the
/// board of the hundred numbers (RD$100 a ticket), the ticket check and the collection; the
/// draw comes with the device's calendar.
/// </summary>
public sealed class BancaScene : ISceneBuilder
{
    public string SceneName => SceneNames.Banca;
    public int Order => 46;

    /// <summary>
    /// The kiosk is 560 high, so centred at 420 it ends at 700, which leaves 20 above the first
    /// button, centred at 770 and 100 high.
    /// </summary>
    private const float Centro = UiKit.W / 2, PuestoY = 420;
    /// <summary>
    /// The step is 4 wider than the square, which is the gap left between neighbouring numbers.
    /// </summary>
    private const float Casilla = 60, Paso = 64;
    private static readonly Color Nada = new(0, 0, 0, 0);

    public void Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene);
        UiKit.Backdrop(canvas, Palette.Sky, Palette.Sand);
        var gestor = Puesto(canvas);
        Mandos(canvas, gestor);
        Reglas(canvas);
        BarraSuperior.Agregar(canvas);
        Tablero(canvas, gestor);
        Tickets(canvas, gestor);
        Cobro(canvas, gestor);
        gestor.mensaje = Aviso(canvas, "mensaje", "Ya tienes tickets jugados: cobra después del sorteo antes de jugar otra vez.");
        gestor.men = Aviso(canvas, "men", "No hay nada que cobrar: el sorteo sale un día después de tu último ticket.");
    }

    private static gestordebanca Puesto(SceneObject canvas)
    {
        var o = UiKit.Place(canvas.CreateChild("puesto"), Centro, PuestoY);
        // The image's own colour has zero alpha; what is seen comes from the Paint callback.
        o.Add(new Image { Size = new Vector2(BancaArte.Ancho, BancaArte.Alto), Color = Nada, Paint = (p, _) => BancaArte.Puesto(p) });
        var gestor = o.Add(new gestordebanca
        {
            a = o.Add(new AudioSource()),
            faile = new AudioClip("faile", "error", 0.3f),
        });
        var bolas = new Text[3];
        // Uses the same offsets as the balls in BancaArte.Puesto (-190, 0 and 190), so each number
        // stays on its ball. The text is empty until gestordebanca.Start writes the stored draw.
        for (int k = 0; k < 3; k++)
            bolas[k] = UiKit.Label(o, "n" + (k + 1), "", (k - 1) * BancaArte.BolaPaso, BancaArte.BolaY + 2, 48, Palette.Ink, 110);
        (gestor.n1, gestor.n2, gestor.n3) = (bolas[0], bolas[1], bolas[2]);
        return gestor;
    }

    private static void Mandos(SceneObject canvas, gestordebanca gestor)
    {
        UiKit.Button(canvas, "abrirj", "JUGAR NÚMEROS", Centro, 770, gestor.abrirj, 520, 100, Palette.Mango, Palette.Ink, 40);
        UiKit.Button(canvas, "abrirT", "MIS TICKETS", Centro - 165, 890, gestor.abrirT, 300, 90, Palette.SkyDeep, Color.White, 32);
        UiKit.Button(canvas, "abrirC", "COBRAR", Centro + 165, 890, gestor.abrirC, 300, 90, Palette.Money, Color.White, 34);
    }

    private static void Reglas(SceneObject canvas)
    {
        var reglas = UiKit.Panel(canvas, "reglas", Centro, 1050, 640, 170, Palette.Paper, 26, false);
        UiKit.Label(reglas, "precio", "Ticket: RD$100 por número", 0, -50, 32, Palette.Ink, 600);
        // These payouts are plain text: they must be kept equal to Primera, Segunda and Tercera in
        // gestordebanca, as the price must to jugarnumero.Precio. A RD$100 ticket on the first
        // number pays 8000.
        UiKit.Label(reglas, "pagos", "Primera x80 · Segunda x15 · Tercera x5", 0, 0, 28, Palette.FlagBlue, 600);
        UiKit.Label(reglas, "cuando", "El sorteo sale un día después de jugar", 0, 48, 26, Palette.Ink, 600);
    }

    // The board of the hundred numbers, ten by ten.
    private static void Tablero(SceneObject canvas, gestordebanca gestor)
    {
        var tapa = UiKit.Modal(canvas, "jugar");
        var tabla = UiKit.Panel(tapa, "tabla", 0, 20, 690, 860, Palette.Paper);
        UiKit.Label(tabla, "titulo", "ELIGE TU NÚMERO", 0, -360, 42, Palette.FlagBlue, 560);
        UiKit.Label(tabla, "precio", "RD$100 cada ticket", -120, -306, 28, Palette.Ink, 360);
        var plata = UiKit.Label(tabla, "plata", "", 170, -306, 28, Palette.Palm, 260);
        tabla.Add(new VerDinero { texto = plata });
        UiKit.CloseButton(tabla, "cerrarj", 300, -375, gestor.cerrarj);
        // One pair of clips is made here and shared by all hundred buttons.
        var clips = (new AudioClip("dinero", "money", 0.6f), new AudioClip("facil", "error", 0.3f));
        gestor.j = new jugarnumero[100];
        // The position in the array is the number played: gestordebanca.Start gives j[k] the
        // number k, and listing or clearing the stakes runs over j.Length. Draws range from 0 to
        // 99, so a shorter array would leave some stakes unlisted and uncleared.
        for (int k = 0; k < 100; k++) gestor.j[k] = Numero(tabla, k, gestor.a, clips);
        tapa.Hide();
        gestor.jugar = tapa;
    }

    private static jugarnumero Numero(SceneObject tabla, int k, AudioSource a, (AudioClip dinero, AudioClip facil) clips)
    {
        // The last digit picks the column and the tens pick the row, with 4.5 centring the ten
        // columns on zero. Number 37 falls in column 7, row 3: x = 2.5 * 64 = 160 and y = -236 +
        // 192 = -44.
        float x = (k % 10 - 4.5f) * Paso, y = -236 + (k / 10) * Paso;
        var o = UiKit.Place(tabla.CreateChild("numero" + k.ToString("00")), x, y);
        var size = new Vector2(Casilla, Casilla);
        var yo = o.Add(new Image { Size = size, Color = Palette.Paper, CornerRadius = 14, OutlineWidth = 3, OutlineColor = Palette.FlagBlue.WithAlphaByte(150) });
        // The button draws no face of its own, so the image yo is the visible square, and
        // recolouring it is how jugarnumero marks a ticket and limpiar removes the mark.
        var boton = o.Add(new Button { Size = size, DrawFace = false, Label = "" });
        var t = UiKit.Label(o, "t", "", 0, 0, 28, Palette.Ink, Casilla);
        var numero = o.Add(new jugarnumero { t = t, a = a, dinero = clips.dinero, facil = clips.facil, yo = yo, libre = Palette.Paper });
        boton.Click += numero.jugar;
        return numero;
    }

    private static void Tickets(SceneObject canvas, gestordebanca gestor)
    {
        var tapa = UiKit.Modal(canvas, "revisartiket");
        var ticket = UiKit.Panel(tapa, "ticket", 0, 0, 600, 640, Palette.Paper, 18);
        ticket.GetComponent<Image>().Paint = (p, img) => BancaArte.Ticket(p, img.Size.X, img.Size.Y);
        UiKit.Label(ticket, "titulo", "TUS TICKETS", 0, -280, 44, Color.White, 520, outline: true);
        gestor.numerosjugados = UiKit.Label(ticket, "numerosjugados", "", 0, 20, 36, Palette.Ink, 520);
        gestor.numerosjugados.Size = new Vector2(520, 400);
        // Many tickets are written smaller so the whole list stays on the ticket.
        gestor.numerosjugados.MinFontSize = 14;
        var vacio = UiKit.Label(ticket, "sintickets", "Todavía no tienes tickets: toca JUGAR NÚMEROS y escoge el tuyo.", 0, 0, 30, PaletaInterfaz.LetraGris, 480);
        vacio.Size = new Vector2(480, 120);
        // With no stake held, numerojugados leaves the list as an empty string; this component
        // receives both that label and the notice meant for an empty list.
        ticket.Add(new AvisoSiVacio { lista = gestor.numerosjugados, aviso = vacio });
        UiKit.CloseButton(ticket, "cerrarT", 262, -282, gestor.cerrarT);
        tapa.Hide();
        gestor.revisartiket = tapa;
    }

    private static void Cobro(SceneObject canvas, gestordebanca gestor)
    {
        var tapa = UiKit.Modal(canvas, "COBRAR");
        var panel = UiKit.Panel(tapa, "cobro", 0, 0, 620, 560, Palette.Paper);
        UiKit.Label(panel, "titulo", "COBRO DEL SORTEO", 0, -220, 42, Palette.FlagBlue, 560);
        gestor.textcobrar = UiKit.Label(panel, "textcobrar", "", 0, -50, 36, Palette.Ink, 560);
        // Has to hold up to three lines, one for each winning place. A number drawn in two places
        // is paid for both, since numerojugadosCOBRAR checks each place separately.
        gestor.textcobrar.Size = new Vector2(560, 170);
        gestor.textcobrart = UiKit.Label(panel, "textcobrart", "", 0, 90, 38, Palette.Palm, 560);
        UiKit.Button(panel, "cerrarC", "LISTO", 0, 200, gestor.cerrarC, 260, 90, Palette.Mango, Palette.Ink, 36);
        // The sound belongs to the modal through PlayOnAwake; the counter plays no clip itself
        // when a collection succeeds.
        tapa.Add(new AudioSource { Clip = new AudioClip("cobro", "money", 0.6f), PlayOnAwake = true });
        tapa.Hide();
        gestor.COBRAR = tapa;
    }

    /// <summary>
    /// Both notices share one spot on the canvas, and the counter brings them up with Restart when
    /// it refuses the board or a collection.
    /// </summary>
    private static SceneObject Aviso(SceneObject canvas, string name, string texto)
        => UiKit.Cinta(canvas, name, texto, Centro, 1196, 660, 120, Palette.FlagRed, Color.White, 28, 2.5f);
}
