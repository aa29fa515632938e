using Twofold.Engine.Rendering;

namespace Twofold.Engine.Ui;

/// <summary>
/// What an object of a widget tree inherits from above: its layout, the opacity of the fade
/// groups over it, whether those groups let it be used and hit, and the clip in force.
/// </summary>
internal readonly record struct WidgetState(RectLayout Layout, float Alpha, bool Interactable, bool BlocksInput, ScreenRect? Clip)
{
    public static WidgetState Root(RectLayout layout) => new(layout, 1f, true, true, null);

    /// <summary>A hit at this point lands inside the clip (or there is none).</summary>
    public bool ClipContains(float x, float y) => Clip is not ScreenRect clip || clip.Contains(x, y);
}
