using Twofold.Engine.Ui;
using Twofold.Game.Platform;

namespace Twofold.App.Autoplay;

// Adverts: the autoplayer waits for an advert's close button, as a player would, then taps it.
public sealed partial class Autoplayer
{
    HouseAdOverlay? seenAdvert;

    /// <summary>Interstitials shown during the run.</summary>
    public int Interstitials { get; private set; }

    /// <summary>Rewarded videos shown during the run.</summary>
    public int RewardedVideos { get; private set; }

    /// <summary>True while an advert is on screen: this frame went to it.</summary>
    bool HandleAdvert()
    {
        if (Engine.FindObjectOfType<HouseAdOverlay>() is not { IsDestroyed: false } advert) return false;
        if (seenAdvert != advert)
        {
            seenAdvert = advert;
            if (advert.IsRewarded) RewardedVideos++;
            else Interstitials++;
            waited = 0f;
        }
        stall.Await("the advert's close button");
        if (!advert.IsFinished || waited < TapInterval) return true;
        var close = advert.CloseButton?.GetComponent<Button>();
        if (close is { IsInteractable: true })
        {
            Tap(Centre(close));
            stall.Progress();
        }
        return true;
    }
}
