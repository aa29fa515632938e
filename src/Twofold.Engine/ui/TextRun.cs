namespace Twofold.Engine.Ui;

/// <summary>A piece of one laid-out line: text, or an inline sprite (index 0 and up), at an x offset from the line's start.</summary>
internal readonly record struct TextRun(string? Text, int SpriteIndex, float X, float Width);
