/*
 * Checks RankingBoard.Organiza, which sorts one player's score into parallel arrays of scores and
 * names and reports the place through caso. Cases holds the expected boards, and two tests read
 * it: one compares exact results, the other checks rules that must hold for every row. Organiza
 * changes its arrays in place, so each test works on clones of the shared defaults.
 */
using Xunit;

namespace TreintaDias.Tests.services;

/// <summary>The leaderboard's sort-in rules, place by place, on the board every new screen starts from.</summary>
public class RankingBoardTests
{
    /// <summary>
    /// Highest first, and index 0 is place 1. Changing a number here shifts the expected boards in
    /// Cases.
    /// </summary>
    static readonly float[] Defaults = [100, 70, 60, 25, 22, 21, 20, 10];
    static readonly string[] Others = ["A", "B", "C", "D", "E", "F", "G", "H"];

    /// <summary>
    /// Place counts from 1, and 0 means the player is not on the board. The player replaces whoever
    /// stood there and takes over that place's default score.
    /// </summary>
    static string[] NamesWith(int place)
    {
        var names = (string[])Others.Clone();
        if (place > 0)
            names[place - 1] = "P";
        return names;
    }

    /// <summary>
    /// Insertion needs a strictly higher score. Traced for 150 held at 5: the shift gives
    /// 150,100,70,60,25,22,21,20 with the old P now at 6; removing it moves 21 and 20 up, and the
    /// former place 8 (H, 10) returns at the end.
    /// </summary>
    public static TheoryData<string, int, float, int, int, float[], string[]> Cases => new()
    {
        // case, player's place before, S, caso before, caso after, scores after, names after
        { "holds 2, scores 80: moves up in place, nobody else moves", 2, 80, 0, 2,
            [100, 80, 60, 25, 22, 21, 20, 10], ["A", "P", "C", "D", "E", "F", "G", "H"] },
        { "equal to place 8 does not beat it", 0, 10, 0, 0,
            [100, 70, 60, 25, 22, 21, 20, 10], ["A", "B", "C", "D", "E", "F", "G", "H"] },
        { "just above place 8 takes it", 0, 11, 0, 8,
            [100, 70, 60, 25, 22, 21, 20, 11], ["A", "B", "C", "D", "E", "F", "G", "P"] },
        { "new player in the middle pushes the rest down", 0, 23, 0, 5,
            [100, 70, 60, 25, 23, 22, 21, 20], ["A", "B", "C", "D", "P", "E", "F", "G"] },
        { "already higher up with more points: nothing moves", 2, 30, 0, 0,
            [100, 70, 60, 25, 22, 21, 20, 10], ["A", "P", "C", "D", "E", "F", "G", "H"] },
        { "beats place 1 while at 5: old entry removed, place 8 back", 5, 150, 0, 1,
            [150, 100, 70, 60, 25, 21, 20, 10], ["P", "A", "B", "C", "D", "F", "G", "H"] },
        { "equal to place 1 goes in at 2", 0, 100, 0, 2,
            [100, 100, 70, 60, 25, 22, 21, 20], ["A", "P", "B", "C", "D", "E", "F", "G"] },
        { "negative points never enter", 0, -5, 0, 0,
            [100, 70, 60, 25, 22, 21, 20, 10], ["A", "B", "C", "D", "E", "F", "G", "H"] },
        { "no insertion keeps caso and leaves the board as read", 4, 1, 2, 2,
            [100, 70, 60, 25, 22, 21, 20, 10], ["A", "B", "C", "P", "E", "F", "G", "H"] },
        { "caso 7: nothing removed", 0, 21, 0, 7,
            [100, 70, 60, 25, 22, 21, 21, 20], ["A", "B", "C", "D", "E", "F", "P", "G"] },
        { "old entry at 8 drops off with the shift", 8, 24, 0, 5,
            [100, 70, 60, 25, 24, 22, 21, 20], ["A", "B", "C", "D", "P", "E", "F", "G"] },
        { "old entry pushed to 8 is taken out too", 7, 24, 0, 5,
            [100, 70, 60, 25, 24, 22, 21, 10], ["A", "B", "C", "D", "P", "E", "F", "H"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void OrganizaInsertsAndRemovesByTheBoardsRules(string what, int held, float score, int casoBefore,
        int casoAfter, float[] scoresAfter, string[] namesAfter)
    {
        var scores = (float[])Defaults.Clone();
        var names = NamesWith(held);
        var caso = casoBefore;

        RankingBoard.Organiza(scores, names, score, "P", ref caso);

        // The message carries the case name and the actual values, which a bare comparison of
        // arrays would not show.
        Assert.True(casoAfter == caso, $"{what}: caso {caso}, expected {casoAfter}");
        Assert.True(scoresAfter.SequenceEqual(scores), $"{what}: scores {string.Join(",", scores)}");
        Assert.True(namesAfter.SequenceEqual(names), $"{what}: names {string.Join(",", names)}");
    }

    /// <summary>
    /// Reuses the inputs of Cases but ignores its expected boards, so a row with a wrong
    /// expectation cannot hide a duplicate name.
    /// </summary>
    [Fact]
    public void NoNameIsShownTwiceAndTheOthersKeepTheirOrder()
    {
        foreach (var row in Cases)
        {
            var (what, held, score, caso) = ((string)row[0], (int)row[1], (float)row[2], (int)row[3]);
            var names = NamesWith(held);
            RankingBoard.Organiza((float[])Defaults.Clone(), names, score, "P", ref caso);

            Assert.True(names.Distinct().Count() == names.Length, $"{what}: {string.Join(",", names)}");
            // The others keep their order; only the last of them may leave, for a player new to the board.
            var kept = names.Where(n => n != "P").ToList();
            // What is left must be a prefix of the earlier order. When a new player enters, H is
            // pushed out and A to G remain in sequence.
            Assert.True(NamesWith(held).Where(n => n != "P").Take(kept.Count).SequenceEqual(kept), $"{what}: {string.Join(",", names)}");
        }
    }

    [Fact]
    public void ASecondPassWithTheSameScoreChangesNothing()
    {
        var scores = (float[])Defaults.Clone();
        var names = NamesWith(2);
        var caso = 0;
        RankingBoard.Organiza(scores, names, 80, "P", ref caso);
        // Copies are needed because the second pass writes to the same arrays; without them the
        // asserts would compare each array with itself.
        var once = (scores.ToArray(), names.ToArray());

        // Now 80 only equals the player's own 80 at place 2. It would beat 60 at place 3, but the
        // player already stands higher, so nothing moves and caso stays 2.
        RankingBoard.Organiza(scores, names, 80, "P", ref caso);

        Assert.Equal(once.Item1, scores);
        Assert.Equal(once.Item2, names);
        Assert.Equal(2, caso);
    }
}
