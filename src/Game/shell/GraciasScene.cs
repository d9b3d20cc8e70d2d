using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>"gracias": shown after a restart; the new game starts from the hub.</summary>
public sealed class GraciasScene : ISceneBuilder
{
    public string SceneName => SceneNames.Gracias;
    public int Order => 5;

    public void Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene);
        var fondo = UiKit.Backdrop(canvas, Palette.Sky, Palette.SkyDeep);
        fondo.Paint = (p, img) => Dibujos.Playa(p, img, p.Time);
        var panel = UiKit.Panel(canvas, "gracias", UiKit.W / 2, 560, 620, 460, Palette.Paper);
        UiKit.Label(panel, "titulo", "¡GRACIAS POR JUGAR!", 0, -140, 44, Palette.FlagRed, 580);
        var t = UiKit.Label(panel, "texto", "Tony vuelve a empezar: otros 30 días para conseguir los 100,000 pesos.", 0, -10, 34, Palette.Ink, 540);
        t.Size = new System.Numerics.Vector2(540, 140);
        SceneObject salida = null;
        UiKit.Button(panel, "otravez", "JUGAR OTRA VEZ", 0, 140, () => salida.Show(), 420, 110, Palette.Money, Color.White, 42);
        salida = CubiertaDeSalida.Crear(canvas, "empezar");
        PantallaDeCarga.AddTo(scene);
    }
}
