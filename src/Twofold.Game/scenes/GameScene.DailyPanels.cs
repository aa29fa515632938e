using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Daily;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

// The daily stage's completion panel (the star filling with the day's stages) and the daily prompt.
public static partial class GameScene
{
    internal sealed record DailyPanelParts(SceneObject Completed, DailyLevelCompletedUI CompletedUi, TryDaily Prompt, ButtonScripts[] Buttons);

    static DailyPanelParts DailyPanels(GameEngine engine, SceneObject canvas)
    {
        var completed = UiBuild.Stretched(engine, "DailyCompletedPanel", canvas);
        UiBuild.Panel(UiBuild.Stretched(engine, "Dim", completed), Palette.Dim, 0f);
        var card = UiBuild.Placed(engine, "Card", completed, new Vector2(0.5f, 0.5f), new Vector2(860f, 1040f));
        UiBuild.Panel(card, Color.White, 64f);

        var empty = HomeWidgets.Image(engine, "StarTrack", card, new Vector2(0.5f, 1f), new Vector2(330f, 330f), DailyArt.Star, completed, new Vector2(0f, 40f));
        empty.Color = new Color(0.55f, 0.58f, 0.68f, 0.35f);
        var fill = HomeWidgets.Image(engine, "StarFill", card, new Vector2(0.5f, 1f), new Vector2(330f, 330f), DailyArt.Star, completed, new Vector2(0f, 40f));
        fill.FillMethod = FillMethod.Vertical;
        fill.FillOrigin = FillOrigin.Bottom;
        fill.FillAmount = 0f;
        var captionObj = UiBuild.Placed(engine, "Caption", card, new Vector2(0.5f, 0.52f), new Vector2(760f, 260f));
        var caption = UiBuild.Label(captionObj, "", 92f, Palette.Ink);
        caption.LineSpacing = 1.2f;

        var next = UiBuild.Placed(engine, "NextStageButton", card, new Vector2(0.5f, 0f), new Vector2(560f, 150f), new Vector2(0f, 250f));
        var nextScripts = next.AddComponent<ButtonScripts>();
        nextScripts.continueButtonText = UiBuild.Button(engine, next, Palette.Green, "Next Stage", 66f, nextScripts.nextLevelDaily);
        var home = UiBuild.Placed(engine, "HomeButton", card, new Vector2(0.5f, 0f), new Vector2(560f, 130f), new Vector2(0f, 80f));
        var homeScripts = home.AddComponent<ButtonScripts>();
        UiBuild.Button(engine, home, Palette.Blue, "Home", 58f, homeScripts.goToHomeDailyCompleted);

        var completedUi = completed.AddComponent<DailyLevelCompletedUI>();
        completed.AddComponent(new StarFillAnimation { fillStar = fill, text = caption, homeButton = home });
        completed.SetActive(false);
        return new DailyPanelParts(completed, completedUi, DailyPrompt(engine), [nextScripts, homeScripts]);
    }

    /// <summary>The prompt over the level-completed panel that offers today's daily challenge, a popup like the others.</summary>
    static TryDaily DailyPrompt(GameEngine engine)
    {
        var parts = Popups.Make(engine, "TryDailyPopup", 12, new Vector2(860f, 880f), "Daily Challenge");
        var card = parts.Card;
        HomeWidgets.Image(engine, "Icon", card, new Vector2(0.5f, 1f), new Vector2(160f, 160f), DailyArt.Star, parts.Popup, new Vector2(0f, -190f));
        var text = UiBuild.Label(UiBuild.Placed(engine, "Text", card, new Vector2(0.5f, 1f), new Vector2(720f, 130f), new Vector2(0f, -360f)), "Today's pictures are waiting for you.", 48f, Palette.InkSoft);
        text.Wrap = true;
        var tryNow = UiBuild.Placed(engine, "TryNowButton", card, new Vector2(0.5f, 0f), new Vector2(520f, 140f), new Vector2(0f, 210f));
        var later = UiBuild.Placed(engine, "LaterButton", card, new Vector2(0.5f, 0f), new Vector2(520f, 110f), new Vector2(0f, 70f));
        var prompt = parts.Popup.AddComponent(new TryDaily { popup = parts.Popup });
        prompt.textTryNow = UiBuild.Button(engine, tryNow, PlayColourForPrompt, "Try Now", 62f, prompt.tryNow);
        UiBuild.Button(engine, later, Palette.InkSoft, "Later", 52f, prompt.tryLater);
        return prompt;
    }

    static readonly Color PlayColourForPrompt = Palette.Amber;
}
