using Raylib_cs;
using Twofold.Engine.Diagnostics;

namespace Twofold.Engine.Desktop;

// Text is drawn from a glyph sheet Skia made: raylib never parses a font file itself, so a
// damaged one is refused with an error line instead of crashing the process. The sheets are
// drawn on a thread of their own from the moment the window begins to open (WindowOpening) or
// opens; the font is taken (and what was refused said) when text is first measured or drawn, by
// which time the engine's log is there.
public sealed partial class RaylibBackend
{
    string? fontPath;
    Task<FontSheets>? fontSheets;

    /// <summary>The sheets of the configured font and of the system's, each with why it could not be drawn.</summary>
    internal sealed record FontSheets(FontAtlas? Configured, string? ConfiguredProblem, string? SystemPath, FontAtlas? System, string? SystemProblem);

    /// <summary>
    /// Starts drawing the glyph sheets of <paramref name="configuredFont"/> on a thread of its own
    /// (not behind the thread pool's queue: the first frame's text waits for them); the system
    /// font is looked for only when the configured one fails.
    /// </summary>
    internal static Task<FontSheets> DrawFontSheets(string? configuredFont) => Task.Factory.StartNew(() =>
    {
        var codepoints = FontCodepoints();
        string? problem = null;
        var configured = configuredFont == null ? null : FontAtlas.FromFile(configuredFont, FontBaseSize, codepoints, out problem);
        if (configured != null) return new FontSheets(configured, null, null, null, null);
        var system = FontLocator.Find();
        string? systemProblem = null;
        var systemAtlas = system == null ? null : FontAtlas.FromFile(system, FontBaseSize, codepoints, out systemProblem);
        return new FontSheets(null, problem, system, systemAtlas, systemProblem);
    }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    Font LoadedFont()
    {
        if (!fontLoaded)
        {
            fontLoaded = true;
            LoadFont();
        }
        return font;
    }

    /// <summary>The configured font, else the system's, else raylib's built-in font; a font passed over leaves an error line.</summary>
    void LoadFont()
    {
        var sheets = (fontSheets ?? DrawFontSheets(configuredFont)).GetAwaiter().GetResult();
        fontSheets = null;
        UseBuiltInFont();
        if (configuredFont != null)
        {
            var refusal = sheets.ConfiguredProblem;
            if (sheets.Configured != null && TryUseFont(sheets.Configured, configuredFont, out refusal)) return;
            UseSystemFont(sheets);
            Log.Error($"the font {configuredFont} cannot be used ({refusal}); text is drawn with {fontPath ?? "the built-in font"}");
            return;
        }
        UseSystemFont(sheets);
    }

    void UseSystemFont(FontSheets sheets)
    {
        if (sheets.SystemPath is not string system) return;
        var problem = sheets.SystemProblem;
        if (sheets.System != null && TryUseFont(sheets.System, system, out problem)) return;
        Log.Error($"the system font {system} cannot be used ({problem}); text is drawn with the built-in font");
    }

    unsafe bool TryUseFont(FontAtlas atlas, string path, out string problem)
    {
        problem = "";
        var texture = UploadTexture(atlas.Sheet);
        if (texture.Id == 0)
        {
            problem = "its glyphs do not fit in a texture";
            return false;
        }
        var count = atlas.Glyphs.Count;
        // raylib frees these with the font, so they come from its allocator.
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
        var glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(count * sizeof(GlyphInfo)));
        for (var i = 0; i < count; i++)
        {
            var g = atlas.Glyphs[i];
            recs[i] = new Rectangle(g.X, g.Y, g.Width, g.Height);
            glyphs[i] = new GlyphInfo { Value = g.Codepoint, OffsetX = g.OffsetX, OffsetY = g.OffsetY, AdvanceX = g.Advance };
        }
        UnloadFont();
        font = new Font { BaseSize = atlas.LineHeight, GlyphCount = count, GlyphPadding = 0, Texture = texture, Recs = recs, Glyphs = glyphs };
        ownsFont = true;
        fontPath = path;
        return true;
    }

    void UseBuiltInFont()
    {
        font = Raylib.GetFontDefault();
        ownsFont = false;
        fontPath = null;
    }

    void UnloadFont()
    {
        if (ownsFont) Raylib.UnloadFont(font);
        ownsFont = false;
    }

    /// <summary>Printable ASCII, Latin-1 and the punctuation and symbols game texts use.</summary>
    static int[] FontCodepoints()
    {
        var list = new List<int>();
        for (var c = 0x20; c <= 0x7E; c++) list.Add(c);
        for (var c = 0xA0; c <= 0x17F; c++) list.Add(c);
        for (var c = 0x2010; c <= 0x2027; c++) list.Add(c);
        list.AddRange([0x20AC, 0x2122, 0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2606, 0x2713, 0x2715, 0x00D7, 0x221E]);
        return list.Distinct().ToArray();
    }
}
