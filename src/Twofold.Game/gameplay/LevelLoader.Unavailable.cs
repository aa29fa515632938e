using Twofold.Engine.Diagnostics;

namespace Twofold.Game.Gameplay;

// A level that cannot be had (no record that can be played, no picture anywhere) is not left
// to wait for ever: the player is told and offered the next level.
public sealed partial class LevelLoader
{
    /// <summary>The game scene's notice that offers the next level; none outside play.</summary>
    public UnavailableLevel? unavailable;

    void OfferNextLevel()
    {
        // A daily stage's cover gives up on its own and takes the player home with the network popup.
        if (Level?.IsDaily == true) return;
        if (unavailable == null || unavailable.IsOffered) return;
        Log.Info($"level {curLevelNum} cannot be had; offering the next level");
        unavailable.Offer();
    }
}
