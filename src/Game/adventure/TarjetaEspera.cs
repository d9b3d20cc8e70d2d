using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Lays out the level's loading card on a canvas above the HUD and the buttons: the loading
/// screen's night sky, the place and the day in large letters, a note with three hopping dots,
/// and a menu button kept for a load that fails. Only the sky stops taps, so once it lets them
/// through the lifting card no longer holds the buttons.
/// </summary>
public static class TarjetaEspera
{
    public const string Nombre = "Espere";

    public static EsperaNivel Construir(Scene scene, LoaderSystem loader, controler cont)
    {
        var canvas = UiKit.Canvas(scene, "espere canvas", 4);
        var capa = PantallaCargaNivel.Noche(canvas, Nombre);
        loader.EspereObj = capa.Add(new Animator());
        var card = capa.Add(new EsperaNivel { loader = loader, EspereObj = loader.EspereObj, cont = cont, fondo = capa.GetComponent<Image>() });
        card.lugar = UiKit.Label(capa, "lugar", "", 0, -250, 80, Palette.Mango, 660, outline: true);
        card.dia = UiKit.Label(capa, "dia", "", 0, -150, 50, Color.White, 400, outline: true);
        var nota = UiKit.Panel(capa, "nota", 0, 70, 600, 230, Palette.Paper, blocksTaps: false);
        card.aviso = UiKit.Label(nota, "aviso", "Espérate un chin, que Tony va llegando...", 0, -35, 34, Palette.Ink, 540);
        UiKit.Place(nota.CreateChild("puntos"), 0, 60).Add(new Image { Size = new Vector2(120, 30), Color = Color.Clear, Paint = Puntos });
        card.salir = UiKit.Button(capa, "salir", "MENÚ", 0, 290, () => cont.menu(), 300, 100, Palette.Paper).Owner;
        card.salir.Hide();
        return card;
    }

    /// <summary>Three dots hopping one after another while the card waits.</summary>
    private static void Puntos(Painter p, Image img)
    {
        for (int k = 0; k < 3; k++)
        {
            float salto = MathF.Max(0, MathF.Sin(p.Time * 6f - k * 0.9f)) * 10f;
            p.Circle(-40 + k * 40, -salto, 10, Palette.Sunset);
        }
    }
}
