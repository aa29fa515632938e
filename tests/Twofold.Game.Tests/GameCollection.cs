namespace Twofold.Game.Tests;

/// <summary>Game tests that touch static singletons run one at a time in this collection.</summary>
[CollectionDefinition("game", DisableParallelization = true)]
public sealed class GameCollection
{
}
