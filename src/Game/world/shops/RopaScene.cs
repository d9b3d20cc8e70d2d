/*
 * Builds the clothing shop around one ROPA script placed on Tony himself. Tienda makes Tony, the
 * script, the whirlwind and the badge; Build then gives the script its outfits and adds the cards,
 * the immortality offer, the money text, the message and the way out. ROPA.Start reads several of
 * these fields, so they must be filled before it runs. Afterwards the buttons call the script,
 * which shows or hides the objects stored in it.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "ropa": the clothing shop, reached from the colmado. Tony in front of the mirror wears what
/// is bought; four outfits, ten levels of immortality, and VOLVER back to the colmado.
/// </summary>
public sealed class RopaScene : ISceneBuilder
{
 
    public string SceneName => SceneNames.Ropa;
    public int Order => 31;

    /// <summary>
    /// Centres of the 320 by 156 cards, in outfit order. Columns span 30 to 350 and 370 to 690; the
    /// lower row ends at 1078, above the immortality card's top edge at 1095.
    /// </summary>
    private static readonly Vector2[] Tarjetas = { new(190, 830), new(530, 830), new(190, 1000), new(530, 1000) };

    public void Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene);
        var fondo = UiKit.Place(canvas.CreateChild("tienda"), UiKit.W / 2, UiKit.H / 2);
        fondo.Add(new Image { Size = new Vector2(UiKit.W, UiKit.H), Color = Palette.Pink, Paint = (p, _) => RopaDibujo.Tienda(p) });
        var letrero = UiKit.Panel(canvas, "letrero", UiKit.W / 2, 90, 520, 110, Palette.FlagBlue, 30);
        UiKit.Label(letrero, "texto", "TIENDA DE ROPA", 0, 0, 50, Palette.Mango, 500, outline: true);
        var shop = Tienda(canvas);
        var trajes = Trajes.Todos();
        // Cards and script share the same MaterialRopa objects, so the sample on a card is what
        // Tony puts on when it is bought.
        shop.m1 = trajes[0]; shop.m2 = trajes[1]; shop.m3 = trajes[2]; shop.m4 = trajes[3];
        Action[] comprar = { shop.R1, shop.R2, shop.R3, shop.r4 };
        for (int k = 0; k < 4; k++) Tarjeta(canvas, k, trajes[k], comprar[k]);
        Inmortalidad(canvas, shop);
        shop.t = TiendaKit.Dinero(canvas, "t", 190);
        UiKit.Button(canvas, "volver", "VOLVER", 110, 250, shop.MENU, 180, 70, Palette.FlagRed, Color.White, 30);
        Mensaje(canvas, shop);
        // ROPA.MENU shows this object to leave, so it has to start hidden. The button above can be
        // made earlier because MENU reads the field only when pressed.
        var salida = canvas.CreateChild("pantallacarga");
        salida.Add(new SiguienteEscena { Escena = SceneNames.Colmado, ConFundido = false });
        salida.Hide();
        shop.pantallacarga = salida;
    }

    /// <summary>Tony in front of the mirror, with the shop's script and the whirlwind around him.</summary>
    private static ROPA Tienda(SceneObject canvas)
    {
        var tony = UiKit.Place(canvas.CreateChild("ROPA"), UiKit.W / 2, 510);
        var shop = tony.Add(new ROPA
        {
            fail = new AudioClip("fail", "error", 0.3f),
            com = new AudioClip("com", "money", 0.6f),
        });
        // ROPA.Start looks on its own object for an AudioSource and an IVisteRopa, so the sound
        // and the drawing belong on Tony and not on a child.
        tony.Add(new AudioSource());
        tony.Add(new TonyDibujo { Size = new Vector2(200, 400) });
        Trajes.Vestir(tony);
        var torbellino = UiKit.Place(tony.CreateChild("torbellino"), 0, 0);
        var giro = torbellino.Add(new Animator());
        // The drawing is sized by its own radii, up to 60 + 4 * 30 = 180 pixels, and stops after
        // 1.2 seconds of giro.Time. ROPA.tor hides and shows the object to replay it, which
        // depends on that time starting again.
        torbellino.Add(new Image { Size = Vector2.Zero, Color = Color.Clear, Paint = (p, _) => RopaDibujo.Torbellino(p, giro.Time) });
        torbellino.Hide();
        shop.torbellino = torbellino;
        var insignia = UiKit.Place(tony.CreateChild("imagenimortalidad"), 250, -240);
        // The badge pulses without an end, so it uses the painter's clock and needs no animator.
        // It stays hidden until ROPA.Start finds immortality left in the store or a purchase shows
        // it.
        insignia.Add(new Image { Size = new Vector2(120, 130), Color = Color.Clear, Paint = (p, _) => RopaDibujo.Insignia(p, p.Time) });
        insignia.LocalScale = new Vector3(0.85f, 0.85f, 1);
        insignia.Hide();
        shop.imagenimortalidad = insignia;
        return shop;
    }

    private static void Tarjeta(SceneObject canvas, int k, MaterialRopa traje, Action comprar)
    {
        var card = UiKit.Panel(canvas, "traje" + (k + 1), Tarjetas[k].X, Tarjetas[k].Y, 320, 156, Palette.Paper, 22);
        var muestra = UiKit.Place(card.CreateChild("muestra"), -110, -6);
        muestra.Add(new TonyDibujo { Size = new Vector2(70, 140), Material = traje });
        UiKit.Label(card, "nombre", traje.Nombre, 40, -40, 28, Palette.Ink, 220);
        string precio = "RD$" + PreciosColmado.Numero(ROPA.Precios[k]);
        var b = UiKit.Button(card, "R" + (k + 1), precio, 40, 26, comprar, 210, 76, Palette.Mango, Palette.Ink, 30);
        // Label, button check and ROPA.Comprar all read ROPA.Precios, so a price is changed in one
        // place: for k = 2 they all use 5000.
        b.Owner.Add(new BotonPorPrecio { boton = b, precio = ROPA.Precios[k] });
    }

    private static void Inmortalidad(SceneObject canvas, ROPA shop)
    {
        var card = UiKit.Panel(canvas, "inmortalidad", UiKit.W / 2, 1160, 660, 130, Palette.Ink, 24);
        UiKit.Label(card, "nombre", "INMORTALIDAD", -110, -24, 36, Palette.Mango, 420);
        // Left empty here because ROPA.Start writes the levels that remain.
        shop.inmo = UiKit.Label(card, "inmo", "", -110, 24, 28, Color.White, 420);
        var b = UiKit.Button(card, "inmotal", "RD$" + PreciosColmado.Numero(ROPA.PrecioInmortal), 200, 0, shop.inmotal, 230, 84, Palette.Money, Color.White, 30);
        b.Owner.Add(new BotonPorPrecio { boton = b, precio = ROPA.PrecioInmortal });
    }

    private static void Mensaje(SceneObject canvas, ROPA shop)
    {
        var modal = UiKit.Modal(canvas, "MENSAJEIN");
        var panel = UiKit.Panel(modal, "panel", 0, 0, 620, 620, Palette.Paper);
        shop.MENSAinmo = UiKit.Label(panel, "MENSAinmo", "", 0, -60, 32, Palette.Ink, 560);
        // The long message needs a tall box: centred on -60 it spans -270 to 150, which leaves 37
        // pixels before the OK button.
        shop.MENSAinmo.Size = new Vector2(560, 420);
        UiKit.Button(panel, "ccomprainmo", "OK", 0, 230, shop.ccomprainmo, 220, 86, Palette.Money, Color.White, 36);
        modal.Hide();
        shop.MENSAJEIN = modal;
    }
}
