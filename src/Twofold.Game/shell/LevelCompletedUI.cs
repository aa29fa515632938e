using Twofold.Engine.Core;
using Twofold.Game.Content;

namespace Twofold.Game.Shell;

/// <summary>The level-completed panel's caption: which level was just completed.</summary>
public sealed class LevelCompletedUI : Behaviour
{
    public LevelManager? levelManager;

    /// <summary>Level number taken at first frame (already advanced by the completion).</summary>
    public int level;
}
