using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The screen pieces of the line race over the box: the money and the four distances at the top,
/// the bet or the stop control at the bottom, the menu panel, and the two result panels.
/// </summary>
public sealed class RayitaHud
{
    private const float Centro = UiKit.W / 2;
    private static readonly string[] Nombres = { "AMARILLO", "AZUL", "ROSA", "ROJO" };

    private readonly SceneObject canvas, encima;
    private readonly Text[] distancias = new Text[4];
    private readonly Text[] ganadores = new Text[4];
    private readonly gestoryarita retry;
    private SceneObject men, mensajewin, mensajenowin;

    public RayitaHud(Scene scene)
    {
        canvas = UiKit.Canvas(scene);
        // The menu panel lies over everything, the bet panel included.
        encima = UiKit.Canvas(scene, "encima", 1);
        retry = canvas.Add(new gestoryarita());
    }

    /// <summary>The bet's keeper with the money line, the distance chips and the result panels.</summary>
    public GESTOR Gestor()
    {
        var gestor = canvas.Add(new GESTOR
        {
            apostado = 100,
            pop = new AudioClip("pop", "click", 0.05f),
            faile = new AudioClip("faile", "error", 0.3f),
        });
        gestor.a = canvas.Add(new AudioSource());
        var bolsa = UiKit.Panel(canvas, "bolsa", 460, 60, 480, 68, Palette.Velo(140), 34, false);
        gestor.DINERO = UiKit.Label(bolsa, "DINERO", "", 0, 0, 26, Palette.Money.Lighter(0.35f), 460);
        Distancias();
        mensajewin = Ganaste(gestor);
        mensajenowin = NoGanaste(gestor);
        men = Menu(gestor);
        return gestor;
    }

    private void Distancias()
    {
        for (int k = 0; k < 4; k++)
        {
            var chip = UiKit.Panel(canvas, "chip" + (k + 1), 96 + k * 176, 142, 164, 62, Palette.Velo(150), 31, false);
            var color = RayitaArte.Colores[k];
            chip.GetComponent<Image>().Paint = (p, _) => { p.Circle(-56, 0, 20, Color.White); p.Circle(-56, 0, 16, color); };
            distancias[k] = UiKit.Label(chip, "distancia" + (k + 1), "--", 22, 0, 30, Color.White, 110);
        }
    }

    /// <summary>The bet panel and the stop control at the bottom, and the top menu button.</summary>
    public void Controles(GESTOR gestor, movimientoaleatorio amarillo)
    {
        UiKit.Button(canvas, "menu", "MENÚ", 100, 60, amarillo.menu, 170, 68, Palette.FlagRed, Color.White, 30);
        var panel = UiKit.Panel(canvas, "aceptar", Centro, 1150, 680, 230, Palette.Paper, 30);
        UiKit.Label(panel, "titulo", "APUESTA AL AMARILLO", 0, -84, 32, Palette.FlagBlue, 640);
        UiKit.Label(panel, "ayuda", "Páralo lo más cerca de la rayita: si gana, cobras 4 veces", 0, -46, 21, Palette.Ink, 660);
        // Over the empty box while betting; it goes away with the bet panel.
        UiKit.Label(panel, "espera", "Las fichas salen al aceptar", 0, -560, 30, Palette.Paper, 600, outline: true);
        UiKit.Label(panel, "teclas", "Teclado: FLECHAS apuestan, ENTER acepta", 0, -140, 22, Palette.Paper, 660, outline: true);
        UiKit.Button(panel, "bajar", "-", -270, 30, gestor.bajar, 96, 96, Palette.FlagRed, Color.White, 56);
        var cifra = UiKit.Panel(panel, "cifra", -115, 30, 190, 90, Color.White, 20, false);
        UiKit.Label(cifra, "rd", "RD$", -52, 0, 26, Palette.Ink, 70);
        gestor.DINEROAPOSTADO = UiKit.Label(cifra, "DINEROAPOSTADO", "100", 26, 0, 38, Palette.Ink, 120);
        UiKit.Button(panel, "subir", "+", 40, 30, gestor.subir, 96, 96, Palette.Palm, Color.White, 56);
        UiKit.Button(panel, "ACEPTAR", "ACEPTAR", 210, 30, gestor.Aceptar, 220, 96, Palette.Mango, Palette.Ink, 34);
        gestor.aceptar = panel;

        var dete = UiKit.Place(canvas.CreateChild("DETE"), Centro, 1160);
        UiKit.Button(dete, "PARAR", "¡PARA EL AMARILLO!", 0, 0, gestor.Parar, 560, 130, RayitaArte.Amarillo, Palette.Ink, 40);
        UiKit.Label(dete, "tecla", "o pulsa ESPACIO", 0, 92, 24, Palette.Paper, 400, outline: true);
        gestor.DETE = dete;
        dete.Hide();
    }

    /// <summary>Hands a piece the texts and panels it writes to.</summary>
    public void Enlazar(movimientoaleatorio pieza)
    {
        (pieza.distancia1, pieza.distancia2, pieza.distancia3, pieza.distancia4) = (distancias[0], distancias[1], distancias[2], distancias[3]);
        (pieza.G1, pieza.G2, pieza.G3, pieza.G4) = (ganadores[0], ganadores[1], ganadores[2], ganadores[3]);
        pieza.men = men;
        pieza.mensajewin = mensajewin;
        pieza.mensajenowin = mensajenowin;
    }

    private SceneObject Ganaste(GESTOR gestor)
    {
        var panel = Resultado("mensajewin", "¡GANASTE!", Palette.Palm);
        ganadores[0] = UiKit.Label(panel, "G1", "", 0, -150, 30, Palette.Ink, 600);
        var premios = new Text[4];
        for (int k = 0; k < 4; k++)
        {
            float y = -100 + k * 44;
            UiKit.Label(panel, "de" + (k + 1), Nombres[k], -60, y, 28, Palette.Ink, 260, TextAlign.Left);
            premios[k] = UiKit.Label(panel, "t" + (k + 1), "", 170, y, 28, Palette.Money.Darker(0.2f), 220, TextAlign.Right);
        }
        // A dot in each piece's colour before its prize line: every piece pays the bet once.
        panel.GetComponent<Image>().Paint = (p, _) =>
        {
            for (int k = 0; k < 4; k++) p.Circle(-210, -100 + k * 44, 14, RayitaArte.Colores[k]);
        };
        (gestor.t1, gestor.t2, gestor.t3, gestor.t4) = (premios[0], premios[1], premios[2], premios[3]);
        gestor.total = UiKit.Label(panel, "total", "", 0, 84, 36, Palette.FlagBlue, 600);
        Botones(panel, gestor, "win");
        return panel;
    }

    private SceneObject NoGanaste(GESTOR gestor)
    {
        var panel = Resultado("mensajenowin", "NO GANASTE", Palette.FlagRed);
        UiKit.Label(panel, "sub", "El amarillo no fue el más cercano a la rayita.", 0, -150, 24, Palette.Ink, 620);
        UiKit.Label(panel, "sub2", "Perdiste lo apostado.", 0, -116, 24, Palette.Ink, 620);
        for (int k = 1; k < 4; k++) ganadores[k] = UiKit.Label(panel, "G" + (k + 1), "", 0, -60 + (k - 1) * 40, 32, RayitaArte.Colores[k].Darker(0.25f), 620);
        Botones(panel, gestor, "nowin");
        return panel;
    }

    /// <summary>A result card, over the race controls: a race not stopped in time ends with the stop button still up.</summary>
    private SceneObject Resultado(string name, string titulo, Color color)
    {
        var panel = UiKit.Panel(encima, name, Centro, 1000, 680, 500, Palette.Paper, 34);
        UiKit.Label(panel, "titulo", titulo, 0, -206, 56, color, 620);
        panel.Hide();
        return panel;
    }

    // Named after their panel, so each result's buttons can be told apart.
    private void Botones(SceneObject panel, GESTOR gestor, string de)
    {
        UiKit.Button(panel, "volver" + de, "OTRA VEZ", -160, 182, retry.volver, 290, 96, Palette.Palm, Color.White, 36);
        UiKit.Button(panel, "MENU" + de, "MENÚ", 160, 182, gestor.MENU, 290, 96, Palette.FlagBlue, Color.White, 36);
    }

    private SceneObject Menu(GESTOR gestor)
    {
        var modal = UiKit.Modal(encima, "men");
        var panel = UiKit.Panel(modal, "panel", 0, 0, 560, 460, Palette.Paper, 34);
        UiKit.Label(panel, "titulo", "MENÚ", 0, -160, 56, Palette.FlagBlue, 520);
        UiKit.Button(panel, "seguir", "SEGUIR", 0, -50, modal.Hide, 380, 96, Palette.Mango, Palette.Ink, 36);
        UiKit.Button(panel, "repetir", "OTRA VEZ", 0, 60, retry.volver, 380, 96, Palette.Palm, Color.White, 36);
        UiKit.Button(panel, "salir", "SALIR AL INICIO", 0, 170, gestor.MENU, 380, 96, Palette.FlagRed, Color.White, 32);
        modal.Hide();
        return modal;
    }
}
