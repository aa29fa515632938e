using Twofold.Engine.Rendering;

namespace Twofold.Game.Foundation;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.FromHex("#27304A");
    public static readonly Color InkSoft = Color.FromHex("#6B7390");
    public static readonly Color SkyTop = Color.FromHex("#4C7FE3");
    public static readonly Color SkyBottom = Color.FromHex("#8B63D6");
    public static readonly Color Bar = new(1f, 1f, 1f, 0.96f);
    public static readonly Color Amber = Color.FromHex("#FFB020");
    public static readonly Color Green = Color.FromHex("#22C55E");
    public static readonly Color Red = Color.FromHex("#FF3B4E");
    public static readonly Color Blue = Color.FromHex("#4F7BE8");

    /// <summary>A blue dark enough for white text on it (contrast above 5:1).</summary>
    public static readonly Color BlueDeep = Color.FromHex("#2F5FD0");
    public static readonly Color Dim = new(0.06f, 0.07f, 0.12f, 0.62f);
    public static readonly Color CountdownWarning = Color.FromHex("#FF5A64");

    /// <summary>The seconds played, counted up on the countdown's pill in relaxed play.</summary>
    public static readonly Color RelaxedTime = Color.FromHex("#86EFAC");
}
