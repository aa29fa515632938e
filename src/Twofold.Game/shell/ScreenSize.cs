namespace Twofold.Game.Shell;

/// <summary>The visible area's size in world units, as the main camera maps it.</summary>
public static class ScreenSize
{
    public static float GetScreenToWorldWidth => 0f;

    public static float GetScreenToWorldHeight => 0f;
}
