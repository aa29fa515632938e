using Twofold.Engine.Storage;

namespace Twofold.Game.Gameplay;

/// <summary>Inventory item kind "Spot".</summary>
public sealed class Spot(KeyValueStore store) : Items(store);
