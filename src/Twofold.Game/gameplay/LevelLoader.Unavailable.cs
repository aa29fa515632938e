using Twofold.Engine.Diagnostics;

namespace Twofold.Game.Gameplay;

// A level that cannot be had (no record that can be played, no picture anywhere) is not left
// to wait for ever: the player is told and offered the next level.
public sealed partial class LevelLoader
{
    /// <summary>The game scene's notice that offers the next level; none outside play.</summary>
    public UnavailableLevel? Unavailable;

    void OfferNextLevel()
    {
        // A daily stage's cover gives up on its own and takes the player home with the network popup.
        if (Level?.IsDaily == true) return;
        if (Unavailable == null || Unavailable.IsOffered) return;
        Log.Info($"level {PictureId} cannot be had; offering the next level");
        Unavailable.Offer();
    }
}
