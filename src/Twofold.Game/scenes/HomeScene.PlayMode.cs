using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

// The choice between timed and relaxed play, under the play button.
public static partial class HomeScene
{
    public const string TimedLabel = "Timed";
    public const string RelaxedLabel = "Relaxed";

    static readonly Vector2 PlayModeSize = new(600f, 96f);

    /// <summary>Room kept round each half's label, so that a larger text size does not fill the pill to its edge.</summary>
    const float LabelInset = 14f;

    static PlayModeChoice PlayMode(GameEngine engine, SceneObject menuPanel)
    {
        var pill = UiBuild.Placed(engine, "PlayMode", menuPanel, new Vector2(0.5f, 0.365f), PlayModeSize);
        UiBuild.Panel(pill, Color.White.WithAlpha(0.18f), PlayModeSize.Y / 2f).RaycastTarget = false;
        var (timedFace, timedLabel, timed) = Half(engine, pill, "Timed", 0f, TimedLabel);
        var (relaxedFace, relaxedLabel, relaxed) = Half(engine, pill, "Relaxed", 1f, RelaxedLabel);
        var choice = pill.AddComponent(new PlayModeChoice { TimedFace = timedFace, TimedLabel = timedLabel, RelaxedFace = relaxedFace, RelaxedLabel = relaxedLabel });
        timed.OnClick.Add(choice.ChooseTimed);
        relaxed.OnClick.Add(choice.ChooseRelaxed);
        return choice;
    }

    /// <summary>One half of the pill, a button of its own, on the left (<paramref name="side"/> 0) or the right (1).</summary>
    static (ImageWidget, TextWidget, Button) Half(GameEngine engine, SceneObject pill, string name, float side, string text)
    {
        var inset = 6f;
        var size = new Vector2(PlayModeSize.X / 2f - inset, PlayModeSize.Y - 2f * inset);
        var half = UiBuild.Placed(engine, name + "Button", pill, new Vector2(side, 0.5f), size, new Vector2(side == 0f ? inset : -inset, 0f));
        var face = UiBuild.Panel(half, Color.White.WithAlpha(0f), size.Y / 2f);
        var button = half.AddComponent<Button>();
        var label = UiBuild.Label(UiBuild.Stretched(engine, "Label", half, LabelInset), text, 44f, Color.White);
        return (face, label, button);
    }
}
