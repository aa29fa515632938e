namespace Twofold.Authoring.Tests.Desktop;

/// <summary>The editors' window tests: a process has one window at most, so they run one at a time, apart from every other test.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "window";
}
