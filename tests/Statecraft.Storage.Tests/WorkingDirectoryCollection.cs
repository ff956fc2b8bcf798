namespace Statecraft.Storage.Tests;

// Tests that move the process's working directory: a relative path of any other test would
// resolve against it, so these run alone, after the others.
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WorkingDirectoryCollection
{
    public const string Name = "Working directory";
}
