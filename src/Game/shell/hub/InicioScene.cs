/*
 * Builds the hub's objects and wires them to an inicietion script, which then decides what is
 * visible. Build creates that script first as a plain object; the helpers here and in HubPaneles,
 * HubAjustes and HubPequenos receive it, so its fields and button handlers are connected while the
 * canvas grows. The script joins its own object only near the end, once those fields are set.
 * Vehicles, ribbons and cubes start hidden, and several pieces share one spot because the script
 * shows the one that fits the saved progress.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "inicio", the hub: Tony's house by the sea with the day, the money and the Dominican level
/// on top, the adventure button, the menu of panels below, and every pop-up and panel hidden
/// until its button opens it. The loading screen and the intro shot lie over everything.
/// </summary>
public sealed class InicioScene : ISceneBuilder
{
    public string SceneName => SceneNames.Inicio;
    public int Order => 1;

    /// <summary>The scenes the hub hands to the loading screen, by entry (see the hub's buttons).</summary>
    public static readonly string[] NombreEscenas =
    {
        SceneNames.Level1Clone, SceneNames.Colmado, SceneNames.Triviar, SceneNames.Tragaperras, SceneNames.Tragamonedas,
        SceneNames.Banca, SceneNames.Pa, SceneNames.Minijuego5, SceneNames.Telefono, SceneNames.Final, SceneNames.M1Win,
        SceneNames.M1Lose, SceneNames.Level1Clone, SceneNames.Level1Clone,
    };

    public void Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene);
        var hubObj = scene.Create("inicietion");
        // The cube names follow the order of CuboColores, and inicietion blanks entry k when cube
        // k is owned, so reorder both lists together. ToList gives the script its own copy of the
        // scene list.
        var hub = new inicietion { NombreEscenas = NombreEscenas.ToList(), FCUBOS = new[] { "AMARILLO", "ROJO", "VERDE", "ROSADO", "AZUL" } };
        hub.a = hubObj.Add(new AudioSource());
        hub.pop = new AudioClip("pop", "click");
        hub.fail = new AudioClip("fail", "fail");
        hub.comprar = new AudioClip("comprar", "coin");
        hub.ESCUCHADOR = Escuchador.En(scene.Create("camara"));
        var reinicio = hubObj.Add(new REINICIO { a = hub.a, pop = hub.pop });

        Fondo(canvas, hub);
        HubPequenos.Fondo(canvas);
        BarraSuperior(canvas, hub, reinicio);
        Aventura(canvas, hub);
        InsigniasScene.BotonHub(canvas);
        // Whatever is built under this object goes away together: the hub destroys it when it
        // hands over to the loading screen.
        var grupo = canvas.CreateChild("DestruirGrupo");
        hub.DestruirGrupo = grupo;
        HubPaneles.MenuPrincipal(grupo, hub);
        HubPaneles.Minijuegos(canvas, hub);
        HubPaneles.Misiones(canvas, hub);
        HubPaneles.Niveles(canvas, hubObj, hub);
        HubPaneles.Lugares(canvas, hub);
        HubPaneles.Capitulos(canvas, hub);
        HubPaneles.Estadisticas(canvas, hub);
        HubAjustes.Construir(canvas, hub, reinicio);
        HubPaneles.Avisos(canvas, hub);
        HubPequenos.Construir(canvas, hub);
        AvisoSinGuardar.AddTo(canvas);
        hub.animacion = HubPaneles.Transicion(canvas);
        hub.camaraintro = HubPaneles.CamaraIntro(canvas);
        hub.ScreenLoader = PreLoaderLevel.AddTo(canvas);
        // A restart covers the hub while it leaves and locks the runner again.
        reinicio.mensa = CubiertaDeSalida.Crear(canvas, "mensa", null);
        // The reference in hub.yunr is copied at this moment, so the line has to stay below the
        // builder that fills it; at the top of Build it would hand over null.
        reinicio.yun = hub.yunr;
        hubObj.Add(hub);
        PantallaDeCarga.AddTo(scene);
    }

    private static void Fondo(SceneObject canvas, inicietion hub)
    {
        var fondo = UiKit.Backdrop(canvas, Palette.Sky, Palette.Sand);
        fondo.Paint = (p, img) => Paisaje(p, img.Size.X);
        TonyDibujo.Poner(fondo.Owner, "tony", -150, 112, 150, p => Pose.Saludando(0.65f + MathF.Sin(p.Time * 3) * 0.25f));
        hub.moto = Vehiculo(canvas, "moto", Dibujos.Moto);
        hub.carro = Vehiculo(canvas, "carro", Dibujos.Carro);
    }

    private static void Paisaje(Painter p, float w)
    {
        // Right of the cube strip under the top bar, so its glow does not shine through the slots.
        Dibujos.Sol(p, 266, -385, 56);
        // Each cloud drifts 30 pixels either side of its base, here from -280 to -220; different
        // speeds and the phase of 1 keep the two from moving in step.
        Dibujos.Nube(p, -250 + MathF.Sin(p.Time * 0.2f) * 30, -400, 0.9f);
        Dibujos.Nube(p, 60 + MathF.Sin(p.Time * 0.17f + 1) * 30, -330, 0.6f);
        Dibujos.Mar(p, w, -250, -120, p.Time);
        p.GradientBox(0, 320, w, 880, Palette.Sand, Palette.Sand.Darker(0.25f));
        p.Ellipse(0, 110, 260, 30, Palette.Sand.Darker(0.2f));
        Dibujos.Casa(p, 0, 90, 250, Palette.Pink, Palette.FlagBlue);
        Dibujos.Palma(p, -270, 120, 380, p.Time);
        Dibujos.Palma(p, 285, 110, 310, p.Time + 1.5f);
    }

    /// <summary>
    /// Both vehicles get the same place, since inicietion.Vehiculo leaves at most one of them
    /// showing. The clear colour gives the image no fill, so only the drawing is seen.
    /// </summary>
    private static SceneObject Vehiculo(SceneObject canvas, string name, Action<Painter, float, float, float> dibujo)
    {
        var o = UiKit.Place(canvas.CreateChild(name), 520, 752);
        o.Add(new Image { Size = new Vector2(200, 100), Color = Color.Clear, Paint = (p, _) => dibujo(p, 0, 0, 0.9f) });
        o.Hide();
        return o;
    }

    private static void BarraSuperior(SceneObject canvas, inicietion hub, REINICIO reinicio)
    {
        var barra = UiKit.Panel(canvas, "barra", UiKit.W / 2, 64, 700, 110, Palette.FlagBlue, 30);
        hub.DIA = UiKit.Label(barra, "DIA", "DÍA 1", -235, 0, 46, Palette.Mango, 210, outline: true);
        var dinero = UiKit.Place(barra.CreateChild("dinero"), 20, 0);
        dinero.Add(new Image { Size = new Vector2(240, 76), Color = Palette.Velo(80), CornerRadius = 38, Paint = (p, _) => Dibujos.Billete(p, -86, 0, 56) });
        reinicio.texmo = UiKit.Label(dinero, "texmo", "$0", 30, 0, 34, Color.White, 170, outline: true);
        var domi = UiKit.Place(barra.CreateChild("nivdom"), 250, 0);
        domi.Add(new Image { Size = new Vector2(170, 76), Color = Palette.Velo(80), CornerRadius = 38, Paint = (p, _) => Dibujos.Bandera(p, -48, 0, 50) });
        hub.NIVELDOMI = UiKit.Label(domi, "NIVELDOMI", "0", 28, 0, 38, Color.White, 100, outline: true);

        var fila = UiKit.Panel(canvas, "nivelbarra", UiKit.W / 2, 158, 560, 56, Palette.Brillo(200), 28);
        UiKit.Label(fila, "nd", "NIVEL DOMINICANO", -60, 0, 28, Palette.FlagBlue, 360);
        hub.NIVELDOMI23 = UiKit.Label(fila, "NIVELDOMI23", "0%", 200, 0, 32, Palette.FlagRed, 140);
        Cubos(canvas, hub);
    }

    private static readonly Color[] CuboColores = { Palette.Mango, Palette.FlagRed, Palette.Palm, Palette.Pink, Palette.SkyDeep };

    private static void Cubos(SceneObject canvas, inicietion hub)
    {
        var fila = UiKit.Place(canvas.CreateChild("cubos"), UiKit.W / 2, 228);
        // The rail paints five pale slots at the same x positions as the cubes (-128, -64, 0, 64,
        // 128), so a cube not yet found shows as an empty slot.
        fila.Add(new Image
        {
            Size = new Vector2(330, 64),
            Color = Palette.Velo(60),
            CornerRadius = 32,
            Paint = (p, _) => { for (int k = 0; k < 5; k++) p.RoundBox(-128 + k * 64, 0, 46, 46, 8, Palette.Brillo(90)); },
        });
        for (int k = 0; k < 5; k++)
        {
            // A local of the loop body, so each paint lambda keeps its own colour. Reading
            // CuboColores[k] inside the lambda would use the shared k, which is 5, past the end,
            // by the time anything is painted.
            var color = CuboColores[k];
            var cu = UiKit.Place(fila.CreateChild("CU" + k), -128 + k * 64, 0);
            cu.Add(new Image { Size = new Vector2(46, 46), Color = Color.Clear, Paint = (p, _) => Dibujos.Cubo(p, 0, 0, 44, color) });
            cu.Hide();
            hub.CU[k] = cu;
        }
    }

    private static void Aventura(SceneObject canvas, inicietion hub)
    {
        // EMPEZAR and CONTINUAR share place, size and handler; only the label differs. Candados
        // shows the first up to level 1 and the second above it.
        hub.emp = UiKit.Button(canvas, "emp", "EMPEZAR", UiKit.W / 2, 860, hub.Boton_IniciarAventura, 470, 130, Palette.Money, Color.White, 56).Owner;
        hub.cont = UiKit.Button(canvas, "cont", "CONTINUAR", UiKit.W / 2, 860, hub.Boton_IniciarAventura, 470, 130, Palette.Money, Color.White, 56).Owner;
        hub.cont.Hide();
        // A ribbon on the button's top-right corner, level (the panels do not turn), one line.
        var nuevo = UiKit.Panel(canvas, "nuevo", UiKit.W / 2 + 175, 792, 310, 58, Palette.FlagRed, 29, blocksTaps: false);
        // The ribbon overlaps the button: the button's top edge is at 860 - 65 = 795 and the
        // ribbon reaches down to 792 + 29 = 821. It is created with blocksTaps false so that a tap
        // there still reaches the button.
        UiKit.Label(nuevo, "texto", "¡NUEVO CAPÍTULO!", 0, 0, 28, Color.White, 290, outline: true);
        nuevo.Hide();
        hub.nuevo = nuevo;
        hub.delinc = Cinta(canvas, "delinc", "NIVEL 31: ¡CUIDADO CON LOS DELINCUENTES!", 300);
        hub.m30 = Cinta(canvas, "m30", "¡DÍA 30! EL TOPO VIENE POR SU DINERO", 352);
        // Takes the same rectangle as the adventure button. Marcadores shows it at level 21 while
        // the cubes are incomplete, and a tap then opens the explanation instead of starting the
        // level.
        var gate = UiKit.Button(canvas, "botonnocubos", "FALTAN CUBOS MÁGICOS", UiKit.W / 2, 860, hub.completarcubos, 470, 130, Palette.Pink, Color.White, 38);
        hub.botonnocubos = gate.Owner;
        hub.botonnocubos.Hide();
    }

    private static SceneObject Cinta(SceneObject canvas, string name, string texto, float y)
    {
        var o = UiKit.Panel(canvas, name, UiKit.W / 2, y, 660, 50, Palette.Mango, 25);
        UiKit.Label(o, "texto", texto, 0, 0, 26, Palette.Ink, 640);
        o.Hide();
        return o;
    }
}
