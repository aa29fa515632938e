using Twofold.Engine.Core;
using Twofold.Game.Context;

namespace Twofold.Game.Tests;

/// <summary>For tests about what lies under it: ends the start's splash at once, before it has held any countdown.</summary>
static class SplashSkip
{
    public static void SkipSplash(this GameEngine engine)
    {
        if (engine.FindObjectOfType<FakeSplashScreen>() is not { } splash) return;
        splash.StopAllTasks();
        splash.Object.SetActive(false);
    }
}
