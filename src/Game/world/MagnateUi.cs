using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The magnate fight's overlay on the level's HUD, hidden until his arena opens: his name, his
/// health bar (the fill's x scale is his health / 100, shrinking towards its left end), a "?"
/// that opens a card on how to beat him, and the line shown when he falls.
/// </summary>
public static class MagnateUi
{
    public const string Nombre = "canvasmagnate", Vida = "VIDA", Ganaste = "ganastemagnate";
    private const float Ancho = 520;

    public static SceneObject AddTo(SceneObject hud)
    {
        var o = UiKit.Panel(hud, Nombre, UiKit.W / 2, 340, 600, 110, Palette.Ink.WithAlpha(0.8f), 22, false);
        UiKit.Label(o, "titulo", "EL MAGNATE", -40, -30, 32, Palette.Mango, 440, TextAlign.Center, true);
        var fondo = UiKit.Place(o.CreateChild("fondo barra"), 0, 22);
        fondo.Add(new Image { Size = new Vector2(Ancho + 8, 34), Color = Palette.Paper.WithAlpha(0.3f), CornerRadius = 8 });
        var vida = UiKit.Place(o.CreateChild(Vida), -Ancho / 2, 22);
        var relleno = UiKit.Place(vida.CreateChild("relleno"), Ancho / 2, 0);
        relleno.Add(new Image { Size = new Vector2(Ancho, 26), Color = Palette.Leaf, CornerRadius = 6 });
        Ayuda(hud, o);
        var ganaste = UiKit.Label(hud, Ganaste, "¡LE GANASTE AL MAGNATE!", UiKit.W / 2, 460, 48, Palette.Mango, 680, TextAlign.Center, true).Owner;
        ganaste.Hide();
        o.Hide();
        return o;
    }

    /// <summary>The "?" on the bar and the card it opens.</summary>
    private static void Ayuda(SceneObject hud, SceneObject barra)
    {
        var card = UiKit.Panel(hud, "ayudamagnate", UiKit.W / 2, 560, 620, 360);
        UiKit.Label(card, "titulo", "¿CÓMO SE LE GANA?", 0, -120, 38, Palette.FlagBlue);
        UiKit.Label(card, "texto", "Dispárale con el casco (TIRO) mirando hacia él. Salta los sacos y apártate de la sombra de la red.", 0, -10, 30, Palette.Ink, 560);
        UiKit.Button(card, "cerrar ayuda", "¡DALE!", 0, 110, card.Hide, 240, 80, Palette.Mango);
        card.Hide();
        var ayuda = barra.Add(new cerrarcamara { menu = card });
        UiKit.Button(barra, "abrir ayuda", "?", 260, -30, ayuda.abrircanvas, 56, 56, Palette.Sky, Palette.Ink, 34);
    }
}
