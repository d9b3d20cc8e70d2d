using Xunit;

namespace TreintaDias.Tests.Store;

/// <summary>
/// The store is one global instance, so tests that open, fill or wipe it join this
/// collection and never run alongside each other.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class PrefStoreCollection
{
    public const string Name = "PrefStore";
}
