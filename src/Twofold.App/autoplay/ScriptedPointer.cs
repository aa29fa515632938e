using System.Numerics;
using Twofold.Engine.Input;
using Twofold.Engine.Rendering;

namespace Twofold.App.Autoplay;

/// <summary>
/// A window whose pointer is driven by the autoplayer instead of the mouse: every frame the
/// real window is polled as usual, then the pointer's place and button come from the script,
/// so taps travel the same input path as a player's.
/// </summary>
public sealed class ScriptedPointer(IWindowBackend window) : ForwardingWindow
{
    /// <summary>Where the pointer is, in window pixels.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Whether the primary button is down.</summary>
    public bool Down { get; set; }

    /// <summary>Wheel notches for the next frame only (up zooms in).</summary>
    public float Wheel { get; set; }

    protected override IWindowBackend Inner => window;

    public override InputSnapshot BeginFrame()
    {
        var input = window.BeginFrame();
        input.MousePosition = Position;
        input.LeftDown = Down;
        input.RightDown = false;
        input.MiddleDown = false;
        input.Wheel = Wheel;
        Wheel = 0f;
        input.Pinch = 1f;
        input.TouchPoints.Clear();
        input.TouchIds.Clear();
        return input;
    }
}
