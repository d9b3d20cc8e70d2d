/*
 * Runs the quiz from question positions outside its range, once planted in the store file and once
 * set in the running store, and checks that the scene stays loaded and a question is shown.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Store;

/// <summary>Values no build of the game writes, met by the scenes that read them.</summary>
[Collection(PrefStoreCollection.Name)]
public sealed class StoredValuesInScenesTest : IDisposable
{
    readonly StoreFolder store = new();

    public void Dispose() => store.Dispose();

    static string Question(GameHost host) => host.Get<QUIZ>().npregunta.Value;

    [Theory]
    [InlineData(-5)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void TheQuizAsksAQuestionWhateverPositionTheStoreFileHolds(int position)
    {
        // Opening and closing creates the prefs table that the raw insert needs.
        PrefStore.Open(store.StorePath);
        PrefStore.Close();
        // Plain SQL plants the position before the host opens the file.
        using (var connection = store.Connect())
            StoreFolder.Execute(connection, $"INSERT INTO prefs VALUES ('primera', 0, 1), ('preguntas', 1, {position})");

        using var host = new GameHost(SceneCatalog.Create(), store.StorePath);
        host.Load(SceneNames.Triviar).Step(3);

        Assert.Equal(SceneNames.Triviar, host.Scene);
        Assert.False(string.IsNullOrEmpty(Question(host)), "no question is shown");
        // The default of -1 lies outside the range, so a missing key fails as well.
        Assert.InRange(PrefStore.GetInt("preguntas", -1), 0, 148);
    }

    [Theory]
    [InlineData("triviar")]
    [InlineData("LEVEL 1 CLONE")]
    public void ANegativePositionAlreadyInPlayDoesNotStopTheQuiz(string scene)
    {
        using var host = new GameHost(SceneCatalog.Create());
        // Set after the host is built and before the scene loads, so its scripts start with these
        // values.
        PrefStore.SetFloat("nivel", 86f);
        PrefStore.SetFloat("primera", 1f);
        PrefStore.SetInt("preguntas", -5);

        host.Load(scene).Step(3);

        Assert.Equal(scene, host.Scene);
        // Only this scene is asked for its QUIZ text; the other must merely stay loaded.
        if (scene == "triviar")
            Assert.False(string.IsNullOrEmpty(Question(host)), "no question is shown");
    }
}
