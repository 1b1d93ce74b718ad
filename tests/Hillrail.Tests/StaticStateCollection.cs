namespace Hillrail.Tests;

/// <summary>Tests that touch the process-wide state join this collection, so they never run side by side.</summary>
[CollectionDefinition("StaticState", DisableParallelization = true)]
public sealed class StaticStateCollection;
