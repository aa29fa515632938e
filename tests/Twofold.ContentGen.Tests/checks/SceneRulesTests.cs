/*
 * Checks that SceneRules finds nothing wrong with a generated pair and reports one that breaks a
 * rule. A single kitchen layout is built once and shared; Break derives a changed layout from it
 * with copied lists and with-expressions, so the shared one stays as generated. SceneRules.Broken
 * gives its findings as text, which the tests search for the expected words.
 */
using SkiaSharp;
using Twofold.ContentGen.Catalog;
using Twofold.ContentGen.Checks;
using Twofold.ContentGen.Pairs;

namespace Twofold.ContentGen.Tests.Checks;

public sealed class SceneRulesTests
{
    /// <summary>A real pair of the kitchen, whose many fruit make two changes of one kind easy to stage.</summary>
    static readonly PairLayout Kitchen = PairGenerator.Layout(PictureCatalog.Recipe(PictureCatalog.BuiltInOrder.First(id => PictureCatalog.ThemeOf(id).Name == "kitchen table")));

    /// <summary>Each case breaks one rule in a copy of the pair and names what the check must say.</summary>
    public static TheoryData<string, string> Breaks => new()
    {
        { "two of a kind", "differences change a" },
        { "thin scene", "objects, fewer than" },
        { "faint recolour", "moves lightness by" },
    };

    [Fact]
    public void a_generated_pair_keeps_every_rule() => Assert.Empty(SceneRules.Broken(Kitchen));

    [Theory]
    [MemberData(nameof(Breaks))]
    public void a_pair_that_breaks_a_rule_is_reported(string damage, string expected)
    {
        var broken = SceneRules.Broken(Break(Kitchen, damage)).ToList();
        Assert.Contains(broken, b => b.Contains(expected, StringComparison.Ordinal));
    }

    /// <summary>
    /// The last case, "faint recolour", is the default branch, so a new name in Breaks needs a case
    /// of its own here or it would run as that one.
    /// </summary>
    static PairLayout Break(PairLayout layout, string damage)
    {
        var differences = layout.Differences.ToList();
        switch (damage)
        {
            case "two of a kind":
                var props = layout.First.Props;
                // Groups the props' indexes by class of art and takes the first class with at
                // least two; First throws when the scene has none. Pointing the first two
                // differences at those props makes both change the same kind of object.
                var kind = props.Select((p, i) => (p, i)).GroupBy(e => e.p.Art.GetType()).First(g => g.Count() >= 2).Select(e => e.i).ToList();
                differences[0] = differences[0] with { PropIndex = kind[0] };
                differences[1] = differences[1] with { PropIndex = kind[1] };
                return layout with { Differences = differences };
            case "thin scene":
                // Keeps props 0 to 29 and drops differences that point at 30 or above, as their
                // index would run past the end of the shortened list.
                return layout with { First = layout.First with { Props = layout.First.Props.Take(30).ToList() }, Differences = differences.Where(d => d.PropIndex < 30).ToList() };
            default:
                var d0 = differences[0];
                var before = layout.First.Props[d0.PropIndex];
                differences[0] = d0 with { Kind = DifferenceKind.Recoloured };
                // Adds at most 8 to red alone, a change too small to count as a recolour: 200
                // becomes 208, and 250 stops at 255. The prop is taken from the first picture and
                // put at the same index in the second, so this faint shift is its only change.
                var faint = before with { Look = before.Look with { Main = new SKColor((byte)Math.Min(255, before.Look.Main.Red + 8), before.Look.Main.Green, before.Look.Main.Blue) } };
                return layout with { Second = layout.Second.With(d0.PropIndex, faint), Differences = differences };
        }
    }
}
