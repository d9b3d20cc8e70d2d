using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "planeta": the travel map on its own, opened at once for the level in "nivel"; the way on
/// goes back to the hub. The levels place the same map in their own canvas.
/// </summary>
public sealed class PlanetaScene : ISceneBuilder
{
    public string SceneName => SceneNames.Planeta;
    public int Order => 40;

    public void Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene);
        var fondo = UiKit.Backdrop(canvas, Palette.Sky, Palette.Sand).Owner;
        var mapa = MapaPanel.AddTo(canvas, () => Escena.CargarSiExiste(SceneNames.Inicio), fondo);
        canvas.CreateChild("abrir").Add(new AbrirMapa { mapa = mapa });
    }
}
