using System.Collections.Concurrent;
using Xunit;

namespace TreintaDias.Tests.services;

/// <summary>
/// Stands in for the frame loop's dispatcher: clients post callbacks here from any thread,
/// and they run only when the test (the "frame loop") takes them.
/// </summary>
public sealed class PostedCallbacks
{
    readonly BlockingCollection<Action> queue = [];

    public void Post(Action callback) => queue.Add(callback);

    /// <summary>Waits for the next posted callback and runs it on the test's thread.</summary>
    public void RunNext()
    {
        Assert.True(queue.TryTake(out var callback, TimeSpan.FromSeconds(30)), "no callback was posted");
        callback();
    }
}
