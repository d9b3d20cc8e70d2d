/*
 * Checks the race's prize bands, prize text and record line by calling PremioYun's static methods
 * directly, with no scene open. A row of Tiempos holds a time, its prize and the text for that
 * prize. The text is built from the prize that Premio returned, so a wrong band shows up in both
 * checks.
 */
using Xunit;

namespace TreintaDias.Tests.Minigames.Yun;

public class PremioYunTest
{
    // The limits are strict: 10 and 15 fall between the bands and pay nothing, like 20 and beyond.
    public static readonly TheoryData<float, float, string> Tiempos = new()
    {
        { 0.5f, 1000, "Ha ganado $1000" },
        { 9.99f, 1000, "Ha ganado $1000" },
        { 10f, 0, PremioYun.SinPremio },
        { 10.01f, 750, "Ha ganado $750" },
        { 12.34f, 750, "Ha ganado $750" },
        { 15f, 0, PremioYun.SinPremio },
        { 15.5f, 500, "Ha ganado $500" },
        { 19.99f, 500, "Ha ganado $500" },
        { 20f, 0, PremioYun.SinPremio },
        { 25f, 0, PremioYun.SinPremio },
    };

    [Theory]
    [MemberData(nameof(Tiempos))]
    public void PaysByTimeWithStrictLimits(float t, float premio, string texto)
    {
        // The float prizes are compared exactly, and the message names the time because a bare
        // comparison would not.
        Assert.True(premio == PremioYun.Premio(t), $"prize for {t} s");
        Assert.True(texto == PremioYun.Texto(PremioYun.Premio(t)), $"text for {t} s");
    }

    [Theory]
    [InlineData("NUEVO RECORD:", 12.34f, "NUEVO RECORD:12.34 segundos")]
    [InlineData("RECORD:", 18f, "RECORD:18.00 segundos")]
    [InlineData("RECORD:", 100f, "RECORD:100.00 segundos")]
    public void RecordLineHasTwoDecimalsAndNoSpaceAfterTheHeading(string encabezado, float segundos, string linea)
        => Assert.Equal(linea, PremioYun.Record(encabezado, segundos));
}
