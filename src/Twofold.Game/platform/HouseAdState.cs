/*
 * One slot's load stage; a failed load or a show returns it to Empty.
 */
namespace Twofold.Game.Platform;

enum HouseAdState
{
    Empty,
    Loading,
    Ready,
}
