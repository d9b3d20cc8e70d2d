using System.Globalization;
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
    /// <summary>How the game opens a scene when the catalogue's defaults are not what a player gets.</summary>
    private static readonly Dictionary<string, string> AsOpened = new()
    {
        [SceneNames.LevelInsignia] = "s:Insignia_Progress=colmadero",
        [SceneNames.LevelInsigniaPaseo] = "s:Insignia_Progress=patriota",
    };

    /// <summary>Each scene as the game opens it, and the level scene in the states a player reaches.</summary>
    public static TheoryData<string, string> Cases()
    {
        var data = new TheoryData<string, string>();
        foreach (var name in SceneCatalog.Create().Names) data.Add(name, AsOpened.GetValueOrDefault(name, ""));
        // A chicken yard and its henhouse, a mine and a river, the month end, a street lift, the magnate, a police post, the quiz, a level replayed from the grid.
        foreach (var prefs in new[] { "nivel=3", "nivel=11", "nivel=15", "nivel=16", "nivel=30", "nivel=40", "nivel=86", "nivel=40,jn=5" })
            data.Add(SceneNames.Level1Clone, prefs);
        data.Add(SceneNames.LevelInsignia, "s:Insignia_Progress=tiguere");
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void No_script_reads_a_reference_the_scene_left_unset(string scene, string prefs)
    {
        using var host = Open(scene, prefs);
        var unset = SceneWiring.Unset(host.Runtime).Where(r => !IntendedNulls.Allows(r, scene, prefs))
            .Select(r => r.ToString()).Distinct().ToList();
        Assert.True(unset.Count == 0, $"{scene} [{prefs}] leaves {unset.Count} references unset:\n" + string.Join("\n", unset));
    }

    [Fact]
    public void Every_intended_null_is_still_met_somewhere()
    {
        var met = new HashSet<IntendedNulls.Row>();
        foreach (var c in Cases())
        {
            string scene = (string)c[0], prefs = (string)c[1];
            using var host = Open(scene, prefs);
            foreach (var r in SceneWiring.Unset(host.Runtime))
                foreach (var row in IntendedNulls.Rows.Where(row => IntendedNulls.Matches(row, r, scene, prefs)))
                    met.Add(row);
        }
        var stale = IntendedNulls.Rows.Where(row => !met.Contains(row)).Select(row => $"{row.Script}.{row.Field}");
        Assert.Empty(stale);
    }

    [Fact]
    public void Every_intended_null_gives_its_reason()
    {
        foreach (var row in IntendedNulls.Rows)
        {
            Assert.False(string.IsNullOrWhiteSpace(row.Reason), $"{row.Script}.{row.Field} has no reason");
            var type = typeof(controler).Assembly.GetTypes().FirstOrDefault(t => t.Name == row.Script);
            Assert.True(type != null, $"no script {row.Script}");
            var field = row.Field.Split('[')[0];
            Assert.Contains(SceneWiring.ReferenceFields(type), f => f.Name == field);
        }
    }

    /// <summary>Opens a scene the way the game does: prefs written ("s:" for a string), the level's street placed.</summary>
    public static GameHost Open(string scene, string prefs)
    {
        var host = new GameHost(SceneCatalog.Create());
        foreach (var pair in prefs.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var kv = pair.Split('=');
            if (kv[0].StartsWith("s:")) PrefStore.SetString(kv[0][2..], kv[1]);
            else PrefStore.SetFloat(kv[0], float.Parse(kv[1], CultureInfo.InvariantCulture));
        }
        host.Load(scene).Step();
        if (scene == SceneNames.Level1Clone) host.WaitForLevel();
        host.Step(90);
        return host;
    }
}
