using Twofold.Game.Content;
using Twofold.Game.Shell;

namespace Twofold.Game.Tests.Desktop;

/// <summary>The Levels page in a real window of each shape the game is played in, opened and paged by real X clicks.</summary>
[Collection(WindowCollection.Name)]
public sealed class LevelsWindowTests
{
    [WindowTheory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(340, 600)]
    public void the_levels_page_shows_the_finished_levels_with_their_pictures_and_stars_and_pages_on(int width, int height)
    {
        using var window = new RealWindow(runWorkInline: true, width: width, height: height);
        var best = new ResultsRecord { Best = [.. Enumerable.Range(1, 28).Select(level => new LevelResult { Level = level, Picture = level, Stars = 1 + level % 3 })] };
        Directory.CreateDirectory(window.Engine.Data.Path);
        File.WriteAllText(Path.Combine(window.Engine.Data.Path, BestResults.FileName), Json.ToJson(best));
        window.OpenHome(level: 30);

        window.Click("LevelsButton");
        var page = Live.Of<LevelsPage>()!;
        window.StepUntil(() => page.IsOpen && VisibleCells(page).All(c => c.Thumbnail.Enabled), "the page's pictures");
        window.Step(10);
        window.Shot($"levels-{width}x{height}");

        // It opens at the level reached, the last cell of the last page.
        Assert.Equal(page.PageCount - 1, page.PageIndex);
        Assert.True(VisibleCells(page).Last().IsLevelReached);
        var shown = VisibleCells(page).First().Level;
        window.Click("PreviousPage");
        Assert.Equal(shown - page.PerPage, VisibleCells(page).First().Level);
        window.Step(10);
        window.Shot($"levels-{width}x{height}-before");
        Assert.Equal(0, window.Engine.ExceptionCount);
    }

    static IEnumerable<LevelCell> VisibleCells(LevelsPage page) => page.Cells.Where(c => c.Object.ActiveSelf);
}
