using Twofold.Engine.Core;

namespace Twofold.Game.Tests;

/// <summary>The game's objects as a test reads them: the one live object of a type in this thread's engine.</summary>
static class Live
{
    /// <summary>The first live object of the type, active or not (the scene's controller, the run's level progression...); null when there is none.</summary>
    public static T? Of<T>() where T : class => GameEngine.Current?.FindObjectOfType<T>(includeInactive: true);
}
