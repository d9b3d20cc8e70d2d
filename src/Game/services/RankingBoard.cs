namespace TreintaDias;

/// <summary>
/// The leaderboard's sorting rules on plain arrays, places 1 to 8 at indexes 0 to 7: the local
/// player goes in at the first place they beat (unless they already stand higher up), and
/// their older entry further down, place 8 included, is taken out, so the player stands on the
/// board once and the entry the insertion pushed off comes back at place 8: no name is shown
/// twice and nobody else loses a place to the player's old entry.
/// </summary>
public static class RankingBoard
{
    public const int Places = 8;

    /// <summary>The database path that holds the eight places "01" to "08".</summary>
    public const string Board = "users";

    /// <summary>
    /// Sorts the player in; <paramref name="caso"/> is the place of the last insertion (1 to 8,
    /// 0 before any) and keeps its value when nothing is inserted. A pass that inserts nothing
    /// leaves the board as it was read.
    /// </summary>
    public static void Organiza(float[] scores, string[] names, float score, string name, ref int caso)
    {
        int place = InsertionPlace(scores, names, score, name);
        if (place == 0)
            return;
        var (fueraScore, fueraName) = (scores[Places - 1], names[Places - 1]);
        Insert(scores, names, place, score, name);
        caso = place;
        RemoveOlder(scores, names, name, place, fueraScore, fueraName);
    }

    /// <summary>The first place (1 to 8) the player earns, or 0.</summary>
    public static int InsertionPlace(float[] scores, string[] names, float score, string name)
    {
        for (int k = 1; k <= Places; k++)
        {
            if (score > scores[k - 1] && !HeldAbove(names, name, k))
                return k;
        }
        return 0;
    }

    static bool HeldAbove(string[] names, string name, int place)
    {
        for (int j = 1; j < place; j++)
        {
            if (names[j - 1] == name)
                return true;
        }
        return false;
    }

    /// <summary>Places k to 7 move down one (the old place 8 drops off) and k takes the player.</summary>
    static void Insert(float[] scores, string[] names, int place, float score, string name)
    {
        for (int j = Places - 1; j >= place; j--)
        {
            scores[j] = scores[j - 1];
            names[j] = names[j - 1];
        }
        scores[place - 1] = score;
        names[place - 1] = name;
    }

    /// <summary>
    /// Takes out the first entry of the player among the places below the new one (8 included);
    /// the places below it move up and place 8 takes back the entry the insertion pushed off.
    /// </summary>
    static void RemoveOlder(float[] scores, string[] names, string name, int place, float fueraScore, string fueraName)
    {
        for (int j = place + 1; j <= Places; j++)
        {
            if (names[j - 1] != name)
                continue;
            for (int m = j; m < Places; m++)
            {
                scores[m - 1] = scores[m];
                names[m - 1] = names[m];
            }
            scores[Places - 1] = fueraScore;
            names[Places - 1] = fueraName;
            return;
        }
    }
}
