using Twofold.Engine.Core;

namespace Twofold.Game.Platform;

/// <summary>The house ads' own object, kept for the whole run: it runs their loads each frame and holds the advert on screen.</summary>
public sealed class HouseAdPlayer : Behaviour
{
    internal HouseAds? Ads;

    public HouseAdOverlay? Showing { get; private set; }

    // Adverts run on the wall clock's pace whatever the game's time scale.
    protected override void OnFrame() => Ads?.Tick(Time.UnscaledDelta);

    internal void Open(HouseAdCreative creative, HouseAdKind kind, float seconds)
    {
        Showing = HouseAdOverlay.Build(Engine, creative, kind, seconds);
        Showing.Player = this;
    }

    internal void Closed(HouseAdOverlay overlay)
    {
        if (Showing == overlay) Showing = null;
        Ads?.Closed(overlay.Kind, overlay.IsFinished);
    }
}
