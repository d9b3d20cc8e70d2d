using System.Reflection;
using Xunit;

namespace TreintaDias.Tests.Scenes;

/// <summary>
/// The scene names are named once: each constant of <see cref="SceneNames"/> is the name of
/// exactly one builder, and no builder registers a name the constants do not hold.
/// </summary>
public class SceneNamesTests
{
    private static readonly string[] Constants = typeof(SceneNames)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()).ToArray();

    private static readonly string[] Built = typeof(SceneCatalog).Assembly.GetTypes()
        .Where(t => typeof(ISceneBuilder).IsAssignableFrom(t) && !t.IsInterface && !t.IsAbstract)
        .Select(t => ((ISceneBuilder)Activator.CreateInstance(t)).SceneName).ToArray();

    [Fact]
    public void Every_constant_is_built_by_exactly_one_builder()
    {
        var wrong = Constants.Select(n => (n, builders: Built.Count(b => b == n))).Where(c => c.builders != 1)
            .Select(c => $"\"{c.n}\" built by {c.builders}");
        Assert.Empty(wrong);
    }

    [Fact]
    public void Every_built_scene_has_its_constant_and_the_catalogue_holds_them_all()
    {
        Assert.Empty(Built.Except(Constants));
        Assert.Equal(Constants.Distinct().Count(), Constants.Length);
        Assert.Equal(Constants.OrderBy(n => n, StringComparer.Ordinal), SceneCatalog.Create().Names.OrderBy(n => n, StringComparer.Ordinal));
    }
}
