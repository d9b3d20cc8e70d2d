/*
 * Builds the credits screen and leaves its behaviour to CREDI, whose fields are filled here with
 * the name label, the button group and two exit covers. CREDI.Start puts the stored player name in
 * the label and shows the buttons after 3 s. Each button then shows its cover, which changes the
 * scene.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>"creditos": the player's name at the top of the credits, then the way back or on.</summary>
public sealed class CreditosScene : ISceneBuilder
{
    public string SceneName => SceneNames.Creditos;
    public int Order => 4;

    /// <summary>
    /// Position sets the size: Build draws entries 0, 3, 6 and 9 larger, so the empty strings keep
    /// each heading on a multiple of three.
    /// </summary>
    private static readonly string[] Lineas =
    {
        "con la ayuda de Tony", "y la paciencia de El topo", "", "IDEA Y PROGRAMACIÓN", "El equipo de Treinta Días",
        "", "ARTE Y MÚSICA", "Hechos por el propio juego", "", "¡GRACIAS POR JUGAR!",
    };

    public void Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene);
        var fondo = UiKit.Backdrop(canvas, Palette.FlagBlue, Palette.SkyDeep);
        fondo.Paint = (p, img) =>
        {
            Dibujos.Sol(p, 0, 440, 120);
            Dibujos.Mar(p, img.Size.X, 480, 640, p.Time);
            Dibujos.Palma(p, -290, 640, 360, p.Time);
            Dibujos.Palma(p, 300, 640, 300, p.Time + 1);
        };
        var credi = canvas.CreateChild("CREDI").Add(new CREDI());
        UiKit.Label(canvas, "titulo", "TREINTA DÍAS", UiKit.W / 2, 120, 76, Palette.Mango, 660, outline: true);
        UiKit.Label(canvas, "protagonista", "PROTAGONISTA", UiKit.W / 2, 230, 32, Color.White, 660);
        credi.NAME = UiKit.Label(canvas, "NAME", "Tu", UiKit.W / 2, 290, 64, Palette.Mango, 660, outline: true);
        // Rows are 46 apart: k = 3 lands at 380 + 138 = 518 in size 34, and the last, k = 9, at
        // 794.
        for (int k = 0; k < Lineas.Length; k++)
            UiKit.Label(canvas, "linea" + k, Lineas[k], UiKit.W / 2, 380 + k * 46, k % 3 == 0 ? 34 : 30, Color.White, 660, outline: true);
        var c = UiKit.Place(canvas.CreateChild("c"), 0, 0);
        UiKit.Button(c, "MENU", "MENÚ", 200, 1160, credi.MENU, 280, 100, Palette.Mango, Palette.Ink, 40);
        UiKit.Button(c, "juga9", "JUGAR", 520, 1160, credi.juga9, 280, 100, Palette.Money, Color.White, 40);
        // Both buttons are children of c, so hiding it holds them back until CREDI shows it.
        c.Hide();
        credi.c = c;
        // Neither call names a scene, so both covers take Crear's default, SceneNames.Inicio.
        credi.menu = CubiertaDeSalida.Crear(canvas, "menu");
        credi.jugar = CubiertaDeSalida.Crear(canvas, "jugar");
        PantallaDeCarga.AddTo(scene);
    }
}
