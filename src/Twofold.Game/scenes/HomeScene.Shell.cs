using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Context;
using Twofold.Game.Foundation;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

// The main panel's settings button, the tutorial replay, the next level's thumbnail and the
// settings popup; the awards page opened through the menu's tap action.
public static partial class HomeScene
{
    public const string HowToPlayLabel = "How to play";

    /// <summary>The buttons side by side above the tab bar ("How to play" and "Levels"), how far each stands from the middle, and the room round their labels.</summary>
    static readonly Vector2 BottomRowSize = new(400f, 96f);
    const float BottomRowOffset = 215f;
    const float BottomRowLabelInset = 14f;

    /// <summary>The settings button and popup, the tutorial button, the level thumbnail and the awards button; returns the settings popup.</summary>
    static SceneObject ShellButtons(GameEngine engine, RunContext run, SceneObject menuPanel, AwardsParts awards, SceneObject awardsButton)
    {
        var gear = UiBuild.Placed(engine, "SettingsButton", menuPanel, new Vector2(1f, 1f), new Vector2(128f, 128f), new Vector2(-48f, -48f));
        UiBuild.Panel(gear, Color.White.WithAlpha(0.18f), 64f).Shape = ImageShape.Circle;
        var settingsScripts = gear.AddComponent<ButtonScripts>();
        gear.AddComponent<Button>().OnClick.Add(settingsScripts.OpenSettings);
        HomeWidgets.Image(engine, "Icon", gear, new Vector2(0.5f, 0.5f), new Vector2(72f, 72f), ShellArt.GearIcon, menuPanel);
        settingsScripts.Settings = SettingsPopup.Build(engine, 45, run.Relaxed, run.Comfort);

        var tutorial = BottomRowButton(engine, menuPanel, "TutorialButton", -1, HowToPlayLabel);
        var tutorialScripts = tutorial.Object.AddComponent<ButtonScripts>();
        tutorial.OnClick.Add(tutorialScripts.OpenTutorial);

        var thumbnail = UiBuild.Placed(engine, "LevelThumbnail", menuPanel, new Vector2(0.5f, 0.585f), new Vector2(210f, 161f));
        UiBuild.Panel(thumbnail, Color.White, 20f);
        var picture = UiBuild.Placed(engine, "Picture", thumbnail, new Vector2(0.5f, 0.5f), new Vector2(196f, 147f));
        var image = picture.AddComponent<ImageWidget>();
        image.Enabled = false;
        image.RaycastTarget = false;
        var level = thumbnail.AddComponent(new LevelButton { Image = image, ShowsCurrentLevel = true });
        thumbnail.AddComponent<Button>().OnClick.Add(level.CallLevel);

        var trophies = awardsButton.AddComponent(new ButtonScripts { TrophyPage = awards.Page });
        awardsButton.GetComponent<Button>()!.OnClick.Add(trophies.OpenTrophyPage);
        return settingsScripts.Settings;
    }

    /// <summary>A button of the row above the tab bar, left (<paramref name="side"/> −1) or right (+1) of the middle.</summary>
    static Button BottomRowButton(GameEngine engine, SceneObject menuPanel, string name, int side, string label)
    {
        var obj = UiBuild.Placed(engine, name, menuPanel, new Vector2(0.5f, 0f), BottomRowSize, new Vector2(side * BottomRowOffset, TabBarHeight + 60f));
        UiBuild.Panel(obj, Color.White.WithAlpha(0.18f), BottomRowSize.Y / 2f);
        UiBuild.Label(UiBuild.Stretched(engine, "Label", obj, BottomRowLabelInset), label, 46f, TextColour);
        return obj.AddComponent<Button>();
    }
}
