using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "m1lose": day 31 without the money. Tony's things go on El topo's truck; he can play one
/// last palé (pick two of three tickets; the draw is "pale"), start the game over, or go back
/// to the hub.
/// </summary>
public sealed class M1loseScene : ISceneBuilder
{
    public string SceneName => SceneNames.M1Lose;
    public int Order => 24;

    public void Build(Scene scene)
    {
        var (canvas, guion) = FinDeMesPiezas.Armar(scene, lose: true);
        var op = FinDeMesPiezas.Opciones(canvas, guion, "¿Y ahora qué hago?");
        UiKit.Button(op, "jp", "JUGAR UN PALÉ", 0, -80, guion.jp, 520, 100, Palette.Mango, Palette.Ink, 40);
        UiKit.Label(op, "ayuda", "Dos billetes, un sorteo: la última oportunidad", 0, -10, 26, Palette.Ink, 620);
        UiKit.Button(op, "reiniciar", "EMPEZAR DE NUEVO", 0, 75, guion.reiniciar, 520, 90, Palette.FlagRed, Color.White, 36);
        UiKit.Button(op, "menu", "MENÚ", 0, 180, guion.menu, 280, 76, Palette.Sea, Color.White, 32);
        Billetes(canvas, guion);
        FinDeMesPiezas.Salida(canvas, guion);
    }

    private static void Billetes(SceneObject canvas, winandlose guion)
    {
        var pl = UiKit.Modal(canvas, "pl");
        var hoja = UiKit.Panel(pl, "hoja", 0, 0, 680, 720);
        UiKit.Label(hoja, "titulo", "Escoge dos billetes", 0, -300, 44, Palette.FlagBlue, 560);
        UiKit.Label(hoja, "ayuda", "Si tus dos números salen, ganas el palé", 0, -240, 28, Palette.Ink, 600);
        guion.t1 = Billete(hoja, "uno", 1, -218, guion.uno);
        guion.t2 = Billete(hoja, "dos", 2, 0, guion.dos);
        guion.t3 = Billete(hoja, "tres", 3, 218, guion.tres);
        UiKit.Label(hoja, "nota", "Un billete escogido no se cambia", 0, 290, 26, Palette.Ink.Lighter(0.3f), 600);
        UiKit.CloseButton(hoja, "cerrar", 300, -320, pl.Hide);
        pl.Hide();
        guion.pl = pl;
    }

    private static readonly Color[] Colores = { Palette.FlagRed, Palette.Sea, Palette.Palm };

    /// <summary>A ticket to tap, with its chosen-mark over it (hidden until picked).</summary>
    private static SceneObject Billete(SceneObject hoja, string name, int orden, float x, Action elegir)
    {
        var b = UiKit.Button(hoja, name, "", x, 20, elegir, 200, 340, Palette.Paper);
        b.DrawFace = false;
        var numero = BoletoDibujo.Numeros[orden - 1];
        b.Icon = (p, _) => BoletoDibujo.Dibujar(p, 200, 340, orden, numero, Colores[orden - 1]);
        var marca = UiKit.Place(b.Owner.CreateChild("t" + orden), 0, 0);
        marca.Add(new Image
        {
            Size = new System.Numerics.Vector2(210, 350),
            Color = Palette.Money.WithAlphaByte(50),
            CornerRadius = 18,
            OutlineWidth = 8,
            OutlineColor = Palette.Money,
            Paint = (p, _) => Chequeo(p),
        });
        marca.Hide();
        return marca;
    }

    private static void Chequeo(Painter p)
    {
        // A badge on the corner, clear of the ticket's printing.
        p.Circle(94, -164, 32, Palette.Money);
        p.Line(78, -164, 90, -151, 8, Color.White);
        p.Line(90, -151, 110, -177, 8, Color.White);
    }
}
