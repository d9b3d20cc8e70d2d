/*
 * Builds the race's interface in code and wires it both ways. Construir receives the referee of
 * runner 1, the keyboard router and the clock, hangs their methods on buttons and stores the new
 * labels and panels in their fields. The controls other code needs stay in this object's own
 * fields, which YunScene.Enlazar later hands to both referees and the chasers, so Construir has to
 * run before Enlazar. Screens start hidden and are shown by those scripts, which also write the
 * changing texts.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The race's screens: the sticks and the hint hand, the clock and record bar with its menu
/// button, the win screen with its collect control, and the lose screen with its retry price.
/// </summary>
public sealed class YunPantallas
{
    public SceneObject ganar, manita;
    public Text pmax, premio;
    public perderyyun perder;

    private const float Cx = UiKit.W / 2;

    /// <summary>
    /// The referee, router and clock must already exist, because the builders write straight into
    /// their fields; the returned object carries what is left for YunScene to connect.
    /// </summary>
    public static YunPantallas Construir(Scene scene, controladorplayeryun r1, teclasyun teclas, TIMER reloj)
    {
        var ui = new YunPantallas();
        ui.Mandos(UiKit.Canvas(scene, "mandos", 0));
        var pantallas = UiKit.Canvas(scene, "pantallas", 1);
        ui.Ganar(pantallas, r1);
        ui.Perder(pantallas, r1);
        ui.Barra(UiKit.Canvas(scene, "barra", 2), r1, teclas, reloj);
        return ui;
    }

    private void Mandos(SceneObject canvas)
    {
        Palanca(canvas, "stick1", 150, "Horizontal", "Vertical", "CORREDOR 1", Palette.FlagRed);
        Palanca(canvas, "stick2", UiKit.W - 150, "Horizontal2", "Vertical2", "CORREDOR 2", Palette.SkyDeep);
        // The hint sits at the same point as runner 1's stick and starts hidden; YunScene passes
        // it to movimiento1.
        manita = UiKit.Place(canvas.CreateChild("manita"), 150, 1110);
        manita.Add(new Image { Size = new Vector2(300, 160), Color = Palette.Velo(0), Paint = (p, _) => ManoArte.Pista(p) });
        manita.Hide();
    }

    /// <summary>
    /// The axis names tie a stick to its runner's input, so the two sticks need different pairs;
    /// sharing one would mix both runners' steering.
    /// </summary>
    private static void Palanca(SceneObject canvas, string name, float x, string ax, string ay, string rotulo, Color color)
    {
        var o = UiKit.Place(canvas.CreateChild(name), x, 1110);
        o.Add(new Stick { Size = new Vector2(230, 230), AxisX = ax, AxisY = ay, Ring = color.WithAlphaByte(110), Knob = Palette.Brillo(220) });
        UiKit.Label(canvas, name + "texto", rotulo, x, 968, 26, Color.White, 260, outline: true);
    }

    private void Barra(SceneObject canvas, controladorplayeryun r1, teclasyun teclas, TIMER reloj)
    {
        var barra = UiKit.Panel(canvas, "barrasuperior", Cx, 78, 700, 140, PaletaYun.Barra, 26, false);
        UiKit.Button(barra, "menuss", "MENÚ", -262, 0, r1.menuss, 150, 76, Palette.FlagRed, Color.White, 30);
        // TIMER.Update overwrites this text while the clock runs, and "0.00" matches its
        // two-decimal format.
        reloj.tiempo = UiKit.Label(barra, "tiempo", "0.00", 40, -22, 58, Palette.Mango, 300, outline: true);
        // Starts empty: controladorplayer2.Start writes the opening record line, and a finish
        // replaces it.
        pmax = UiKit.Label(barra, "pmax", "", 40, 38, 26, Color.White, 440);
        teclas.aviso = UiKit.Label(canvas, "aviso", "", Cx, 168, 22, Color.White, 680, outline: true);
        r1.menus = Menus(canvas, r1);
    }

    /// <summary>
    /// Leaving goes through r1.menu, which loads the start scene without paying anything; SEGUIR
    /// only hides the modal.
    /// </summary>
    private static SceneObject Menus(SceneObject canvas, controladorplayeryun r1)
    {
        var modal = UiKit.Modal(canvas, "menus");
        var panel = UiKit.Panel(modal, "panelmenus", 0, 0, 560, 400);
        UiKit.Label(panel, "titulo", "¿Volver al menú?", 0, -120, 42, Palette.Ink, 500);
        UiKit.Label(panel, "nota", "La carrera se pierde.", 0, -60, 28, Palette.Ink.Lighter(0.3f), 500);
        UiKit.Button(panel, "menu", "SÍ, VOLVER", 0, 40, r1.menu, 380, 96, Palette.Mango);
        UiKit.Button(panel, "seguir", "SEGUIR", 0, 145, modal.Hide, 380, 80, Palette.Leaf);
        modal.Hide();
        return modal;
    }

    /// <summary>
    /// Shown by arbitroyun.Llegar, which has already added any prize to the stored money. COBRAR
    /// therefore only calls r1.menu and pays nothing itself.
    /// </summary>
    private void Ganar(SceneObject canvas, controladorplayeryun r1)
    {
        ganar = UiKit.Modal(canvas, "ganar");
        var panel = UiKit.Panel(ganar, "panelganar", 0, 60, 620, 820, Palette.Paper);
        UiKit.Label(panel, "titulo", "¡LLEGASTE A LA META!", 0, -340, 44, Palette.FlagBlue, 580);
        // Filled with the no-prize text by r1.Start; Pagar replaces it only when the time earns
        // something.
        premio = UiKit.Label(panel, "premio", "", 0, -245, 32, Palette.FlagRed, 540);
        premio.Size = new Vector2(540, 90);
        UiKit.Label(panel, "tudinero", "Tu dinero", 0, -150, 28, Palette.Ink, 540);
        r1.moni = UiKit.Label(panel, "moni", "", 0, -105, 46, Palette.Money, 540, outline: false);
        // Shares its position with nobotoncabrar. While the stored "pyun" value is 0, r1.Update
        // hides this one and shows the guided one, so both must lead to the same action.
        r1.botoncabrar = UiKit.Button(panel, "botoncabrar", "COBRAR", 0, 10, r1.menu, 380, 110, Palette.Money, Color.White, 44).Owner;
        r1.nobotoncabrar = NoCobrar(panel, r1);
        UiKit.Button(panel, "continuarr", "OTRA CARRERA", 0, 250, r1.continuarr, 380, 96, Palette.Mango);
        r1.continuarjugando = Continuar(ganar, r1);
        ganar.Hide();
    }

    /// <summary>The first-time player's collect control: the same button, with a hand pointing at it.</summary>
    private static SceneObject NoCobrar(SceneObject panel, controladorplayeryun r1)
    {
        var o = UiKit.Place(panel.CreateChild("nobotoncabrar"), 0, 10);
        UiKit.Button(o, "cobrar", "COBRAR", 0, 0, r1.menu, 380, 110, Palette.Money, Color.White, 44);
        UiKit.Label(o, "pista", "Toca COBRAR para guardar tu premio", 0, 118, 26, Palette.Ink, 540);
        var mano = UiKit.Place(o.CreateChild("mano"), 215, 10);
        mano.Add(new Image { Size = new Vector2(120, 120), Color = Palette.Velo(0), Paint = (p, _) => ManoArte.Mano(p) });
        o.Hide();
        return o;
    }

    /// <summary>
    /// A child of the win screen, so CERRAR returns to that screen. The $5 in the label is fixed
    /// text, while jugarotravez charges perder.ft; the two agree because Llegar sets ft to 5 when a
    /// runner finishes.
    /// </summary>
    private static SceneObject Continuar(SceneObject ganar, controladorplayeryun r1)
    {
        var panel = UiKit.Panel(ganar, "continuarjugando", 0, 60, 560, 460, Palette.Sand);
        UiKit.Label(panel, "titulo", "¿Otra carrera?", 0, -160, 42, Palette.Ink, 500);
        UiKit.Button(panel, "jugarotravez", "JUGAR POR $5", 0, -50, r1.jugarotravez, 400, 96, Palette.Money, Color.White);
        UiKit.Button(panel, "gratis", "JUGAR GRATIS", 0, 60, r1.jugarotravezgratis, 400, 86, Palette.Mango);
        UiKit.Button(panel, "cerrarcontinuar", "CERRAR", 0, 160, panel.Hide, 260, 70, Palette.FlagRed, Color.White, 30);
        panel.Hide();
        return panel;
    }

    /// <summary>
    /// The chasers receive this modal as their lose screen. Its money label is a second one, moni2,
    /// which r1.Update keeps equal to the one on the win screen.
    /// </summary>
    private void Perder(SceneObject canvas, controladorplayeryun r1)
    {
        var modal = UiKit.Modal(canvas, "perder");
        var panel = UiKit.Panel(modal, "panelperder", 0, 60, 620, 780, Palette.Paper);
        UiKit.Label(panel, "titulo", "¡TE AGARRARON!", 0, -320, 50, Palette.FlagRed, 580);
        UiKit.Label(panel, "nota", "La vecina te alcanzó con la chancleta.", 0, -245, 28, Palette.Ink, 540);
        UiKit.Label(panel, "tudinero", "Tu dinero", 0, -160, 28, Palette.Ink, 540);
        r1.moni2 = UiKit.Label(panel, "moni2", "", 0, -115, 46, Palette.Money, 540);
        // The button's own caption is blank because the price goes in a separate label placed on
        // top, handed to perderyyun below.
        var pagar = UiKit.Button(panel, "pagar", "", 0, 0, r1.jugarotravez, 420, 110, Palette.Money, Color.White);
        var precio = UiKit.Label(pagar.Owner, "text", "", 0, 0, 40, Color.White, 400);
        UiKit.Label(panel, "avisoprecio", "Cada vez que pierdes, el precio se duplica.", 0, 85, 24, Palette.Ink.Lighter(0.3f), 540);
        UiKit.Button(panel, "gratis2", "JUGAR GRATIS", 0, 175, r1.jugarotravezgratis, 400, 86, Palette.Mango);
        UiKit.Button(panel, "menu2", "MENÚ", 0, 285, r1.menu, 260, 80, Palette.FlagRed, Color.White);
        // The component must sit on the modal itself: YunScene gives the chasers perder.Owner as
        // the screen to show, and the referees the component for its price.
        perder = modal.Add(new perderyyun { text = precio });
        modal.Hide();
    }
}
