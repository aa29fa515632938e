using Twofold.Engine.Core;
using Twofold.Engine.Ui;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Scenes;

/// <summary>The top bar's count of differences found so far, such as "2 / 5".</summary>
sealed class FoundCounter : Behaviour
{
    public TextWidget? label;

    protected override void OnFrame()
    {
        if (label == null) return;
        var game = GameManager.Instance;
        label.Text = game is { IsDestroyed: false, IslevelReady: true } ? game.foundDiffCount() + " / " + game.difference.Length : "";
    }
}
