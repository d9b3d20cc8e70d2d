using System.Numerics;
using TreintaDias.Platform;
using Text = TreintaDias.Platform.Text;

namespace TreintaDias;

/// <summary>
/// The adventure level scene "LEVEL 1 CLONE": Tony, his cameras, the level manager, music,
/// traffic, the loader that brings in the day's template, and the HUD, buttons and panels.
/// Tony's body: mass 1.5, gravity scale 11.7, box 2.4 x 4.4 on cells of 4 units (see
/// <see cref="TonyTuning"/>): run 18 (25 in flip-flops), jump 3.5 cells high and 4.4 across,
/// 7 cells high while powered. The camera sits 60 units in front of the street looking at it.
/// </summary>
public sealed class Level1CloneScene : ISceneBuilder
{
    public string SceneName => SceneNames.Level1Clone;
    public int Order => 20;

    /// <summary>
    /// The template of a level: its own file when one has been authored, otherwise levels
    /// past the first month reuse the month's templates in turn.
    /// </summary>
    public static string TemplateFor(int level)
    {
        int n = Math.Max(level, 1);
        if (n > 15 && !File.Exists(Path.Combine(LevelTemplate.Folder, LevelTemplate.FileName(n)))) n = (n - 1) % 15 + 1;
        return Path.GetFileNameWithoutExtension(LevelTemplate.FileName(n));
    }

    public void Build(Scene scene)
    {
        var b = new LevelSceneParts(scene);
        b.Build();
    }
}
