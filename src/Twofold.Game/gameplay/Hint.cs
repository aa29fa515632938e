using Twofold.Engine.Storage;

namespace Twofold.Game.Gameplay;

/// <summary>Inventory item kind "Hint".</summary>
public sealed class Hint(KeyValueStore store) : Items(store);
