/*
 * Checks how the kiosk stores and reads a ticket's date: Texto and Leer must undo each other in
 * every tested culture, and Dias counts whole days between a stored text and a given moment.
 * Unreadable text becomes DateTime.MinValue.
 */
using System.Globalization;
using Xunit;

namespace TreintaDias.Tests.Minigames.Banca;

public class FechaBancaTest
{
    private static readonly DateTime Ahora = new(2026, 12, 23, 14, 30, 15, 123);

    [Theory]
    [InlineData("es-DO")]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void TheTextReadsBackToTheSameInstantInAnyLanguage(string idioma)
    {
        var antes = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo(idioma);
            // Adds ticks below a millisecond, so a format that drops the last digits fails.
            var momento = Ahora.AddTicks(4567);
            Assert.Equal(momento, FechaBanca.Leer(FechaBanca.Texto(momento)));
        }
        finally { CultureInfo.CurrentCulture = antes; }
    }

    /// <summary>
    /// Part days are cut towards zero: 47 h is 1 day. Negative hours put the ticket in the future,
    /// and -30 h is -1.25 days, hence -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(23.99, 0)]
    [InlineData(24, 1)]
    [InlineData(47, 1)]
    [InlineData(48, 2)]
    [InlineData(-5, 0)]
    [InlineData(-30, -1)]
    public void WholeDaysSinceTheTicket(double horas, int dias)
    {
        Assert.Equal(dias, FechaBanca.Dias(FechaBanca.Texto(Ahora.AddHours(-horas)), Ahora));
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("no es una fecha")]
    [InlineData("2026-13-45T99:99:99.0000000")]
    public void AnUnreadableDateCountsAsLongAgo(string texto)
    {
        Assert.Equal(DateTime.MinValue, FechaBanca.Leer(texto));
        Assert.True(FechaBanca.Dias(texto, Ahora) > 0);
    }

    [Fact]
    public void ADateInTheDevicesOwnFormStillCounts()
    {
        var momento = new DateTime(2026, 12, 20, 9, 15, 0);
        Assert.Equal(momento, FechaBanca.Leer(momento.ToString(CultureInfo.CurrentCulture)));
        // From the 20th at 9:15 to the 23rd at 14:30 is three days and some hours.
        Assert.Equal(3, FechaBanca.Dias(momento.ToString(CultureInfo.CurrentCulture), Ahora));
    }
}
