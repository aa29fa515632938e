using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Game.Platform;

namespace Twofold.Game.Services;

/// <summary>
/// Starts the social SDK and tells it the app was activated. While a screen of the SDK covers
/// the game, game time stands still, and with it every clock that runs on game time.
/// </summary>
public sealed class SocialSdkInit : Behaviour
{
    /// <summary>The social SDK; without one nothing happens.</summary>
    public ISocialSdk? Sdk;

    protected override void OnCreate()
    {
        if (Sdk == null) return;
        if (Sdk.IsInitialized) Sdk.ActivateApp();
        else Sdk.Init(InitCallback, OnHideGame);
    }

    void InitCallback()
    {
        if (Sdk!.IsInitialized) Sdk.ActivateApp();
        else Log.Info("Failed to initialise the social SDK");
    }

    /// <summary>The SDK hid the game behind its own screen (false) or showed it again (true).</summary>
    public void OnHideGame(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;
}
