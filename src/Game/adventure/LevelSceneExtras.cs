using System.Numerics;
using TreintaDias.Platform;
using Text = TreintaDias.Platform.Text;

namespace TreintaDias;

/// <summary>
/// The smaller pieces of the level scene that the level table, the contacts and the power-ups
/// switch: notices on the HUD, the far skyline, the pickups a shop purchase drops on Tony, the
/// loaders that leave the level and the trivia board.
/// </summary>
public static class LevelSceneExtras
{
    /// <summary>Notices shown for a moment over the run.</summary>
    public static void Avisos(SceneObject hud, controler cont)
    {
        cont.a4 = Nota(hud, "a4", "¡OTRA VEZ, TONY! ¡DALE!", 2f);
        cont.MENSAJEPOWER2 = Nota(hud, "MENSAJEPOWER2", "¡CHANCLETAS! Corres más rápido", 2.5f);
        cont.yund = Nota(hud, "yund", "¡Desbloqueaste LA CARRERA! Búscala en el menú", 3f);
        cont.linea = UiKit.Label(hud, "linea", "METRO DE SANTO DOMINGO · LÍNEA 1", UiKit.W / 2, 300, 30, Palette.Paper, 660, TextAlign.Center, true).Owner;
        cont.linea.Hide();
    }

    private static SceneObject Nota(SceneObject hud, string name, string texto, float vida)
    {
        var o = UiKit.Label(hud, name, texto, UiKit.W / 2, 330, 34, Palette.Mango, 660, TextAlign.Center, true).Owner;
        o.Add(new autodestruccionOculta { tiempo = vida });
        o.Hide();
        return o;
    }

    /// <summary>
    /// The caption of the truck toggle and the tint of the truck button: orange on foot, green
    /// while Tony drives.
    /// </summary>
    public static void Camion(SceneObject caminao, controler cont, Image boton)
    {
        cont.cc = UiKit.Label(caminao, "cc", "", 0, 84, 18, Palette.Paper, 200, TextAlign.Center, true);
        cont.i = boton;
        cont.CO = Palette.Leaf.WithAlpha(0.85f);
        cont.CO2 = boton.Color;
    }

    /// <summary>
    /// The guide's rings round the PODER and CAMINAO buttons, flashed by the guided prompts; they
    /// go where the stored layout puts those buttons.
    /// </summary>
    public static void Anillos(SceneObject paneles, controler cont, SceneObject poder, SceneObject caminao)
    {
        cont.bo4 = Anillo(paneles, "bo4", poder);
        cont.bo5 = Anillo(paneles, "bo5", caminao);
    }

    private static Image Anillo(SceneObject paneles, string name, SceneObject boton)
    {
        var o = paneles.CreateChild(name);
        o.Add(new SigueBoton { boton = boton, crece = true });
        return o.Add(new Image { Size = new Vector2(156, 156), Color = Color.Clear, CornerRadius = 78, OutlineWidth = 8, OutlineColor = Color.White });
    }

    /// <summary>The far skyline behind the street; the river levels hide it for open water.</summary>
    public static SceneObject Fondo(Scene scene)
    {
        var o = scene.Create("fondo");
        o.LocalPosition = new Vector3(1500, 8, 160);
        o.Add(new PaisajeVisual { Tipo = Paisaje.Lejos, Ancho = 4200, Semilla = 11 });
        return o;
    }

    /// <summary>What a purchase drops on Tony (flip-flops) and the helmet that comes back after use.</summary>
    public static void Recambios(SceneObject tony, controler cont)
    {
        cont.chancla = Cayendo("chancla", "chanclas", Cosa.Chanclas);
        cont.cccc = Cayendo("cccc", "casco", Cosa.Casco);
        cont.c123arribal = tony.CreateChild("c123arribal");
        cont.c123arribal.LocalPosition = new Vector3(4, 14, 0);
    }

    private static SceneObject Cayendo(string name, string tag, Cosa cosa)
    {
        var o = new SceneObject(name) { Tag = tag };
        o.Add(new Body2D { Mass = 0.2f, GravityScale = 2 });
        o.Add(new CircleCollider2D { Radius = 1.2f, IsTrigger = true });
        o.Add(new CosaVisual { Tipo = cosa });
        o.Add(new autodestruccion { tiempodestruir = 12 });
        return o;
    }

    /// <summary>The covers that leave the level: to the hub, and to the corner shop.</summary>
    public static void Salidas(SceneObject top, controler cont)
    {
        cont.cargarmenu = CubiertaDeSalida.Crear(top, "cargarmenu", SceneNames.Inicio);
        cont.cargarcolmado = CubiertaDeSalida.Crear(top, "cargarcolmado", SceneNames.Colmado);
    }
}
