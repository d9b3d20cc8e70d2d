/*
 * Pins the render size for each quality index: 2 and 3 share one size, as do 4 and 5, and -1 or 9,
 * outside the table, get 720 by 1280.
 */
using Xunit;

namespace TreintaDias.Tests.shell;

public class QualityTableTests
{
    [Theory]
    [InlineData(0, 270, 480)]
    [InlineData(1, 360, 640)]
    [InlineData(2, 540, 960)]
    [InlineData(3, 540, 960)]
    [InlineData(4, 720, 1280)]
    [InlineData(5, 720, 1280)]
    [InlineData(-1, 720, 1280)]
    [InlineData(9, 720, 1280)]
    public void Each_quality_renders_at_its_size_and_an_unknown_one_at_the_default(int q, int w, int h)
        => Assert.Equal((w, h), QualityTable.Resolution(q));
}
