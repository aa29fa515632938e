namespace Twofold.Engine.Desktop;

/// <summary>
/// The size a window opens at: the size asked for, but no larger than the screen (when the
/// display tells its size) or than <see cref="SaneMaximum"/> on each side (when it does not).
/// A window far larger than any screen shows nothing more and costs its whole size in memory
/// and drawing every frame.
/// </summary>
public readonly record struct WindowSize(int AskedWidth, int AskedHeight, int Width, int Height, (int Width, int Height)? Screen)
{
    /// <summary>The bound on each side when the screen's size is not known: the largest texture side every GPU takes.</summary>
    public const int SaneMaximum = 4096;

    /// <summary>True when the window opens smaller than asked.</summary>
    public bool IsCapped => Width != AskedWidth || Height != AskedHeight;

    /// <summary>The window's size for these options on a screen of this size (null: unknown); never below the options' minimum.</summary>
    public static WindowSize Fit(RaylibBackendOptions options, (int Width, int Height)? screen)
    {
        var (maxWidth, maxHeight) = screen is { Width: > 0, Height: > 0 } known ? known : (SaneMaximum, SaneMaximum);
        var width = Math.Max(Math.Min(options.Width, maxWidth), Math.Min(options.MinWidth, options.Width));
        var height = Math.Max(Math.Min(options.Height, maxHeight), Math.Min(options.MinHeight, options.Height));
        return new WindowSize(options.Width, options.Height, width, height, screen);
    }

    /// <summary>The log's line on a capped window.</summary>
    public override string ToString() =>
        $"the window asked for {AskedWidth}x{AskedHeight} opens at {Width}x{Height}, "
        + (Screen is { } s ? $"no larger than the screen ({s.Width}x{s.Height})" : $"at most {SaneMaximum} on each side (the screen's size is not known)");
}
