/*
 * Builds the corner shop's scene by creating one colmado script and then passing it to helpers
 * that create the interface and store in its fields the objects it works with. Build goes from the
 * canvas and the script to the scenery, the buttons, the three panels and the money text. Control
 * then rests with the script, because the buttons call its methods and the colmadero's drawing
 * reads its animator.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "colmado": the corner shop. The colmadero behind his counter, shelves and fridge behind
/// him; the buttons open the selling and buying panels, the lottery corner and the clothing
/// shop, and MENÚ goes back to the hub.
/// </summary>
public sealed class ColmadoScene : ISceneBuilder
{
    public string SceneName => SceneNames.Colmado;
    public int Order => 30;

    public void Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene);
        var tienda = scene.Create("colmado");
        // The script comes first because the helpers below need the instance: handlers such as
        // shop.vender are bound to it when the buttons are made.
        var shop = tienda.Add(new colmado
        {
            regist = new AudioClip("regist", "money", 0.6f),
            tunotienes = new AudioClip("tunotienes", "error", 0.3f),
            pop = new AudioClip("pop", "click", 0.05f),
        });
        shop.j = TiendaKit.Fuente(tienda);
        Escenario(canvas, shop);
        Botones(canvas, shop);
        ColmadoVenta.AddTo(canvas, shop);
        ColmadoCompra.AddTo(canvas, shop);
        ColmadoBanca.AddTo(canvas, shop);
        shop.dr = TiendaKit.Dinero(canvas, "dr", 236);
        // The way out is an object with SiguienteEscena on it, hidden here and handed to the
        // script, so leaving is a matter of reaching it through cambiarscena.
        var salida = canvas.CreateChild("cambiarscena");
        salida.Add(new SiguienteEscena { Escena = SceneNames.Inicio, ConFundido = false });
        salida.Hide();
        shop.cambiarscena = salida;
    }

    private static void Escenario(SceneObject canvas, colmado shop)
    {
        var fondo = UiKit.Place(canvas.CreateChild("tienda"), UiKit.W / 2, UiKit.H / 2);
        fondo.Add(new Image { Size = new Vector2(UiKit.W, UiKit.H), Color = ColmadoDibujo.ParedBaja, Paint = (p, _) => ColmadoDibujo.Tienda(p) });
        var letrero = UiKit.Place(canvas.CreateChild("letrero"), UiKit.W / 2, 112);
        letrero.Add(new Image { Size = new Vector2(600, 150), Color = Color.Clear, Paint = (p, _) => ColmadoDibujo.Letrero(p, 600, 150) });
        UiKit.Label(letrero, "nombre", "COLMADO", 0, -22, 60, Palette.FlagBlue, 560);
        UiKit.Label(letrero, "lema", "LA BENDICIÓN", 0, 34, 34, Palette.FlagRed, 560);
        var hombre = UiKit.Place(canvas.CreateChild("colmadero"), 250, 650);
        hombre.LocalScale = new Vector3(1.3f, 1.3f, 1);
        shop.ANIM = hombre.Add(new Animator());
        // The lambda reads shop.ANIM on each painting, so the field has to stay filled for as long
        // as he is drawn.
        hombre.Add(new Image { Size = new Vector2(260, 300), Color = Color.Clear, Paint = (p, _) => ColmaderoDibujo.Dibujar(p, shop.ANIM) });
        // The counter's top edge is at 872 - 85 = 787, while the colmadero's scaled box ends at
        // 650 + 195 = 845, so the two overlap by 58 pixels.
        var mostrador = UiKit.Place(canvas.CreateChild("mostrador"), UiKit.W / 2, 872);
        mostrador.Add(new Image { Size = new Vector2(UiKit.W, 170), Color = Color.Clear, Paint = (p, _) => ColmadoDibujo.Mostrador(p, UiKit.W, 170) });
    }

    private static void Botones(SceneObject canvas, colmado shop)
    {
        var grupo = canvas.CreateChild("botones");
        UiKit.Button(grupo, "vender", "VENDER", 190, 1030, shop.vender, 320, 100, Palette.Money, Color.White, 40);
        UiKit.Button(grupo, "comprar", "COMPRAR", 530, 1030, shop.comp, 320, 100, Palette.Mango, Palette.Ink, 40);
        // ROPA changes scene directly, while the other four buttons go through the script.
        UiKit.Button(grupo, "ropa", "ROPA", 190, 1140, () => Escena.CargarSiExiste(SceneNames.Ropa), 320, 100, Palette.Pink, Color.White, 40);
        UiKit.Button(grupo, "banca", "BANCA", 530, 1140, shop.banca, 320, 100, Palette.SkyDeep, Color.White, 40);
        UiKit.Button(grupo, "menu", "MENÚ", UiKit.W / 2, 1232, shop.menu, 260, 76, Palette.FlagRed, Color.White, 34);
        shop.b2 = grupo;
    }
}
