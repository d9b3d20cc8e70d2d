/*
 * Tests the text level templates from three sides: the files in the template folder, small grids
 * written inline to carry a known fault, and the parser's reading of rows and headers.
 * LevelTemplate.Parse turns text into a grid and LevelValidator.Check returns a list of faults,
 * empty when the level is sound. Rows are written top first but numbered from the bottom, so the
 * last string is y 0 and the coordinates in the expected messages follow that. The tests share no
 * state and open no scene.
 */
using Xunit;

namespace TreintaDias.Tests.Adventure;

public class LevelTemplateTests
{
    /// <summary>
    /// Sorted because the folder listing has no promised order. Bare file names are passed, and the
    /// test joins the folder again, so case names stay short.
    /// </summary>
    public static IEnumerable<object[]> Files() =>
        Directory.GetFiles(LevelTemplate.Folder, "*.txt").OrderBy(f => f).Select(f => new object[] { Path.GetFileName(f) });

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_template_passes_the_validator(string file)
    {
        var t = LevelTemplate.Parse(file, File.ReadAllText(Path.Combine(LevelTemplate.Folder, file)));
        var faults = LevelValidator.Check(t);
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    [Fact]
    public void Every_authored_level_has_its_template()
    {
        // Load answers null when a level has no template, so a gap in the run from 1 to 85 is
        // reported by its number.
        for (int n = 1; n <= 85; n++) Assert.True(LevelTemplate.Load(n) != null, "no template for level " + n);
    }

    [Theory]
    [InlineData(0, "nivel01")]   // a new game has no level yet
    [InlineData(15, "nivel15")]
    [InlineData(16, "nivel16")]  // the second month has its own places
    [InlineData(30, "nivel30")]
    [InlineData(31, "nivel31")]
    [InlineData(46, "nivel46")]
    [InlineData(61, "nivel61")]
    [InlineData(85, "nivel85")]
    [InlineData(90, "nivel15")]  // past the authored levels: the first month's templates in turn
    public void A_level_uses_its_own_template_and_otherwise_reuses_the_month(int level, string template)
    {
        Assert.Equal(template, Level1CloneScene.TemplateFor(level));
    }

    /// <summary>
    /// The second argument of Range is a count, so this gives levels 16 to 30.
    /// </summary>
    public static IEnumerable<object[]> SecondMonth() => Enumerable.Range(16, 15).Select(n => new object[] { n });

    [Theory]
    [MemberData(nameof(SecondMonth))]
    public void Each_level_of_the_second_month_is_its_own_place_with_the_look_its_title_asks(int n)
    {
        var t = LevelTemplate.Load(n);
        // The look is found by name and its own name compared with the header, so a header that
        // resolves to some other look fails too.
        Assert.True(Lugar.De(t.Value("lugar")).Nombre == t.Value("lugar"), $"level {n}: unknown look '{t.Value("lugar")}'");
        // San Juan is left through its gate; every other level ends with a police catch.
        Assert.Equal(n == 20 ? "sj" : "", t.Value("puerta"));
        // The header and the 'G' piece must agree: level 20 has both, the other levels of the
        // month have neither. A header that is left out reads as an empty string.
        Assert.Equal(n == 20, t.Pieces().Any(p => p.C == 'G'));
    }

    /// <summary>
    /// Supplies a valid look header, so that the faults a case meets come from its rows. Rows are
    /// given top first.
    /// </summary>
    private static LevelTemplate Grid(params string[] rows) => LevelTemplate.Parse("prueba", "lugar: barrio\n---\n" + string.Join("\n", rows));

    /// <summary>
    /// To read a case, count rows from the last string. In the first one five rows put "S..?.P" at
    /// y 2, and '?' is its fourth character, hence x 3, y 2.
    /// </summary>
    [Theory]
    [InlineData("unknown piece '?' at x 3, y 2", "......", "......", "S..?.P", "######", "######")]
    [InlineData("0 starts", "......", "......", ".....P", "######")]
    [InlineData("2 starts", "......", "......", "S.S..P", "######")]
    [InlineData("no ground under the start", "......", "S.....", "......", "....#P")]
    [InlineData("no police officer or gate", "......", "......", "S.....", "######")]
    [InlineData("a gate without a \"puerta\" header", "......", "......", "S....G", "######")]
    [InlineData("with no lever to its left", "......", "......", "S.u.kP", "######")]
    [InlineData("run over three cells", "......", "......", "S....P", "#vvvv#")]
    [InlineData("cannot be reached", "..........", "..........", "S........P", "##.....###")]
    [InlineData("cannot be reached", "......", "....P.", "....#.", "....#.", "S...#.", "######")]
    [InlineData("the magnate's arena at x 11, y 2 needs flat floor", "...............", "...............", "...............", "S..........N..P", "#####.#########", "###############")]
    [InlineData("Tony starts inside the magnate's arena", "...............", "...............", "...............", ".....S.....N..P", "###############", "###############")]
    [InlineData("nothing ends the level past the magnate's gate", "...............", "...............", "...............", "S..........NP..", "###############", "###############")]
    [InlineData("leaves no place to land", "............", "............", "S....E..P...", "######..####")]   // the jump over the cable lands in the pit
    [InlineData("stands right after a pit", "............", "............", "S.....E...P.", "####..######")]  // the jump over the pit lands on the cable
    [InlineData("leaves no place to land", "............", "............", "S....R..X.P.", "############")]  // no room between a stone and a mine
    [InlineData("does not stand on the street", "..............", "..............", "S.....Y......P", "######...#####")]
    [InlineData("has its zone at or behind the start", "............", "............", "S...R.....P.", "############")]  // its zone lies behind Tony: the stone never drops
    [InlineData("walks his beat over a pit", "..............", "..............", "S.....T......P", "#######..#####")]
    [InlineData("2 street lifts", "..........", "..........", "S..|..|..P", "##########", "##########")]
    [InlineData("the street lift at x 4, y 4 does not stand on the street", "..........", "....|.....", "...##.....", "S........P", "##########", "##########")]   // on a step it would not rise
    [InlineData("the street lift at x 3, y 2 does not stand on the street", "..........", "..........", "S..|.....P", "###.######", "###.######")]   // over a pit its deck is a trap
    [InlineData("the chicken yard at x 6, y 3 does not stand on the street", "..........", "......g...", "S.........", "#########P", "##########")]   // its fence floats over the street
    [InlineData("the henhouse of the chicken yard at x 6, y 2 does not stand on the yard's street at x 4", "..........", "..........", "S.....g..P", "####.#####", "####.#####")]   // over a pit
    [InlineData("the henhouse of the chicken yard at x 6, y 2 stands on the 'k' at x 4", "..........", "..........", "S...k.g..P", "##########", "##########")]   // a lever hidden behind it
    [InlineData("the henhouse of the chicken yard at x 6, y 2 stands on the 'M' at x 4", "..........", "..........", "S...M.g..P", "##########", "##########")]   // the muggers start inside it
    public void The_validator_names_each_fault(string fault, params string[] rows)
    {
        var faults = LevelValidator.Check(Grid(rows));
        // A fragment of the message is enough, and the grid may raise other faults beside the
        // expected one.
        Assert.Contains(faults, f => f.Contains(fault));
    }

    [Theory]
    [InlineData("# values follow (lugar: playa\ncubo: rojo\n", "no \"lugar\" header")] // the look swallowed by a comment
    [InlineData("lugar: luna\n", "unknown look \"lugar: luna\"")]
    [InlineData("lugar: playa\npatruyas: 3\n", "unknown header value \"patruyas\"")]
    public void The_validator_catches_a_header_that_would_lose_the_levels_look(string header, string fault)
    {
        // The grid under the header is flat ground with a start and an officer, which leaves the
        // header as the thing at fault.
        var faults = LevelValidator.Check(LevelTemplate.Parse("prueba", header + "---\n......\nS....P\n######\n"));
        Assert.Contains(faults, f => f.Contains(fault));
    }

    /// <summary>
    /// Pairs stand on either side of a limit: a gap of three passes and four fails, a rise of two
    /// passes and three fails.
    /// </summary>
    [Theory]
    [InlineData(3, 0, true)]   // three open cells: a running jump clears them
    [InlineData(4, 0, false)]  // four are too many
    [InlineData(0, 2, true)]   // a step of two cells
    [InlineData(0, 3, false)]  // three cells is over his head
    [InlineData(2, 2, true)]   // across and up together
    public void Gaps_and_steps_are_judged_by_tonys_jump(int gap, int rise, bool passes)
    {
        var rows = new List<string>();
        int h = 8;
        // Builds one row from a four-cell ledge, the hole and a five-cell ledge whose ground is
        // higher by the rise. With gap 2 and rise 2, Tony starts at x 0, y 2; the right side is
        // solid from y 0 to 3, and the officer stands at x 9, y 4.
        string Row(int y)
        {
            var left = y < 2 ? "####" : y == 2 ? "S..." : "....";
            var hole = new string('.', gap);
            var right = y < 2 + rise ? "#####" : y == 2 + rise ? "...P." : ".....";
            return left + hole + right;
        }
        // Counts down because Grid expects the top row first. Eight rows leave open air above the
        // highest ledge, which at rise 3 has the officer at y 5.
        for (int y = h - 1; y >= 0; y--) rows.Add(Row(y));
        var faults = LevelValidator.Check(Grid(rows.ToArray()));
        // Works both ways: a passing case must have no fault at all, and a failing one must have
        // at least one.
        Assert.True(passes == (faults.Count == 0), $"gap {gap}, rise {rise}: {string.Join("; ", faults)}");
    }

    [Fact]
    public void The_tuning_gives_a_jump_of_three_to_four_cells_and_a_powered_one_twice_as_high()
    {
        // Heights are divided by the cell size so that the bounds read in the units the templates
        // are drawn in.
        float cells = TonyTuning.JumpHeight() / TonyTuning.Cell;
        Assert.InRange(cells, 3f, 4f);
        Assert.InRange(TonyTuning.JumpHeight(TonyTuning.PoweredImpulse) / TonyTuning.JumpHeight(), 1.9f, 2.1f);
        Assert.InRange(TonyTuning.JumpReach(0) / TonyTuning.Cell, 4f, 5.5f);
    }

    [Fact]
    public void Rows_are_read_bottom_up_and_header_values_and_comments_are_kept_apart()
    {
        // The comment line holds a colon on purpose, so a parser that did not skip '#' would store
        // it as a header value.
        var t = LevelTemplate.Parse("x", "# comentario: no es valor\nlugar: playa\npuerta: ba\n---\n..P\nS.#\n###\n");
        Assert.Equal("playa", t.Value("lugar"));
        Assert.Equal("ba", t.Value("puerta"));
        Assert.False(t.Header.ContainsKey("# comentario"));
        Assert.Equal((3, 3), (t.Width, t.Height));
        Assert.Equal('S', t.At(0, 1));
        Assert.Equal('P', t.At(2, 2));
        Assert.True(t.Solid(1, 0));
        // A cell outside the 3 by 3 grid reads as open air instead of throwing, so callers can
        // look past the edges.
        Assert.Equal('.', t.At(9, 9));
    }
}
