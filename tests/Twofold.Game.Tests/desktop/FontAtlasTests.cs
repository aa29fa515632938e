/*
 * Checks how font files become glyph sheets: an intact font, files damaged in known ways, and
 * fonts with bytes changed by seed. DamagedFonts supplies the font data, and each case goes
 * through FontAtlas with the same size and the codepoints in Latin. A refused font gives a null
 * atlas; for a damaged file the reason must also come back in the out parameter.
 */
using Twofold.Engine.Desktop;

namespace Twofold.Game.Tests.Desktop;

public sealed class FontAtlasTests
{
    /// <summary>
    /// The second argument is a count, not an end: 0x5F (95) codepoints from 0x20 run up to 0x7E,
    /// the printable ASCII range.
    /// </summary>
    static readonly int[] Latin = Enumerable.Range(0x20, 0x5F).ToArray();

    [Fact]
    public void a_good_font_gives_a_glyph_for_every_letter_with_its_ink_inside_its_box()
    {
        var atlas = FontAtlas.FromFile(DamagedFonts.Source, 96, Latin, out var problem);

        Assert.NotNull(atlas);
        Assert.Equal("", problem);
        Assert.Equal(Latin.Length, atlas.Glyphs.Count);
        var a = atlas.Glyphs.Single(g => g.Codepoint == 'A');
        Assert.InRange(a.Height, 60, 96);
        Assert.InRange(a.OffsetY, 5, 40); // capitals start a little below the line's top
        Assert.True(Alpha(atlas, a.X + a.Width / 2, a.Y + 4) > 200, "the apex of the A is drawn");
        Assert.Equal(0, Alpha(atlas, a.X, a.Y));
        Assert.Equal(255, atlas.Sheet.Rgba[0]); // white everywhere, coverage in alpha
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("random bytes")]
    [InlineData("tables overwritten")]
    [InlineData("header only")]
    [InlineData("empty")]
    [InlineData("a folder")]
    public void a_damaged_font_file_is_refused_with_a_reason(string damage)
    {
        var folder = Directory.CreateTempSubdirectory("twofold-font-");
        try
        {
            var path = Path.Combine(folder.FullName, "damaged.ttf");
            DamagedFonts.Put(path, damage);

            Assert.Null(FontAtlas.FromFile(path, 96, Latin, out var problem));
            Assert.NotEqual("", problem);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void fonts_with_bytes_changed_at_random_are_read_without_crashing_and_give_sane_sheets_when_taken()
    {
        for (var seed = 0; seed < 30; seed++)
        {
            // Null is an allowed outcome here, as a changed font may be refused; one that is taken
            // must keep its glyph boxes inside the sheet.
            var atlas = FontAtlas.FromBytes(DamagedFonts.Mutated(seed), 96, Latin, out _);
            if (atlas == null) continue;
            Assert.InRange(atlas.Sheet.Height, 1, 96 * 4 * Latin.Length);
            Assert.All(atlas.Glyphs, g => Assert.True(g.X + g.Width <= atlas.Sheet.Width && g.Y + g.Height <= atlas.Sheet.Height));
        }
    }

    /// <summary>
    /// Rows run one after another at four bytes a pixel, with alpha the fourth.
    /// </summary>
    static int Alpha(FontAtlas atlas, int x, int y) => atlas.Sheet.Rgba[(y * atlas.Sheet.Width + x) * 4 + 3];
}
