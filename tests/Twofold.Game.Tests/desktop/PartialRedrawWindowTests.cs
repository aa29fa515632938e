using Twofold.Engine.Desktop;

namespace Twofold.Game.Tests.Desktop;

/// <summary>A level played in the real window is redrawn only where it changes; the kept picture must match one drawn whole.</summary>
[Collection(WindowCollection.Name)]
public sealed class PartialRedrawWindowTests
{
    [WindowFact]
    public void a_level_redrawn_in_parts_while_played_looks_the_same_as_drawn_whole()
    {
        using var window = new RealWindow(new TurboJpegCodec(new SkiaImageCodec()), audio: false);
        var engine = window.Engine;
        var game = window.StartLevel(12);
        foreach (var difference in game.loader!.diffList.Take(2))
        {
            window.Click(window.InWindow(difference.Transform.Position));
            window.Step(40);
        }

        // Game clocks stop, so the countdown cannot tick between the two pictures.
        engine.Time.Scale = 0f;
        window.Step(90);
        var kept = window.Shot();
        engine.Changes.RedrawWhole();
        var whole = window.Shot();

        Assert.Equal(0, engine.ExceptionCount);
        Assert.Equal(2, game.difference.Count(found => found));
        Assert.True(kept.DistinctColours() > 40, "the level is not on screen");
        Assert.Equal(0, kept.PixelsDifferentFrom(whole, tolerance: 3));
    }
}
