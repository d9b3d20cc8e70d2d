/*
 * Pins the adventure's lookup tables and small calculations to expected values, without opening a
 * level. Each theory passes one input to a static function and compares the answer with its row,
 * so a changed table entry fails under its own number. The button layouts are the exception in
 * form: their rows hold slot numbers, which the test turns into positions through Recorded.
 */
using System.Numerics;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Adventure;

/// <summary>The adventure's fixed tables: level titles and set-ups, button layouts, tips, traffic.</summary>
public class TablesTests
{
    [Fact]
    public void The_level_table_has_86_levels_numbered_in_order()
    {
        Assert.Equal(86, LevelTable.Rows.Count);
        // Row i must hold level i + 1, so a gap, a duplicate or a swapped pair fails and the
        // message names the first bad row.
        for (int i = 0; i < 86; i++) Assert.True(LevelTable.Rows[i].Level == i + 1, "row " + i);
    }

    /// <summary>
    /// Set-ups are combined flags compared for equality, so an extra flag fails just as a missing
    /// one does.
    /// </summary>
    [Theory]
    [InlineData(1, "CAPOTILLO", LevelSetup.StopTraffic | LevelSetup.DayBanner)]
    [InlineData(5, "UASD", LevelSetup.StopTraffic)]
    [InlineData(6, "CENTRO DE SAN JUAN", LevelSetup.Camera2)]
    [InlineData(7, "PLAYA SAN RAFAEL", LevelSetup.Camera1)]
    [InlineData(9, "Parque Los Haitices", LevelSetup.StopTraffic)]
    [InlineData(11, "RIO OZAMA", LevelSetup.StopTraffic | LevelSetup.HideBackdrop)]
    [InlineData(12, "Entrada a bani", LevelSetup.ShowBackdrop)]
    [InlineData(13, "Dunas de bani", LevelSetup.None)]
    [InlineData(14, "GUALEY", LevelSetup.None)]
    [InlineData(15, "UASD", LevelSetup.StopTraffic)]
    [InlineData(19, "EL PICO DUAERTE", LevelSetup.None)]
    [InlineData(20, "SAN JUAN", LevelSetup.Camera2)]
    [InlineData(23, "RIO OZAMA", LevelSetup.HideBackdrop)]
    [InlineData(24, "GUACHUPITA", LevelSetup.ShowBackdrop)]
    [InlineData(41, "SAN ISIDRO", LevelSetup.Camera2)]
    [InlineData(43, "VILLA MELLA 3", LevelSetup.Camera2)]
    [InlineData(65, "MONSENORNOEL", LevelSetup.None)]
    [InlineData(85, "EL QUINTO DIABLO FINAL", LevelSetup.None)]
    [InlineData(86, "TRIVIA", LevelSetup.Trivia)]
    public void Each_level_has_its_title_and_set_up(int level, string title, LevelSetup setup)
    {
        var row = LevelTable.Find(level);
        // Find answers null for an unknown level, so this comes before the reads of Value.
        Assert.NotNull(row);
        Assert.Equal(title, row.Value.Title);
        Assert.Equal(setup, row.Value.Setup);
    }

    /// <summary>
    /// 0 and 87 lie just outside the range 1 to 86, and 5.5 shows that a fraction is not rounded to
    /// a neighbouring level.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(87f)]
    [InlineData(5.5f)]
    public void Numbers_outside_the_table_find_nothing(float n) => Assert.Null(LevelTable.Find(n));

    /// <summary>
    /// Each slot differs from the others in both X and Y, so a slot sent to the wrong place cannot
    /// pass by chance.
    /// </summary>
    private static readonly Vector3[] Recorded = Enumerable.Range(0, 7).Select(k => new Vector3(k * 10, 100 + k, 0)).ToArray();

    /// <summary>
    /// from[k] is the recorded slot whose place slot k takes, and lowered is the slot set dif
    /// further down, with -1 for none. In layout 1, slots 5 and 6 both take place 2, at (20, 102);
    /// dif is 106 - 105 = 1, so slot 5 ends at (20, 101), under slot 6. Layout 0 and the unknown
    /// number 9 leave every slot where it was.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 1, 2, 3, 4, 5, 6 }, -1)]
    [InlineData(1, new[] { 1, 0, 6, 4, 3, 2, 2 }, 5)]
    [InlineData(2, new[] { 0, 2, 1, 3, 4, 5, 6 }, -1)]
    [InlineData(3, new[] { 0, 4, 1, 3, 2, 5, 6 }, -1)]
    [InlineData(4, new[] { 1, 6, 0, 4, 3, 2, 2 }, 5)]
    [InlineData(5, new[] { 1, 3, 0, 4, 6, 2, 2 }, 5)]
    [InlineData(9, new[] { 0, 1, 2, 3, 4, 5, 6 }, -1)]
    public void The_six_layouts_move_each_slot_to_its_place(int controles, int[] from, int lowered)
    {
        float dif = Recorded[6].Y - Recorded[5].Y;
        var pos = ButtonLayouts.Apply(controles, Recorded, dif);
        for (int k = 0; k < 7; k++)
        {
            var want = Recorded[from[k]];
            if (k == lowered) want = new Vector3(want.X, want.Y - dif, want.Z);
            Assert.True(want == pos[k], $"layout {controles}, slot {k}: {pos[k]} instead of {want}");
        }
    }

    /// <summary>
    /// Next counts from 1 to 10 and wraps to 1. Turns 6 and 10 have no tip, yet they still move the
    /// count on.
    /// </summary>
    [Theory]
    [InlineData(1, "En ocasiones se roban las tapas de las alcantarillas", 2)]
    [InlineData(2, "Vete al colmado y vende todas las provisiones o te las robaran", 3)]
    [InlineData(3, "Si mangaste tu caminao cuidate de los polis", 4)]
    [InlineData(4, "Si no tienes nada que robarte te podria ir muy mal", 5)]
    [InlineData(5, "Siempre puede pagar para recuperar tu salud cuando te lastimes", 6)]
    [InlineData(6, null, 7)]
    [InlineData(7, "Puede comprar herramientas para obtener mas dinero. Piensalo", 8)]
    [InlineData(8, "Ten cuidado cuando viajes", 9)]
    [InlineData(9, "Puedes jugar sin encaramarte en plataformas pero no podras ganar mucho", 10)]
    [InlineData(10, null, 1)]
    public void Game_over_tips_come_in_turn(float notas, string tip, float next)
    {
        Assert.Equal(tip, GameOverTips.For(notas));
        Assert.Equal(next, GameOverTips.Next(notas));
    }

    /// <summary>
    /// The answer is not the reverse of StopTraffic in the level table: level 13 lacks that flag
    /// and has no traffic here, while level 15 has the flag and gives true.
    /// </summary>
    [Theory]
    [InlineData(1, false)] [InlineData(2, true)] [InlineData(3, true)] [InlineData(5, false)] [InlineData(6, false)]
    [InlineData(7, false)] [InlineData(8, true)] [InlineData(9, false)] [InlineData(10, true)] [InlineData(11, false)]
    [InlineData(12, true)] [InlineData(13, false)] [InlineData(14, false)] [InlineData(15, true)] [InlineData(22, true)]
    [InlineData(58, false)] [InlineData(59, true)]
    public void Traffic_runs_on_the_street_levels(float nivel, bool traffic) => Assert.Equal(traffic, Generador.TieneTrafico(nivel));

    /// <summary>
    /// On 1080 by 2340 a 9:16 picture is 1080 / (9/16) = 1920 high, which is 0.8205 of the screen;
    /// the remaining 0.1795 is split in two, so it starts at 0.0897.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0.0f, 1.0f)]
    [InlineData(1080, 1920, 0.0f, 1.0f)]
    [InlineData(1080, 2340, 0.0897f, 0.8205f)]
    public void The_letterbox_fits_nine_by_sixteen(float w, float h, float y, float height)
    {
        var v = CameraResize.Encajar(w, h, 9f / 16f);
        // A screen wider than it is high is checked for full height only; the y of its row is not
        // compared.
        if (w > h) { Assert.Equal(1f, v.H, 3); return; }
        Assert.Equal(y, v.Y, 3);
        Assert.Equal(height, v.H, 3);
    }
}
