namespace Twofold.Game.Gameplay;

/// <summary>Steps of the tutorial level; the names are the phase names sent in reports.</summary>
public enum TutorialPhase
{
    firstHint = 0,
    zoom = 1,
    useHint = 2,
    done = 3,
}
