using Twofold.Engine.Rendering;

namespace Twofold.Engine.Desktop;

/// <summary>How the desktop window opens.</summary>
public sealed class RaylibBackendOptions
{
    public int Width { get; init; } = 540;

    public int Height { get; init; } = 960;

    public string Title { get; init; } = "Twofold";

    /// <summary>The smallest size the window can be made (a hint to the window manager).</summary>
    public int MinWidth { get; init; } = 160;

    public int MinHeight { get; init; } = 160;

    /// <summary>A TrueType or OpenType file to draw text with; when null or missing the system's font is looked up.</summary>
    public string? FontPath { get; init; }

    /// <summary>Draws the window's icon (for the task bar and the window switcher), on the thread that opens the window; null leaves the desktop's default.</summary>
    public Func<DecodedImage>? Icon { get; init; }

    /// <summary>Start with audio; false keeps the program silent without asking for a sound device.</summary>
    public bool Audio { get; init; } = true;
}
