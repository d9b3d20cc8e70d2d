namespace TreintaDias.Platform;

/// <summary>
/// The type a key was last written with. The numbers are stored in the file's kind column,
/// so they never change.
/// </summary>
internal enum PrefKind
{
    Float = 0,
    Int = 1,
    String = 2,
}
