/*
 * Builds the two round corner buttons of a level and the popups they lead to: the question before
 * leaving, and the settings. Menus makes the buttons first and gives each its popup at the end,
 * once that exists. HandInMenus runs later, when the game manager and timer are there to be passed
 * to both buttons' scripts.
 */
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Shell;
using Timer = Twofold.Game.Gameplay.Timer;

namespace Twofold.Game.Scenes;

// The home and settings buttons beside the hint button, the exit confirmation and the settings popup.
public static partial class GameScene
{
    public const string ExitTitle = "Leave this level?";
    public const string ExitText = "The countdown waits while you decide. Leaving starts this level over next time.";

    /// <summary>
    /// Exit and SettingsPopup are the same objects that Home and Settings hold, repeated so that
    /// the keyboard setup can search them for buttons.
    /// </summary>
    internal sealed record MenuParts(ButtonScripts Home, ButtonScripts Settings, SceneObject Exit, SceneObject SettingsPopup);

    static MenuParts Menus(GameEngine engine, IPlayerChoice relaxed, ComfortSettings comfort)
    {
        var canvas = UiBuild.Canvas(engine, "Menus", 1);
        var home = RoundButton(engine, canvas, ButtonScripts.HomeButtonName, new Vector2(0f, 0f), new Vector2(60f, BottomButtonLift), DailyArt.HomeIcon);
        // RoundButton returns the scripts, not the Button, so the Button it added is fetched from
        // the same object.
        home.Object.GetComponent<Button>()!.OnClick.Add(() => home.BeforeGoToHome(home.Object));
        var settings = RoundButton(engine, canvas, "SettingsButton", new Vector2(1f, 0f), new Vector2(-60f, BottomButtonLift), ShellArt.GearIcon);
        settings.Object.GetComponent<Button>()!.OnClick.Add(settings.OpenSettings);

        var exit = Popups.Make(engine, "ExitPopup", 30, new Vector2(880f, 720f), ExitTitle);
        var text = UiBuild.Label(UiBuild.Placed(engine, "Text", exit.Card, new Vector2(0.5f, 0.56f), new Vector2(760f, 220f)), ExitText, 46f, Palette.InkSoft);
        // The sentence is too long for one line of the 760 wide box at this text size.
        text.Wrap = true;
        // Stay and Leave fill the card's width of 880: 60 margin, 360 button, 40 gap, 360 button,
        // 60 margin.
        var stay = UiBuild.Placed(engine, "StayButton", exit.Card, new Vector2(0f, 0f), new Vector2(360f, 140f), new Vector2(60f, 70f));
        UiBuild.Button(engine, stay, Palette.Blue, "Stay", 60f, exit.Closer.Close);
        var leave = UiBuild.Placed(engine, "LeaveButton", exit.Card, new Vector2(1f, 0f), new Vector2(360f, 140f), new Vector2(-60f, 70f));
        var leaveScripts = leave.AddComponent<ButtonScripts>();
        UiBuild.Button(engine, leave, Palette.Red, "Leave", 60f, leaveScripts.GoToHome);
        // The tap handlers were added above, before these popups existed, so both must be set
        // before the first tap.
        home.Exit = exit.Popup;
        settings.Settings = SettingsPopup.Build(engine, 40, relaxed, comfort);
        return new MenuParts(home, settings, exit.Popup, settings.Settings);
    }

    /// <summary>A round button with a white icon, carrying its own tap actions.</summary>
    static ButtonScripts RoundButton(GameEngine engine, SceneObject canvas, string name, Vector2 anchor, Vector2 position, DecodedImage icon)
    {
        var obj = UiBuild.Placed(engine, name, canvas, anchor, new Vector2(BottomButtonSize, BottomButtonSize), position);
        // A radius of half the size, 56 of 112, matches the circle shape.
        UiBuild.Panel(obj, Palette.Ink.WithAlpha(0.78f), BottomButtonSize / 2f).Shape = ImageShape.Circle;
        obj.AddComponent<Button>();
        HomeWidgets.Image(engine, "Icon", obj, new Vector2(0.5f, 0.5f), new Vector2(62f, 62f), icon, canvas);
        return obj.AddComponent<ButtonScripts>();
    }

    static void HandInMenus(MenuParts menus, GameManager game, Timer timer)
    {
        foreach (var scripts in new[] { menus.Home, menus.Settings })
        {
            scripts.Game = game;
            scripts.Timer = timer;
        }
    }
}
