namespace TreintaDias;

/// <summary>The published version document ("Version.json"): one number.</summary>
public sealed class U
{
    public int v;
}
