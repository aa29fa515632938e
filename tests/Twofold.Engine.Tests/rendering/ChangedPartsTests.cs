/*
 * Checks how ChangedParts gathers changed screen areas into few rectangles to redraw. Areas are
 * added one by one, then the tests look at the number of parts and use Covered to make sure that
 * no area was lost in merging.
 */
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Tests.Rendering;

public sealed class ChangedPartsTests
{
    /// <summary>
    /// The number is the expected count of parts. Side by side, the joint box is 110 × 50 = 5500
    /// against 5000 for the two areas, so merging costs just 500. In the chain the first two areas
    /// are far apart until the third overlaps both, so one addition has to join existing parts.
    /// </summary>
    public static TheoryData<string, ScreenRect[], int> Cases() => new()
    {
        { "far apart", [new(10, 10, 20, 20), new(400, 800, 20, 20)], 2 },
        { "overlapping", [new(10, 10, 50, 50), new(40, 40, 50, 50)], 1 },
        { "side by side, the box wastes little", [new(10, 10, 50, 50), new(70, 10, 50, 50)], 1 },
        { "one inside the other", [new(10, 10, 200, 200), new(50, 50, 10, 10)], 1 },
        { "a chain that joins at its last link", [new(0, 0, 30, 30), new(200, 0, 30, 30), new(25, 0, 180, 30)], 1 },
        { "empty areas are left out", [new(10, 10, 0, 20), new(10, 10, 20, 0)], 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void areas_become_as_many_parts_as_saves_drawing(string why, ScreenRect[] areas, int parts)
    {
        var changed = new ChangedParts();
        foreach (var area in areas) changed.Add(area);

        Assert.True(parts == changed.Count, $"{why}: {changed.Count} parts");
        // Areas without width or height draw nothing, so no part has to cover them.
        foreach (var area in areas.Where(a => a.Width > 0 && a.Height > 0)) Assert.True(Covered(changed, area), $"{why}: {area} is in no part");
    }

    [Fact]
    public void many_scattered_areas_become_at_most_the_limit_and_each_is_still_covered()
    {
        var changed = new ChangedParts();
        // The remainders scatter the areas over about 500 by 900 in the same way on every run.
        var areas = Enumerable.Range(0, 40).Select(i => new ScreenRect(i * 97 % 500, i * 53 % 900, 12, 12)).ToArray();
        foreach (var area in areas) changed.Add(area);

        Assert.InRange(changed.Count, 1, ChangedParts.MaxParts);
        foreach (var area in areas) Assert.True(Covered(changed, area), $"{area} is in no part");
        // Parts do not overlap: no pixel is drawn twice.
        var parts = changed.Parts.ToArray();
        for (var i = 0; i < parts.Length; i++)
        {
            // Compares the area of the overlap, so parts that merely share an edge pass.
            for (var j = i + 1; j < parts.Length; j++) Assert.Equal(0f, parts[i].Intersect(parts[j]).Width * parts[i].Intersect(parts[j]).Height);
        }
    }

    /// <summary>
    /// An area counts as covered when a single part holds all of it; lying across two parts is not
    /// enough.
    /// </summary>
    static bool Covered(ChangedParts changed, ScreenRect area)
    {
        foreach (var part in changed.Parts)
        {
            if (part.X <= area.X && part.Y <= area.Y && part.Right >= area.Right && part.Bottom >= area.Bottom) return true;
        }
        return false;
    }
}
