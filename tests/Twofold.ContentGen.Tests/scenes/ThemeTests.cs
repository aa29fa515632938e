using Twofold.ContentGen.Random;
using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Tests.Scenes;

public sealed class ThemeTests
{
    public static TheoryData<string> Themes => new(ThemeList.All.Select(t => t.Name));

    [Theory]
    [MemberData(nameof(Themes))]
    public void every_scene_holds_at_least_25_objects_however_quiet_it_is(string name)
    {
        var theme = ThemeList.All.Single(t => t.Name == name);
        foreach (var busyness in new[] { 0f, 0.5f, 1f })
        {
            for (ulong seed = 1; seed <= 6; seed++)
            {
                var scene = theme.Compose(new SeededRandom(seed), busyness);
                Assert.True(scene.Props.Count >= Theme.MinimumObjects, $"{name} with seed {seed} at busyness {busyness} holds {scene.Props.Count} objects");
            }
        }
    }

    [Fact]
    public void there_are_eight_themes_with_distinct_names()
    {
        Assert.Equal(8, ThemeList.All.Select(t => t.Name).Distinct().Count());
    }
}
