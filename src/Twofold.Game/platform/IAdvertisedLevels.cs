namespace Twofold.Game.Platform;

/// <summary>What a house advert needs to know of the game's levels to advertise one a little ahead.</summary>
public interface IAdvertisedLevels
{
    /// <summary>The level number the player is on; −1 before it is known.</summary>
    int PlayerLevel { get; }

    /// <summary>The picture a level number shows by the level order; none while the order is empty.</summary>
    int? PictureOf(int level);
}
