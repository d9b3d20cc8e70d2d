namespace TreintaDias;

/// <summary>The runner scene's manager object; it carries no behaviour of its own.</summary>
public sealed class gestoryun : Platform.GameScript
{
}
