/*
 * Takes Tony to game over on level 2 and checks that a continue from that panel returns him to
 * play with three lives. Two tests take the last life by feeding a coco contact straight to the
 * controller; the third uses DeadInThePit to run him into a real pit, since there the spot he
 * comes back to matters. The order counts: prefs go in as the level opens, the opening shield runs
 * out before the hit, and the panel is up before a tap.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Adventure;

public class RewardedContinueTests
{
    [Fact]
    public void Watching_the_house_video_after_the_last_life_continues_the_level_with_three_lives()
    {
        using var host = LevelHost.Open(2, () => { PrefStore.SetFloat("vidas", 1); PrefStore.SetFloat("dinero", 0); });
        var c = host.Tony();
        AdService.Ensure();
        host.Step(3); // the service loads its first video
        host.Seconds(3.5f);
        c.Enter("coco");
        host.Seconds(3f);
        Assert.True(c.perdermensaje.ActiveSelf, "game over");

        host.Tap("video");
        host.Seconds(6f); // the countdown of the house video, then its reward

        Assert.False(c.perdermensaje.ActiveSelf);
        Assert.Equal(3f, PrefStore.GetFloat("vidas", 0));
        // The default of -1 makes a missing key fail, so a pass means the video left the empty
        // purse at zero.
        Assert.Equal(0f, PrefStore.GetFloat("dinero", -1));
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void The_first_video_of_a_run_shows_on_the_first_tap()
    {
        // No ad was asked for before this game over: the service must already hold a loaded video.
        using var host = LevelHost.Open(2, () => PrefStore.SetFloat("vidas", 1));
        var c = host.Tony();
        host.Seconds(3.5f);
        c.Enter("coco");
        host.Seconds(3f);
        Assert.True(c.perdermensaje.ActiveSelf, "game over");

        host.Tap("video");
        host.Seconds(6f);

        Assert.False(c.perdermensaje.ActiveSelf, "the video played and the level goes on");
        Assert.Equal(3f, PrefStore.GetFloat("vidas", 0));
    }

    /// <summary>Level 2 has a pit two cells wide from x 64 to 72; Tony falls into it from its lip.</summary>
    private static GameHost DeadInThePit()
    {
        var host = LevelHost.Open(2, () => { PrefStore.SetFloat("vidas", 1); PrefStore.SetFloat("dinero", 6000); });
        AdService.Ensure();
        host.Step(3);
        host.Seconds(3.5f);
        var c = host.Tony();
        // Cells are four units wide, so 62.6 is 1.4 short of the pit's edge at 64; the second that
        // follows lets him settle.
        c.Owner.Position = new System.Numerics.Vector3(62.6f, 11f, 0);
        host.Seconds(1f);
        Assert.True(c.suel, "Tony stands at the lip");
        host.Action("right", true);
        Assert.True(host.RunUntil(() => c.perdermensaje.ActiveSelf, 6f), "game over in the pit");
        // The key is let go here so that Tony does not run on by himself when play resumes. The
        // caller disposes the returned host.
        host.Action("right", false).Step();
        return host;
    }

    [Theory]
    [InlineData("video")]
    [InlineData("volverajugar")]
    public void Both_continues_resume_on_safe_ground(string button)
    {
        using var host = DeadInThePit();
        var c = host.Tony();

        if (button == "video") { host.Tap("video"); host.Seconds(6f); }
        else host.Tap("volverajugar");
        // Four more seconds give a bad resume spot time to drop him again, which the checks below
        // would notice.
        host.Seconds(4f);

        Assert.False(c.perdermensaje.ActiveSelf, "still playing");
        Assert.Equal(3f, PrefStore.GetFloat("vidas", 0));
        Assert.True(c.suel, "Tony stands on ground at " + host.Pos());
        Assert.True(host.Pos().Y > 6f, "out of the pit: " + host.Pos() + " resucite " + host.Get<ResucitePlatform>().Owner.Position);
    }
}
