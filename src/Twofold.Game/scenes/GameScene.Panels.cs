/*
 * Builds the panels that end a level, on one canvas: level completed, time-out and, through
 * DailyPanels, those of the daily challenge. Panels creates the completed and time-out panels in
 * full and then switches them off, so they wait hidden until other code shows them. Each button
 * gets its own ButtonScripts, and these are gathered in PanelParts for the caller. The time-out
 * panel's ways out pass through MissedDifferences, which therefore has to be created first.
 */
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

// The level-completed panel (with the level's results) and the time-out panel, over a dimmed play area.
public static partial class GameScene
{
    internal sealed record PanelParts(
        SceneObject Completed,
        SceneObject CompletedCard,
        SceneObject CompletedCaption,
        LevelCompletedUI CompletedUi,
        LevelResultsUI CompletedResults,
        SceneObject TimeOut,
        ButtonScripts[] Buttons,
        DailyPanelParts Daily);

    static PanelParts Panels(GameEngine engine, MissedDifferences missed)
    {
        // Order 10 lies below the missed-differences canvas at 12, whose screen can thus cover the
        // time-out panel and take its taps.
        var canvas = UiBuild.Canvas(engine, "Panels", 10);

        var completed = UiBuild.Stretched(engine, "LevelCompletedPanel", canvas);
        UiBuild.Panel(UiBuild.Stretched(engine, "Dim", completed), Palette.Dim, 0f);
        var card = UiBuild.Placed(engine, "Card", completed, new Vector2(0.5f, 0.5f), new Vector2(860f, CompletedCardHeight));
        UiBuild.Panel(card, Color.White, 64f);
        // The badge straddles the card's top edge: of its 250 height, 70 stands above and 180
        // hangs inside, so the caption at -190 starts 10 below it.
        var badge = UiBuild.Placed(engine, "Badge", card, new Vector2(0.5f, 1f), new Vector2(250f, 250f), new Vector2(0f, 70f));
        var badgeImage = badge.AddComponent<ImageWidget>();
        badgeImage.Sprite = engine.CreateSprite(SceneArt.CheckBadge, completed);
        var captionObj = UiBuild.Placed(engine, "Caption", card, new Vector2(0.5f, 1f), new Vector2(760f, 240f), new Vector2(0f, -190f));
        var caption = UiBuild.Label(captionObj, "", 92f, Palette.Ink);
        caption.LineSpacing = 1.2f;
        // Next spans -150 to 320 from the card's middle and the home button -320 to -170, so the
        // pair is centred with a gap of 20. Changing one width means moving both.
        var next = UiBuild.Placed(engine, "NextButton", card, new Vector2(0.5f, 0f), new Vector2(470f, 150f), new Vector2(85f, 90f));
        var nextScripts = next.AddComponent<ButtonScripts>();
        // The scripts are added before the button because its tap action is one of their methods;
        // the label that comes back is kept in LevelText so that they can change its wording.
        nextScripts.LevelText = UiBuild.Button(engine, next, Palette.Green, "Next", 66f, nextScripts.NextLevel);
        var home = UiBuild.Placed(engine, "ReturnHomeButton", card, new Vector2(0.5f, 0f), new Vector2(150f, 150f), new Vector2(-245f, 90f));
        var homeScripts = home.AddComponent<ButtonScripts>();
        UiBuild.Panel(home, Palette.Blue, 75f).Shape = ImageShape.Circle;
        // Going home from here uses NextLevelAndReturnHome, unlike the time-out panel's home
        // button, which uses GoToHome.
        home.AddComponent<Button>().OnClick.Add(homeScripts.NextLevelAndReturnHome);
        HomeWidgets.Image(engine, "Icon", home, new Vector2(0.5f, 0.5f), new Vector2(80f, 80f), DailyArt.HomeIcon, completed);
        var completedUi = completed.AddComponent(new LevelCompletedUI { LevelCompletedText = caption });
        var results = CompletedResults(engine, completed, card);
        completed.SetActive(false);

        var timeOut = UiBuild.Stretched(engine, "TimeOutPanel", canvas);
        UiBuild.Panel(UiBuild.Stretched(engine, "Dim", timeOut), Palette.Dim, 0f);
        var failCard = UiBuild.Placed(engine, "Card", timeOut, new Vector2(0.5f, 0.5f), new Vector2(860f, 900f));
        UiBuild.Panel(failCard, Color.White, 64f);
        var clock = UiBuild.Placed(engine, "Badge", failCard, new Vector2(0.5f, 1f), new Vector2(250f, 250f), new Vector2(0f, 70f));
        clock.AddComponent<ImageWidget>().Sprite = engine.CreateSprite(SceneArt.ClockBadge, timeOut);
        UiBuild.Label(UiBuild.Placed(engine, "Title", failCard, new Vector2(0.5f, 0.66f), new Vector2(760f, 130f)), "Time's Up!", 96f, Palette.Red);
        UiBuild.Label(UiBuild.Placed(engine, "Offer", failCard, new Vector2(0.5f, 0.5f), new Vector2(740f, 80f)), "Watch a video for 60 more seconds", 44f, Palette.InkSoft);
        // Occupies 250 to 390 above the card's bottom, 30 clear of the row below, which ends at
        // 220. That row runs from -280 to 280, the same 560 width as this button.
        var more = UiBuild.Placed(engine, "MoreTimeButton", failCard, new Vector2(0.5f, 0f), new Vector2(560f, 140f), new Vector2(0f, 250f));
        var moreScripts = more.AddComponent<ButtonScripts>();
        UiBuild.Button(engine, more, Palette.Amber, "+60 s", 62f, moreScripts.GetMoreSeconds);
        // Retrying or leaving first shows what was missed.
        var retry = UiBuild.Placed(engine, "RetryButton", failCard, new Vector2(0.5f, 0f), new Vector2(390f, 140f), new Vector2(85f, 80f));
        var retryScripts = retry.AddComponent<ButtonScripts>();
        // RestartScene is handed over as the follow-up instead of being called here, so
        // MissedDifferences decides when the restart happens.
        UiBuild.Button(engine, retry, Palette.Blue, "Retry", 62f, () => missed.ShowThen(retryScripts.RestartScene));
        var leave = UiBuild.Placed(engine, "ReturnHomeButton", failCard, new Vector2(0.5f, 0f), new Vector2(140f, 140f), new Vector2(-210f, 80f));
        var leaveScripts = leave.AddComponent<ButtonScripts>();
        UiBuild.Panel(leave, Palette.Blue, 70f).Shape = ImageShape.Circle;
        // The keyboard setup lists this button among its close buttons, so Esc on this panel takes
        // the same route.
        leave.AddComponent<Button>().OnClick.Add(() => missed.ShowThen(leaveScripts.GoToHome));
        HomeWidgets.Image(engine, "Icon", leave, new Vector2(0.5f, 0.5f), new Vector2(76f, 76f), DailyArt.HomeIcon, timeOut);
        timeOut.SetActive(false);

        var daily = DailyPanels(engine, canvas);
        // The scripts of a button added to these panels must be put in this list by hand, or code
        // that goes through Buttons will miss them.
        return new PanelParts(completed, card, captionObj, completedUi, results, timeOut, [nextScripts, homeScripts, moreScripts, retryScripts, leaveScripts, .. daily.Buttons], daily);
    }
}
