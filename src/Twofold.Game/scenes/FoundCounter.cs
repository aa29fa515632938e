using Twofold.Engine.Core;
using Twofold.Engine.Ui;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Scenes;

/// <summary>The top bar's count of differences found so far, such as "2 / 5".</summary>
sealed class FoundCounter : Behaviour
{
    public TextWidget? Label;
    public LevelState? Level;

    // The count last written, so the text is only rebuilt when a difference is found.
    (int Found, int Total) shown = (-1, -1);

    protected override void OnFrame()
    {
        if (Label == null) return;
        if (Level is not { IsReady: true })
        {
            Label.Text = "";
            shown = (-1, -1);
            return;
        }
        var count = (Level.FoundCount, Level.Found.Count);
        if (count == shown) return;
        shown = count;
        Label.Text = count.Item1 + " / " + count.Item2;
    }
}
