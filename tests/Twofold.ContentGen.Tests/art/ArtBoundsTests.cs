using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Art.Space;

namespace Twofold.ContentGen.Tests.Art;

public sealed class ArtBoundsTests
{
    static readonly PropLook Warm = new(new SKColor(200, 60, 50), new SKColor(60, 150, 90), new SKColor(240, 200, 40), 11);

    /// <summary>Every kind of object that can be made without a setting of its own.</summary>
    public static TheoryData<string> Arts => new(typeof(PropArt).Assembly.GetTypes()
        .Where(t => t.IsSubclassOf(typeof(PropArt)) && !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) != null)
        .Select(t => t.Name));

    /// <summary>
    /// Bounds are kept by shape (kind, detail, changed part, light side), not by colour: a kind whose
    /// colours moved its outline would be given another look's bounds and be clipped.
    /// </summary>
    [Theory]
    [MemberData(nameof(Arts))]
    public void colours_change_no_outline_and_a_kept_measure_is_the_fresh_one_lit_from_either_side(string name)
    {
        var art = (PropArt)Activator.CreateInstance(typeof(PropArt).Assembly.GetTypes().Single(t => t.Name == name))!;
        var pale = Warm with { Main = new SKColor(250, 250, 245), Second = new SKColor(20, 20, 30), Accent = new SKColor(90, 200, 255) };
        foreach (var detail in new ulong[] { 11, 0x5EED })
        {
            foreach (var side in new[] { -1f, 1f })
            {
                var look = Warm with { Detail = detail };
                var fresh = ArtBounds.Measure(art, look, side);
                Assert.False(fresh.IsEmpty, $"{name} paints nothing");
                Assert.Equal(fresh, ArtBounds.Measure(art, pale with { Detail = detail }, side));
                Assert.Equal(fresh, ArtBounds.Of(art, look, side));
                Assert.Equal(fresh, ArtBounds.Of(art, pale with { Detail = detail }, side));
            }
        }
    }

    [Fact]
    public void art_with_a_setting_of_its_own_is_measured_for_that_setting()
    {
        var ringed = ArtBounds.Of(new Planet(ringed: true), Warm, -1);
        var plain = ArtBounds.Of(new Planet(ringed: false), Warm, -1);
        Assert.True(ringed.Width > plain.Width * 1.2f, $"a ringed planet measures {ringed.Width:0.00} wide, a plain one {plain.Width:0.00}");
        Assert.Equal(ArtBounds.Measure(new Planet(ringed: false), Warm, -1), plain);
    }
}
