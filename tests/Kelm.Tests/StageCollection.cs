namespace Kelm.Tests;

/// <summary>There is one stage in a process, so the tests that use it run one at a time and apart from the rest.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class StageCollection
{
    public const string Name = "Stage";
}
