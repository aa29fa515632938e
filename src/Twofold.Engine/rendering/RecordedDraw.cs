namespace Twofold.Engine.Rendering;

public enum RecordedDrawKind
{
    Clear,
    Texture,
    Rect,
    Text,
}

/// <summary>
/// One drawing call of a recorded frame, with the clip in force and the window pixels it can
/// touch (<see cref="Bounds"/>, worked out from the others). Two calls are the same when every
/// field is: then they put the same pixels in the same place.
/// </summary>
public readonly record struct RecordedDraw(
    RecordedDrawKind Kind, TextureHandle Texture, ScreenRect Source, ScreenRect Destination, float Rotation, Color Color,
    string? Text, float TextSize, ScreenRect? Clip, ScreenRect Bounds);
