using Twofold.Engine.Core;

namespace Twofold.Game.Gameplay;

/// <summary>The way points of the loop that the last difference's particle flies before landing.</summary>
public sealed class CircularParticleEffectRoad : Behaviour
{
    public Transform[] RoadPoints = [];
    public int CurNum { get; private set; }

    /// <summary>Moves on to the next way point: its index, or −1 past the last one.</summary>
    public int GetNextNum()
    {
        CurNum++;
        return CurNum > RoadPoints.Length ? -1 : CurNum;
    }

    public Transform? GetPoint() => CurNum >= 0 && CurNum < RoadPoints.Length ? RoadPoints[CurNum] : null;
}
