using Twofold.Engine.Core;

namespace Twofold.Game.Daily;

/// <summary>The "try the daily challenge" prompt shown on the level-completed screen.</summary>
public sealed class TryDaily : Behaviour
{
    /// <summary>Opens the prompt.</summary>
    public void callPopup()
    {
    }
}
