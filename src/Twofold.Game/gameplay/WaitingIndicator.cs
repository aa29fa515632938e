using Twofold.Engine.Core;

namespace Twofold.Game.Gameplay;

/// <summary>
/// The spinner that says a level's pictures are still coming. It sits on a canvas of its own
/// above the cover, so it stays in view while the cover clears over empty frames, and it goes
/// the moment the level is ready; a level that is ready or over never shows it again.
/// </summary>
public sealed class WaitingIndicator : Behaviour
{
    /// <summary>The spinning icon, a child of this canvas, hidden until the level waits.</summary>
    public required SceneObject Icon { get; init; }

    public required LevelState Level { get; init; }

    public bool IsShown => Icon.ActiveSelf;

    protected override void OnCreate() => Level.Ready += Hide;

    /// <summary>Shows the icon while the level still waits for its pictures.</summary>
    public void Show()
    {
        if (!Level.IsReady && !Level.IsOver) Icon.SetActive(true);
    }

    public void Hide() => Icon.SetActive(false);
}
