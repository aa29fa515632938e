/*
 * Builds the completed card's results as widgets and hands them to one LevelResultsUI.
 * CompletedResults lays out the stars, three columns made by Figure and the best line; the values
 * and the best line start with empty text. Build sets the results' Keeper later, once the level
 * state, timer and hints it reads exist.
 */
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

// The completed panel's results: three stars, the time, wrong taps and hints, and the best line.
public static partial class GameScene
{
    /// <summary>The completed card with the results, and without them (the tutorial).</summary>
    const float CompletedCardHeight = 1120f;
    /// <summary>
    /// 380 less than the full height, which is the height of the Results block, so changing one of
    /// these three numbers calls for the others.
    /// </summary>
    const float CompletedCardHeightWithoutResults = 740f;

    const float ResultStarSize = 130f;

    /// <summary>Builds the results under the caption of the completed card.</summary>
    static LevelResultsUI CompletedResults(GameEngine engine, SceneObject completed, SceneObject card)
    {
        var block = UiBuild.Placed(engine, "Results", card, new Vector2(0.5f, 1f), new Vector2(800f, 380f), new Vector2(0f, -440f));
        var stars = new ImageWidget[3];
        for (var i = 0; i < stars.Length; i++)
        {
            // Taking 1 from i centres the row: 130 wide stars with 24 between them sit at -154, 0
            // and 154.
            var star = UiBuild.Placed(engine, "Star" + (i + 1), block, new Vector2(0.5f, 1f), new Vector2(ResultStarSize, ResultStarSize), new Vector2((i - 1) * (ResultStarSize + 24f), 0f));
            stars[i] = star.AddComponent<ImageWidget>();
            stars[i].Sprite = engine.CreateSprite(DailyArt.Star, completed);
            stars[i].RaycastTarget = false;
        }
        // The time hands over only its value; the other two also hand over their name labels, so
        // LevelResultsUI can reach those.
        var (time, _) = Figure(engine, block, "Time", -270f, "time");
        var (wrongTaps, wrongTapsName) = Figure(engine, block, "WrongTaps", 0f, "wrong taps");
        var (hints, hintsName) = Figure(engine, block, "Hints", 270f, "hints");
        var best = UiBuild.Label(UiBuild.Placed(engine, "Best", block, new Vector2(0.5f, 0f), new Vector2(780f, 56f)), "", 40f, Palette.InkSoft);
        best.AutoShrink = true;
        // The card must already have its UiRect: the ! does no check at run time.
        var cardRect = card.GetComponent<UiRect>()!;
        return completed.AddComponent(new LevelResultsUI
        {
            Block = block,
            Stars = stars,
            TimeTaken = time,
            WrongTaps = wrongTaps,
            WrongTapsName = wrongTapsName,
            Hints = hints,
            HintsName = hintsName,
            Best = best,
            Card = cardRect,
            CardHeight = CompletedCardHeight,
            CardHeightWithoutResults = CompletedCardHeightWithoutResults,
        });
    }

    /// <summary>One figure of the results: its value over its name.</summary>
    static (TextWidget Value, TextWidget Name) Figure(GameEngine engine, SceneObject block, string name, float x, string caption)
    {
        // Columns are 250 wide and 270 apart, which leaves gaps of 20 and spans 790 of the block's
        // 800.
        var column = UiBuild.Placed(engine, name, block, new Vector2(0.5f, 1f), new Vector2(250f, 124f), new Vector2(x, -160f));
        var value = UiBuild.Label(UiBuild.Placed(engine, "Value", column, new Vector2(0.5f, 1f), new Vector2(250f, 76f)), "", 64f, Palette.Ink);
        var label = UiBuild.Label(UiBuild.Placed(engine, "Name", column, new Vector2(0.5f, 0f), new Vector2(250f, 46f)), caption, 36f, Palette.InkSoft);
        label.AutoShrink = true;
        return (value, label);
    }
}
