namespace Twofold.Game.Tests.Desktop;

/// <summary>
/// Tests that open (or try to open) the raylib window: a process has one window at most, so
/// they run one at a time, apart from every other test.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "window";
}
