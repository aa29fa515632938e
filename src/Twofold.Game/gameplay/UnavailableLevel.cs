using Twofold.Engine.Core;
using Twofold.Engine.Tasks;

namespace Twofold.Game.Gameplay;

/// <summary>
/// The notice that a level cannot be had, with a button to the next level. It appears once the
/// loading cover has waited for the pictures as long as it ever does, so a level that is merely
/// slow never flashes it, and one that is gone never leaves the player before empty frames.
/// </summary>
public sealed class UnavailableLevel : Behaviour
{
    /// <summary>The notice, hidden until offered.</summary>
    public SceneObject? Panel;

    public WhiteScreenAnimation? Cover;

    /// <summary>Stands still once the level is known to be unplayable: there is nothing to play against it.</summary>
    public Timer? Timer;

    public bool IsOffered { get; private set; }

    public void Offer()
    {
        if (IsOffered) return;
        IsOffered = true;
        if (Timer != null) Timer.TimeFrozen = true;
        StartTask(ShowAfterTheCoversWait());
    }

    IEnumerator<Wait?> ShowAfterTheCoversWait()
    {
        while (Cover is { IsDestroyed: false } && Cover.TimeOutCtr < WhiteScreenAnimation.LongestPictureWait) yield return null;
        Cover?.Waiting?.Hide();
        Panel?.SetActive(true);
    }
}
