/*
 * Builds two message cards on one canvas, both hidden at first, and hands their fade groups to the
 * PopupAnimation on that canvas, which the caller receives.
 */
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

// The notices that no advert is available: over the hint button, and over the time-out panel.
public static partial class GameScene
{
    public const string NoHintVideoText = "No video right now. Try again in a moment.";
    public const string NoMoreSecondsVideoText = "No video available right now.";

    static PopupAnimation AdNotices(GameEngine engine)
    {
        var canvas = UiBuild.Canvas(engine, "AdNotices", 20);
        var popups = canvas.AddComponent<PopupAnimation>();
        // Anchored to the foot of the screen, while the other card hangs 520 below the middle.
        popups.AdPopup = Notice(engine, canvas, "AdPopup", NoHintVideoText, new Vector2(0.5f, 0f), new Vector2(0f, 210f));
        popups.AdPopupMoreSeconds = Notice(engine, canvas, "AdPopupMoreSeconds", NoMoreSecondsVideoText, new Vector2(0.5f, 0.5f), new Vector2(0f, -520f));
        return popups;
    }

    static FadeGroup Notice(GameEngine engine, SceneObject canvas, string name, string text, Vector2 anchor, Vector2 position)
    {
        var notice = UiBuild.Placed(engine, name, canvas, anchor, new Vector2(860f, 110f), position);
        var group = notice.AddComponent<FadeGroup>();
        // The group, the panel and the label all give up input, so a tap on a notice reaches the
        // button beneath it; anything added to the card needs the same setting.
        group.BlocksInput = false;
        UiBuild.Panel(notice, Palette.Ink.WithAlpha(0.92f), 55f).RaycastTarget = false;
        UiBuild.ChildLabel(engine, notice, "Text", text, 42f, Color.White).RaycastTarget = false;
        notice.SetActive(false);
        return group;
    }
}
