/*
 * Plays a level twice in real windows and checks what the player is shown. The first test runs at
 * four window sizes, makes one wrong click, asks for one hint, then clicks every difference and
 * reads the completed panel. The second starts relaxed play from the home screen and checks the
 * clock after a wrong click. Both take their wrong click from AwayFromDifferences, and both wait
 * for the white cover to fade before relying on the screen.
 */
using System.Numerics;
using Twofold.Game.Gameplay;
using Twofold.Game.Shell;
using Timer = Twofold.Game.Gameplay.Timer;

namespace Twofold.Game.Tests.Desktop;

/// <summary>A built-in level played in a real window with real X clicks, to its completed panel with the results.</summary>
[Collection(WindowCollection.Name)]
public sealed class ResultsWindowTests
{
    [WindowTheory]
    [InlineData(540, 960)]
    [InlineData(340, 600)]
    [InlineData(720, 960)]
    [InlineData(1280, 720)]
    public void a_level_played_with_a_wrong_click_and_a_hint_ends_on_its_time_wrong_taps_hints_and_two_stars(int width, int height)
    {
        using var window = new PlayWindow(level: 5, width, height);
        var game = window.Game;
        window.Click(window.InWindow(AwayFromDifferences(game)));
        window.Step(4);
        Assert.Equal(1, game.State.Mistakes);
        Live.Of<HintManager>()!.ShowHint();
        // The hint only points, so the hinted difference is clicked along with the rest; the level
        // completes when the whole list has been found.
        for (var i = 0; i < game.Loader!.DiffList.Count; i++)
        {
            window.Click(window.InWindow(game.Loader.DiffList[i].Transform.Position));
            window.Step(6);
        }
        window.StepUntil(() => game.GameOverCanvas!.ActiveInHierarchy && game.Cover!.Canvas!.Alpha <= 0f, "the completed panel uncovered");
        window.Step(45);
        window.Shot($"completed-results-{width}x{height}");

        var panel = game.GameOverCanvas!.GetComponent<LevelResultsUI>()!;
        Assert.Equal(("1", "1"), (panel.WrongTaps.Text, panel.Hints.Text));
        Assert.Equal(2, panel.Stars.Count(s => s.Color == panel.EarnedStar));
        // The whole card, its badge over the top edge included, is inside the window.
        var card = game.GameOverCanvas.Transform.Find("Card")!.Object.GetComponent<Twofold.Engine.Ui.UiRect>()!.WindowRect;
        var badge = game.GameOverCanvas.Transform.Find("Card")!.Find("Badge")!.Object.GetComponent<Twofold.Engine.Ui.UiRect>()!.WindowRect;
        // The badge rises over the card's top edge, so the top is measured on the badge and the
        // other three sides on the card.
        Assert.True(card.X >= 0 && card.X + card.Width <= width && badge.Y >= 0 && card.Y + card.Height <= height, $"card {card} badge {badge} in {width}x{height}");
        Assert.Equal(0, window.Engine.ExceptionCount);
    }

    [WindowFact]
    public void relaxed_play_chosen_on_the_home_screen_counts_up_and_a_wrong_click_shows_and_costs_nothing()
    {
        using var window = new RealWindow(runWorkInline: true);
        window.OpenHome(level: 5);
        window.Click("RelaxedButton");
        window.Click("Play");
        window.StepUntil(() => Live.Of<GameManager>() is { State: { IsReady: true, ControlsLocked: false } } && Live.Of<WhiteScreenAnimation>() is { Canvas.Alpha: <= 0f }, "the level on screen");
        var game = Live.Of<GameManager>()!;
        var timer = Live.Of<Timer>()!;
        // Read before any play time is waited for, so the equality below shows that neither the
        // two seconds nor the wrong click took anything off.
        var left = timer.SecondsLeft;
        window.StepUntil(() => timer.PlayedSeconds >= 2f, "two seconds played");

        window.Click(window.InWindow(AwayFromDifferences(game)));
        window.Step(10);
        window.Shot("relaxed-level");

        Assert.Equal((1, left), (game.State.Mistakes, timer.SecondsLeft));
        // The click and its ten frames run after the two-second mark, so they must stay short
        // enough for the clock not to reach its next second.
        Assert.Equal("00:02", timer.TimeText!.Text);
        Assert.Equal(Twofold.Game.Foundation.Palette.RelaxedTime, timer.TimeText.Color);
    }

    // A point of the first picture as far from every difference as the picture allows.
    static Vector3 AwayFromDifferences(GameManager game)
    {
        var picture = game.Image1!.Transform;
        var candidates = from x in Enumerable.Range(-4, 9) from y in Enumerable.Range(-4, 9) select picture.TransformPoint(new Vector3(x / 10f, y / 10f, 0f));
        // The candidates are a 9 by 9 grid from -0.4 to 0.4 in the picture's own space. Each is
        // scored by its distance to the nearest difference and the highest score wins: distances
        // of 3 and 1 score 1, and lose to 2 and 2.
        return candidates.MaxBy(p => game.Loader!.DiffList.Min(d => Vector3.Distance(d.Transform.Position, p)));
    }
}
