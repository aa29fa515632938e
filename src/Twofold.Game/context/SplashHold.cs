namespace Twofold.Game.Context;

/// <summary>
/// What the start's splash holds in the scene under it: <see cref="Hold"/> is done at each step
/// of its counter (the music stays silent, a level's countdown stays still), <see cref="Release"/>
/// once as it fades. Each scene builder hands the splash its own.
/// </summary>
public sealed record SplashHold(Action Hold, Action Release);
