namespace Twofold.ContentGen.Scenes;

/// <summary>Pixel size of every picture: width 1 to height 0.7666, the shape the game lays them out in.</summary>
public static class PictureSize
{
    public const int Width = 2048;
    public const int Height = 1570;
}
