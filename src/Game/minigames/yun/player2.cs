namespace TreintaDias;

/// <summary>Runner 2, on the right-hand stick.</summary>
public sealed class player2 : corredoryun
{
    protected override string EjeX => "Horizontal2";
    protected override string EjeY => "Vertical2";
}
