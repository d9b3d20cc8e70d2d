/*
 * Feeds corredoryun runner 1's stick axes, and logs a line each time the runner's turn is
 * computed.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Runner 1, on the left-hand stick.</summary>
public sealed class player1 : corredoryun
{
    protected override string EjeX => "Horizontal";
    protected override string EjeY => "Vertical";
    protected override void Anotar() => Log.Line("estoy_en_update");
}
