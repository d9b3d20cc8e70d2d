/*
 * Builds one hidden set of pharmacy screens and lends it to the doors of the level. AddTo creates
 * the objects and keeps them in the fields; Conectar then copies those references into a door. The
 * buttons hold no door of their own: they look up the static Actual when pressed, so the same menu
 * serves whichever door is current, and a press does nothing while there is none.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The pharmacy's screens in the level scene: the prompt at the door, the day and night interiors,
/// the counter menu with its money bar, and the three messages. The doors are built with the
/// level and take these when they start; the buttons act on the door Tony stands at.
/// </summary>
public class FarmaciaUi : GameScript
{
    public SceneObject canvas, irfarm, camara, CAMARANOCHE, menue, mensaje1, mensaje2, mensaje3;

    /// <summary>The door Tony last reached.</summary>
    public static CODIGOGBC Actual;

    /// <summary>
    /// A static field outlives its scene, so it is cleared here to keep the buttons from acting on
    /// a door of an earlier level.
    /// </summary>
    public override void Awake() => Actual = null;

    /// <summary>
    /// Fills only the references the door still lacks, so one set beforehand is kept. Call it after
    /// AddTo: before that these fields are null and the door would stay without screens.
    /// </summary>
    public void Conectar(CODIGOGBC door)
    {
        door.canvas ??= canvas; door.irfarm ??= irfarm; door.camara ??= camara; door.CAMARANOCHE ??= CAMARANOCHE;
        door.menue ??= menue; door.mensaje1 ??= mensaje1; door.mensaje2 ??= mensaje2; door.mensaje3 ??= mensaje3;
    }

    public static FarmaciaUi AddTo(SceneObject top)
    {
        var root = UiKit.Place(top.CreateChild("farmacia"), 0, 0);
        // The component has to exist before Entrada runs, since Entrada stores the enter button in
        // it as well as returning its panel.
        var ui = root.Add(new FarmaciaUi());
        ui.canvas = Entrada(root, ui);
        ui.camara = Interior(root, "camara", false);
        ui.CAMARANOCHE = Interior(root, "CAMARANOCHE", true);
        ui.menue = Menu(root);
        ui.mensaje1 = Mensaje(root, "mensaje1", "¡Ya tienes todas tus vidas!");
        ui.mensaje2 = Mensaje(root, "mensaje2", "No te alcanza: necesitas más de RD$ 999.");
        ui.mensaje3 = Mensaje(root, "mensaje3", "Aquí tienes tu devuelta: RD$ 100. ¡Cuídate, Tony!");
        return ui;
    }

    private static SceneObject Entrada(SceneObject root, FarmaciaUi ui)
    {
        var panel = UiKit.Panel(root, "canvas farmacia", UiKit.W / 2 - 30, 330, 560, 200, Palette.Paper.WithAlpha(0.95f), 26, false);
        UiKit.Label(panel, "titulo", "FARMACIA", 0, -55, 44, Palette.Palm, 500);
        var b = UiKit.Button(panel, "irfarm", "ENTRAR", 0, 35, () => Actual?.entrarfar(), 260, 84, Palette.Palm, Color.White, 34);
        // Keeps the button's object, not the button, so that a door can handle it apart from the
        // panel around it.
        ui.irfarm = b.Owner;
        panel.Hide();
        return panel;
    }

    private static SceneObject Interior(SceneObject root, string name, bool noche)
    {
        var o = UiKit.Place(root.CreateChild(name), UiKit.W / 2, UiKit.H / 2);
        // The Paint callback captures noche, so each of the two interiors stays day or night for
        // good; switching means showing the other object.
        o.Add(new Image { Size = new Vector2(UiKit.W, UiKit.H), Color = noche ? PaletaFarmacia.FondoNoche : PaletaFarmacia.Pared, RaycastTarget = true, Paint = (p, _) => FarmaciaArte.Interior(p, noche) });
        o.Hide();
        return o;
    }

    private static SceneObject Menu(SceneObject root)
    {
        var card = UiKit.Panel(root, "menue", UiKit.W / 2, 900, 640, 520, Palette.Paper, 30);
        UiKit.Label(card, "titulo", "FARMACIA", 0, -210, 50, Palette.Palm, 560);
        UiKit.Label(card, "precio", "Una vida: RD$ 500 (te devolvemos 100)", -95, -140, 30, Palette.Ink, 380);
        UiKit.Button(card, "comprarvidas", "COMPRAR VIDA", -95, -40, () => Actual?.comprarvidas(), 360, 100, Palette.Palm, Color.White, 34);
        UiKit.Button(card, "salirfar", "SALIR", -95, 90, () => Actual?.salirfar(), 360, 90, Palette.Paper.Darker(0.1f), Palette.Ink, 32);
        // The texts and buttons sit 95 left of centre, their right edge at 85, which leaves this
        // side of the card free for the bar at 215.
        BarraMision.AddTo(card, "mision1", 215, 20, 100000, 100000, "EL TOPO");
        card.Hide();
        return card;
    }

    private static SceneObject Mensaje(SceneObject root, string name, string texto)
        => UiKit.Cinta(root, name, texto, UiKit.W / 2, 520, 600, 140, Palette.Mango, Palette.Ink, 32, 2f);
}
