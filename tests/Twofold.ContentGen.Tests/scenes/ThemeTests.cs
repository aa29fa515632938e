/*
 * Checks the composed scenes of the themes without drawing them. For each theme it composes scenes
 * over several seeds and degrees of busyness, counts the objects, tests them pairwise for cutting
 * through one another, and gathers their types to see how varied the theme is.
 */
using Twofold.ContentGen.Random;
using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Tests.Scenes;

public sealed class ThemeTests
{
    public static TheoryData<string> Themes => new(ThemeList.All.Select(t => t.Name));

    [Theory]
    [MemberData(nameof(Themes))]
    public void every_scene_holds_the_minimum_of_objects_none_cutting_through_another_and_the_theme_uses_twelve_kinds(string name)
    {
        // Single throws when two themes share a name, so a duplicate fails here as well.
        var theme = ThemeList.All.Single(t => t.Name == name);
        var kinds = new HashSet<Type>();
        foreach (var busyness in new[] { 0f, 0.5f, 1f })
        {
            // Six seeds at three degrees of busyness make 18 scenes. The set of kinds is filled
            // across all of them, so a single scene may use fewer than twelve.
            for (ulong seed = 1; seed <= 6; seed++)
            {
                var scene = theme.Compose(new SeededRandom(seed), busyness);
                Assert.True(scene.Props.Count >= Theme.MinimumObjects, $"{name} with seed {seed} at busyness {busyness} holds {scene.Props.Count} objects");
                for (var i = 0; i < scene.Props.Count; i++)
                {
                    var a = scene.Props[i];
                    kinds.Add(a.Art.GetType());
                    // Starting after i compares each pair of objects once and never an object with
                    // itself.
                    for (var j = i + 1; j < scene.Props.Count; j++)
                    {
                        var b = scene.Props[j];
                        Assert.False(CutThrough.Between(a, b), $"{name} seed {seed}: a {a.Art.GetType().Name} at ({a.X:0}, {a.Y:0}) cuts through a {b.Art.GetType().Name} at ({b.X:0}, {b.Y:0})");
                    }
                }
            }
        }
        Assert.True(kinds.Count >= 12, $"{name} uses only {kinds.Count} kinds of object: {string.Join(", ", kinds.Select(k => k.Name))}");
    }

    [Fact]
    public void there_are_sixteen_themes_with_distinct_names()
    {
        Assert.Equal(16, ThemeList.All.Select(t => t.Name).Distinct().Count());
    }
}
