namespace Twofold.Game.Content;

/// <summary>The wrap rule that maps an endlessly growing level number onto a level order.</summary>
public static class LevelOrder
{
    /// <summary>
    /// The entry of level <paramref name="levelNum"/> in an order of <paramref name="count"/>
    /// entries: the number itself below the count, else the number modulo the count; −1 for an
    /// empty order. A negative number (a damaged store) maps as if counted from the end.
    /// </summary>
    public static int IndexOf(int levelNum, int count)
    {
        if (count <= 0) return -1;
        var index = levelNum % count;
        return index < 0 ? index + count : index;
    }
}
