using Twofold.Engine.Storage;

namespace Twofold.Game.Gameplay;

/// <summary>Inventory item kind "Bomb".</summary>
public sealed class Bomb(KeyValueStore store) : Items(store);
