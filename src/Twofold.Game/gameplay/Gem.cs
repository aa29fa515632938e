using Twofold.Engine.Storage;

namespace Twofold.Game.Gameplay;

/// <summary>Inventory item kind "Gem".</summary>
public sealed class Gem(KeyValueStore store) : Items(store);
