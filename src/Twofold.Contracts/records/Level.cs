namespace Twofold.Contracts;

/// <summary>One entry of an in-memory level order.</summary>
public sealed class Level
{
    public int PhotoId;

    public Level()
    {
    }

    public Level(int photoId) => PhotoId = photoId;
}
