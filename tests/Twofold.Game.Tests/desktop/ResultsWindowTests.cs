using System.Numerics;
using Twofold.Game.Gameplay;
using Twofold.Game.Shell;

namespace Twofold.Game.Tests.Desktop;

/// <summary>A built-in level played in a real window with real X clicks, to its completed panel with the results.</summary>
[Collection(WindowCollection.Name)]
public sealed class ResultsWindowTests
{
    [WindowFact]
    public void a_level_played_with_a_wrong_click_and_a_hint_ends_on_its_time_wrong_taps_hints_and_two_stars()
    {
        using var window = new PlayWindow(level: 5);
        var game = window.Game;
        window.Click(window.InWindow(AwayFromDifferences(game)));
        window.Step(4);
        Assert.Equal(1, game.State.Mistakes);
        Live.Of<HintManager>()!.ShowHint();
        for (var i = 0; i < game.Loader!.DiffList.Count; i++)
        {
            window.Click(window.InWindow(game.Loader.DiffList[i].Transform.Position));
            window.Step(6);
        }
        window.StepUntil(() => game.GameOverCanvas!.ActiveInHierarchy && game.Cover!.Canvas!.Alpha <= 0f, "the completed panel uncovered");
        window.Step(30);
        window.Shot("completed-results");

        var panel = game.GameOverCanvas!.GetComponent<LevelResultsUI>()!;
        Assert.Equal(("1", "1"), (panel.WrongTaps.Text, panel.Hints.Text));
        Assert.Equal(2, panel.Stars.Count(s => s.Color == panel.EarnedStar));
        Assert.Equal(0, window.Engine.ExceptionCount);
    }

    // A point of the first picture as far from every difference as the picture allows.
    static Vector3 AwayFromDifferences(GameManager game)
    {
        var picture = game.Image1!.Transform;
        var candidates = from x in Enumerable.Range(-4, 9) from y in Enumerable.Range(-4, 9) select picture.TransformPoint(new Vector3(x / 10f, y / 10f, 0f));
        return candidates.MaxBy(p => game.Loader!.DiffList.Min(d => Vector3.Distance(d.Transform.Position, p)));
    }
}
