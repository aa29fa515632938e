/*
 * Gives a level its keyboard control and builds the popup that lists the keys. Keyboard makes that
 * popup first, then fills one KeyboardControls with buttons looked up by name in the panels, menus
 * and HUD, which must already be built. HelpPopup lays out KeyList row by row. The list is display
 * text and is not handed to KeyboardControls here, so editing a row does not change what a key
 * does.
 */
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Shell;
using Twofold.Game.Gameplay;
using Timer = Twofold.Game.Gameplay.Timer;

namespace Twofold.Game.Scenes;

// The keyboard of a level and the popup that lists its keys.
public static partial class GameScene
{
    public const string HelpPopupName = "HelpPopup";

    /// <summary>The rows of the key list: the keys, then what they do.</summary>
    public static readonly (string Keys, string Does)[] KeyList =
    [
        ("Tab / arrows", "Go to a button"),
        ("Enter / Space", "The main button"),
        ("Esc", "Close, or leave"),
        ("H", "Hint"),
        ("+ / - / wheel", "Zoom in, out"),
        ("0", "Back to 100 %"),
        ("Right drag", "Move pictures"),
        ("F11 / Alt+Enter", "Fullscreen"),
        ("F1", "This list"),
    ];

    /// <summary>
    /// Sets the row step, the label height and, through the row count, the card height, so the
    /// three change together.
    /// </summary>
    const float KeyRowHeight = 84f;

    /// <summary>
    /// The names below must match those given where the buttons are built; ButtonNamed throws on a
    /// name it can't find, which would stop the scene's setup. ReturnHomeButton exists in both the
    /// completed and the time-out panel, so the root passed in decides which one is found.
    /// </summary>
    static void Keyboard(GameEngine engine, PanelParts panels, MenuParts menus, HudParts hud, ZoomInZoomOut zoom, Timer timer)
    {
        var help = HelpPopup(engine);
        var exit = menus.Exit;
        engine.CreateObject("KeyboardControls").AddComponent(new KeyboardControls
        {
            // The prompt opens over the completed panel, and popups over everything else.
            MainButtons =
            [
                ButtonNamed(exit, "StayButton"),
                ButtonNamed(panels.Daily.Prompt.Object, "TryNowButton"),
                ButtonNamed(panels.Completed, "NextButton"),
                ButtonNamed(panels.Daily.Completed, "NextStageButton"),
                ButtonNamed(panels.TimeOut, "RetryButton"),
            ],
            CloseButtons =
            [
                ButtonNamed(help.Popup, Popups.CloseButtonName),
                ButtonNamed(menus.SettingsPopup, Popups.CloseButtonName),
                ButtonNamed(exit, Popups.CloseButtonName),
                ButtonNamed(panels.Daily.Prompt.Object, "LaterButton"),
                // On the time-out panel Esc leaves, as its home button does.
                ButtonNamed(panels.TimeOut, "ReturnHomeButton"),
            ],
            Leave = menus.Home,
            Hint = hud.HintButton.Object.GetComponent<Button>(),
            ZoomControl = zoom,
            Timer = timer,
            Help = help.Popup,
        });
    }

    static Popups.PopupParts HelpPopup(GameEngine engine)
    {
        // Nine rows give 300 + 9 * 84 = 1056; each row added makes the card 84 taller.
        var height = 300f + KeyList.Length * KeyRowHeight;
        var parts = Popups.Make(engine, HelpPopupName, 42, new Vector2(900f, height), "Keys");
        for (var i = 0; i < KeyList.Length; i++)
        {
            var (keys, does) = KeyList[i];
            // Rows hang from the card's top edge, so y falls from -200 for the first to -872 for
            // the ninth.
            var y = -200f - i * KeyRowHeight;
            var keysObj = UiBuild.Placed(engine, "Keys" + i, parts.Card, new Vector2(0f, 1f), new Vector2(380f, KeyRowHeight), new Vector2(70f, y));
            UiBuild.Label(keysObj, keys, 44f, Palette.Blue, HorizontalAlignment.Left);
            // Starts 400 to the right of the key column, which is 380 wide, leaving a gap of 20.
            var doesObj = UiBuild.Placed(engine, "Does" + i, parts.Card, new Vector2(0f, 1f), new Vector2(370f, KeyRowHeight), new Vector2(470f, y));
            UiBuild.Label(doesObj, does, 44f, Palette.Ink, HorizontalAlignment.Left);
        }
        return parts;
    }

    /// <summary>The button of this name under <paramref name="root"/>, shown or not.</summary>
    internal static Button ButtonNamed(SceneObject root, string name) =>
        root.GetComponentsInChildren<Button>(includeInactive: true).First(button => button.Object.Name == name);
}
