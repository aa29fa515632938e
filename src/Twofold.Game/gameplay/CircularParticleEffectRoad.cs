using Twofold.Engine.Core;

namespace Twofold.Game.Gameplay;

/// <summary>The way points of the loop that the last difference's particle flies before landing.</summary>
public sealed class CircularParticleEffectRoad : Behaviour
{
    public Transform[] roadPoints = [];
    public int curNum;

    /// <summary>Moves on to the next way point: its index, or −1 past the last one.</summary>
    public int getNextNum()
    {
        curNum++;
        return curNum > roadPoints.Length ? -1 : curNum;
    }

    public Transform? getPoint() => curNum >= 0 && curNum < roadPoints.Length ? roadPoints[curNum] : null;
}
