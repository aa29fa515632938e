namespace Twofold.Game.Gameplay;

// The member names are sent, stored or shown as text.
#pragma warning disable IDE1006
/// <summary>Steps of the tutorial level; the names are the phase names sent in reports.</summary>
public enum TutorialPhase
{
    firstHint = 0,
    zoom = 1,
    useHint = 2,
    done = 3,
}
#pragma warning restore IDE1006
