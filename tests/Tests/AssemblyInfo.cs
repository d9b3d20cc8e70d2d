using Xunit;

// The frame loop and the store are process-wide: tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
