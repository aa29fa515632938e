namespace Twofold.ContentGen.Scenes;

/// <summary>What a placed thing stands on (or hangs from, or floats in).</summary>
public enum Surface
{
    /// <summary>The ground or the floor of the place (grass, street, sand, sea bed, floorboards, rug).</summary>
    Ground,

    /// <summary>The top of a table, desk, counter, stand, plate or seat.</summary>
    Table,

    /// <summary>A shelf board.</summary>
    Shelf,

    /// <summary>Hung on the wall or painted on it.</summary>
    Wall,

    /// <summary>Nothing: it flies, floats or swims.</summary>
    Air,
}
