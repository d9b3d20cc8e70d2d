using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "pa": the handkerchief game in a schoolyard, seen from a camera high over the player's end
/// of the court. Five kids a side, the holder in the middle, the number pad and the pick
/// buttons at the bottom, and the two victory screens with their retry controls.
/// </summary>
public sealed class PaScene : ISceneBuilder
{
    public string SceneName => SceneNames.Pa;
    public int Order => 60;

    public void Build(Scene scene)
    {
        var gestor = scene.Create("GETOR").Add(new GETOR());
        gestor.Owner.Add(new AudioSource());
        gestor.uno = new AudioClip("uno", "countdown", 0.3f);
        gestor.dos = new AudioClip("dos", "countdown", 0.3f);
        gestor.tres = new AudioClip("tres", "countdown", 0.3f);
        gestor.cuatro = new AudioClip("cuatro", "countdown", 0.3f);
        gestor.cinco = new AudioClip("cinco", "countdown", 0.3f);
        gestor.win = new AudioClip("win", "win", 0.8f);
        var campo = PaCampo.Armar(scene, gestor);
        PaPantalla.Armar(scene, gestor, campo);
    }
}
