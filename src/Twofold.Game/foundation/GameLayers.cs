namespace Twofold.Game.Foundation;

/// <summary>
/// The layers and tags of the game scene's pictures. The scene builder puts every object on
/// them and the level controller's hit tests rely on them: a difference rectangle lies on its
/// own layer, two levels below its tagged picture, under the picture's tagged window.
/// </summary>
public static class GameLayers
{
    public const int Rectangle1 = 6;
    public const int Picture1 = 7;
    public const int Window = 8;

    /// <summary>The blocker behind the windows: a tap outside both windows reaches no picture.</summary>
    public const int Blocker = 9;

    public const int Picture2 = 11;
    public const int Rectangle2 = 12;

    public const string Picture1Tag = "Image1";
    public const string Picture2Tag = "Image2";
    public const string Window1Tag = "Mask1";
    public const string Window2Tag = "Mask2";

    public static string PictureTag(int n) => n == 1 ? Picture1Tag : Picture2Tag;

    public static string WindowTag(int n) => n == 1 ? Window1Tag : Window2Tag;
}
