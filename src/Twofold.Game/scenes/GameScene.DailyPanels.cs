/*
 * Builds two overlays for the daily challenge and returns them with their scripts in one
 * DailyPanelParts. DailyPanels puts the completion panel on the canvas it is given, hidden, and
 * gives its star, caption and home button to StarFillAnimation. DailyPrompt makes a separate popup
 * from the engine alone, so hiding the completion panel leaves the prompt untouched. In both, a
 * script is added before the button that calls it, because the button takes the script's method as
 * its click handler.
 */
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Daily;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

// The daily stage's completion panel (the star filling with the day's stages) and the daily prompt.
public static partial class GameScene
{
    /// <summary>
    /// Completed is the panel's root, the object to activate; Buttons holds the next button's
    /// script, then the home button's.
    /// </summary>
    internal sealed record DailyPanelParts(SceneObject Completed, DailyLevelCompletedUI CompletedUi, TryDaily Prompt, ButtonScripts[] Buttons);

    static DailyPanelParts DailyPanels(GameEngine engine, SceneObject canvas)
    {
        var completed = UiBuild.Stretched(engine, "DailyCompletedPanel", canvas);
        UiBuild.Panel(UiBuild.Stretched(engine, "Dim", completed), Palette.Dim, 0f);
        // Laid out as the level-completed panel: the star above the caption, a round home button beside the next one.
        var card = UiBuild.Placed(engine, "Card", completed, new Vector2(0.5f, 0.5f), new Vector2(860f, 860f));
        UiBuild.Panel(card, Color.White, 64f);

        // The grey track and the gold fill share image, size and place, and the fill is added
        // second to lie on top. Change both together, or the fill will no longer cover its track.
        var empty = HomeWidgets.Image(engine, "StarTrack", card, new Vector2(0.5f, 1f), new Vector2(300f, 300f), DailyArt.Star, completed, new Vector2(0f, 90f));
        empty.Color = new Color(0.55f, 0.58f, 0.68f, 0.35f);
        var fill = HomeWidgets.Image(engine, "StarFill", card, new Vector2(0.5f, 1f), new Vector2(300f, 300f), DailyArt.Star, completed, new Vector2(0f, 90f));
        fill.FillMethod = FillMethod.Vertical;
        fill.FillOrigin = FillOrigin.Bottom;
        // Nothing of the gold shows at first; it rises from the bottom as the amount grows towards
        // 1.
        fill.FillAmount = 0f;
        var captionObj = UiBuild.Placed(engine, "Caption", card, new Vector2(0.5f, 0.56f), new Vector2(760f, 260f));
        var caption = UiBuild.Label(captionObj, "", 92f, Palette.Ink);
        caption.LineSpacing = 1.2f;

        // With the home button the row is balanced about the card's middle: home spans x -320 to
        // -170 and next -150 to 320, a gap of 20. A new width for either one means working out
        // both offsets again.
        var next = UiBuild.Placed(engine, "NextStageButton", card, new Vector2(0.5f, 0f), new Vector2(470f, 150f), new Vector2(NextBesideHome, 90f));
        var nextScripts = next.AddComponent<ButtonScripts>();
        nextScripts.ContinueButtonText = UiBuild.Button(engine, next, Palette.Green, "Next Stage", 62f, nextScripts.NextLevelDaily);
        var home = UiBuild.Placed(engine, "HomeButton", card, new Vector2(0.5f, 0f), new Vector2(150f, 150f), new Vector2(-245f, 90f));
        var homeScripts = home.AddComponent<ButtonScripts>();
        UiBuild.Panel(home, Palette.Blue, 75f).Shape = ImageShape.Circle;
        home.AddComponent<Button>().OnClick.Add(homeScripts.GoToHomeDailyCompleted);
        HomeWidgets.Image(engine, "Icon", home, new Vector2(0.5f, 0.5f), new Vector2(80f, 80f), DailyArt.HomeIcon, completed);
        // Takes the same offset the button was placed with, so nothing jumps while the home button
        // shows; once that is inactive, x becomes 0.
        next.AddComponent(new CentredWhenAlone { Partner = home, BesidePartner = NextBesideHome });

        var completedUi = completed.AddComponent<DailyLevelCompletedUI>();
        // Gets the home button as well as the star and the caption, whose text is empty until
        // something sets it.
        completed.AddComponent(new StarFillAnimation { FillStar = fill, Text = caption, HomeButton = home });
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
        // TryDaily holds the whole popup, not just the card, and must exist before the two buttons
        // below can take its TryNow and TryLater.
        var prompt = parts.Popup.AddComponent(new TryDaily { Popup = parts.Popup });
        prompt.TextTryNow = UiBuild.Button(engine, tryNow, PlayColourForPrompt, "Try Now", 62f, prompt.TryNow);
        UiBuild.Button(engine, later, Palette.InkSoft, "Later", 52f, prompt.TryLater);
        return prompt;
    }

    static readonly Color PlayColourForPrompt = Palette.Amber;

    /// <summary>The next button's offset from the card's middle while the home button shows at its left.</summary>
    const float NextBesideHome = 85f;
}
