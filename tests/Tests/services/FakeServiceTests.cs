/*
 * Pins down the behaviour of the two fakes that screen tests rely on. FakeRestClient holds each
 * Get until the test replies or fails it, then maps the JSON to the requested type. FakeRealtimeDb
 * records writes in order and keeps the latest value per path.
 */
using Xunit;

namespace TreintaDias.Tests.services;

public class FakeServiceTests
{
    [Fact]
    public void FakeRestClientRecordsRequestsAndMapsAnswersLikeTheRealOne()
    {
        var rest = new FakeRestClient();
        var places = new List<string>();
        var failures = new List<string>();
        for (var k = 1; k <= 3; k++)
            rest.Get<User>($"/users/0{k}.json", u => places.Add(u.username + u.email), failures.Add);

        Assert.Equal(["/users/01.json", "/users/02.json", "/users/03.json"], rest.Requests.Select(r => r.Url));
        Assert.All(rest.Requests, r => Assert.Equal(typeof(User), r.RecordType));
        Assert.Equal(1, rest.Reply("/users/02.json", "{\"username\":\"Ana\",\"email\":70}"));
        // A JSON null counts as a failure, not as an empty user, so this gives failures[0];
        // FailAll then reaches only the request still pending, the third.
        rest.Requests[0].Reply("null");
        rest.FailAll("sin red");

        Assert.Equal(["Ana70"], places);
        Assert.Equal(2, failures.Count);
        Assert.Equal("sin red", failures[1]);
        Assert.Empty(rest.Pending);
    }

    [Fact]
    public void FakeRealtimeDbKeepsWritesInOrderAndTheLastValueAtEachPath()
    {
        var db = new FakeRealtimeDb { Problem = "HTTP 503" };
        var done = new List<bool>();
        var problems = new List<string>();

        db.CheckAvailability(problems.Add);
        db.SetRawJson("users/01", "{\"username\":\"a\",\"email\":1}", done.Add);
        db.SetRawJson("users/01", "{\"username\":\"b\",\"email\":2}", done.Add);
        // False means refuse at once, not hold back: the third write reports false first, then
        // CompleteAll answers the two held ones with true.
        db.AutoComplete = false;
        db.SetRawJson("users/02", "{\"username\":\"c\",\"email\":3}", done.Add);
        db.CompleteAll(true);

        Assert.Equal(["HTTP 503"], problems);
        Assert.Equal(["users/01", "users/01", "users/02"], db.Writes.Select(w => w.Path));
        Assert.Equal("{\"username\":\"b\",\"email\":2}", db.Values["users/01"]);
        Assert.Equal([false, true, true], done);
    }
}
