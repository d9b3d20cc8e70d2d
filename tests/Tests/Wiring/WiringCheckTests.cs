using TreintaDias.Platform;
using TreintaDias.Tests.Adventure;
using Xunit;

namespace TreintaDias.Tests.Wiring;

/// <summary>
/// Every scene of the game, built by its own builder and run a few frames, leaves no reference
/// of any script unset except those the intended-nulls table names.
/// </summary>
public class WiringCheckTests
{
    /// <summary>Each scene as the game opens it, and the level scene in the states a player reaches.</summary>
    public static TheoryData<string, string> Cases()
    {
        var data = new TheoryData<string, string>();
        foreach (var name in SceneCatalog.Create().Names) data.Add(name, "");
        data.Add(Level1CloneScene.Name, "nivel=15");
        data.Add(Level1CloneScene.Name, "nivel=86");
        data.Add(Level1CloneScene.Name, "nivel=40,jn=5");
        data.Add(LevelInsigniaScene.Name, "insignia=3");
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void No_script_reads_a_reference_the_scene_left_unset(string scene, string prefs)
    {
        using var host = Open(scene, prefs);
        var unset = SceneWiring.Unset(host.Runtime).Where(r => !IntendedNulls.Allows(r))
            .Select(r => r.ToString()).Distinct().ToList();
        Assert.True(unset.Count == 0, $"{scene} [{prefs}] leaves {unset.Count} references unset:\n" + string.Join("\n", unset));
    }

    public static GameHost Open(string scene, string prefs)
    {
        var host = new GameHost(SceneCatalog.Create());
        foreach (var pair in prefs.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var kv = pair.Split('=');
            PrefStore.SetFloat(kv[0], float.Parse(kv[1], System.Globalization.CultureInfo.InvariantCulture));
        }
        host.Load(scene).Step();
        if (LoaderSystem.system != null && scene == Level1CloneScene.Name) host.WaitForLevel();
        host.Step(90);
        return host;
    }
}
