using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Adventure;

/// <summary>Level 1 played with the keyboard by a player who holds the arrow and never lets go.</summary>
public class HeldDirectionTests
{
    /// <summary>Right held from the first frame, a jump every 0.75 s, as a replay file would say.</summary>
    static string[] HoldRightAndJump(int frames)
    {
        var lines = new List<string> { "+1 key right down" };
        for (int f = 40; f < frames; f += 45)
        {
            lines.Add($"+{f} key jump down");
            lines.Add($"+{f + 14} key jump up");
        }
        return lines.ToArray();
    }

    [Fact]
    public void Holding_right_and_jumping_reaches_the_police_question_through_the_guide_cards()
    {
        using var host = LevelHost.Open(1, () => PrefStore.SetFloat("inmortal", 1));
        var c = host.Tony();
        host.Replay(HoldRightAndJump(4800));
        bool cardSeen = false, movedAfterCard = false, cardWasUp = false;
        for (int f = 0; f < 4800 && !c.preguntas.ActiveSelf; f++)
        {
            host.Step();
            bool card = c.paneles.ActiveSelf;
            cardSeen |= card;
            if (cardWasUp && !card) movedAfterCard = false;
            if (!card && cardSeen && c.h == 1) movedAfterCard = true;
            cardWasUp = card;
        }
        Assert.True(cardSeen, "a guide card stopped Tony on the way");
        Assert.True(movedAfterCard, "the held arrow took Tony on after the card");
        Assert.True(c.preguntas.ActiveSelf, "the officer's question is up; Tony at " + host.Pos());
    }
}
