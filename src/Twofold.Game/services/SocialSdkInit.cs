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
    public ISocialSdk? sdk;

    protected override void OnCreate()
    {
        if (sdk == null) return;
        if (sdk.IsInitialized) sdk.ActivateApp();
        else sdk.Init(InitCallback, OnHideGame);
    }

    void InitCallback()
    {
        if (sdk!.IsInitialized) sdk.ActivateApp();
        else Log.Info("Failed to initialise the social SDK");
    }

    /// <summary>The SDK hid the game behind its own screen (false) or showed it again (true).</summary>
    public void OnHideGame(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;
}
