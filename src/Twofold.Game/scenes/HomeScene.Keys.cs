using Twofold.Engine.Core;
using Twofold.Engine.Ui;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

// The keyboard of the home screen: Enter presses the main button of what is in front, Esc
// closes the top popup or page, as in a level, and leaves the calendar for the main page (the
// Levels page turns its pages by itself).
public static partial class HomeScene
{
    static void Keyboard(GameEngine engine, MenuParts menu, CalendarParts daily, PopupParts popups, AwardsParts awards, SceneObject levelsPage, SceneObject settings, Button menuTab, SceneObject welcomeBack)
    {
        engine.CreateObject("KeyboardControls").AddComponent(new KeyboardControls
        {
            // Front first: the award over the calendar, the popups over both pages.
            MainButtons =
            [
                GameScene.ButtonNamed(daily.Star.Award!.Object, "CollectButton"),
                GameScene.ButtonNamed(welcomeBack, "ContinueButton"),
                GameScene.ButtonNamed(popups.Network, "OkButton"),
                GameScene.ButtonNamed(popups.Welcome, "ContinueButton"),
                GameScene.ButtonNamed(daily.Panel, "PlayDailyButton"),
                GameScene.ButtonNamed(menu.Panel, "Play"),
            ],
            CloseButtons =
            [
                GameScene.ButtonNamed(settings, Scenes.Popups.CloseButtonName),
                GameScene.ButtonNamed(welcomeBack, Scenes.Popups.CloseButtonName),
                GameScene.ButtonNamed(popups.Network, Scenes.Popups.CloseButtonName),
                GameScene.ButtonNamed(awards.Page, "CloseButton"),
                GameScene.ButtonNamed(levelsPage, "CloseButton"),
            ],
            PageBacks = [(daily.Panel, menuTab)],
        });
    }
}
