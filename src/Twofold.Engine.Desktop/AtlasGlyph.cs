namespace Twofold.Engine.Desktop;

/// <summary>One glyph of a <see cref="FontAtlas"/>: its place on the sheet and where it sits relative to the text's top-left corner, in pixels at the atlas size.</summary>
public readonly record struct AtlasGlyph(int Codepoint, int X, int Y, int Width, int Height, int OffsetX, int OffsetY, int Advance);
