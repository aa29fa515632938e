/*
 * Builds a scene holding just an Inventory over a store filled beforehand, then checks the loaded
 * amounts and that changes reach the store without another step.
 */
using Twofold.Engine.Testing;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Tests.Gameplay;

public sealed class InventoryTests
{
    [Fact]
    public void the_inventory_loads_each_amount_from_its_key_and_stores_every_change_at_once()
    {
        using var host = new TestHost();
        host.Engine.Store.Set(StoredKeys.GemAmount, 5);
        host.Engine.Store.Set(StoredKeys.BombAmount, 2);
        host.Engine.Scenes.Register(0, e => e.CreateObject("Inventory").AddComponent<Inventory>());
        host.Engine.Scenes.LoadNow(0);
        host.Step();
        var inventory = Live.Of<Inventory>()!;

        // Hint and spot have nothing stored and so start at 0.
        Assert.Equal((5, 0, 0, 2), (inventory.Gem.HeldAmount, inventory.Hint.HeldAmount, inventory.Spot.HeldAmount, inventory.Bomb.HeldAmount));
        Assert.Equal(5, inventory.Gem.GetAmount());
        Assert.Contains("New gemAmount is : 5", host.Infos);

        inventory.Hint.AddAmount(3);
        // Spending is not held at zero: 2 less 3 is stored as -1.
        inventory.Bomb.SpendAmount(3);
        Assert.Equal(3, host.Engine.Store.Get(StoredKeys.HintAmount));
        Assert.Equal(-1, host.Engine.Store.Get(StoredKeys.BombAmount));
        // The exact amount held is enough; one more is not.
        Assert.True(inventory.Hint.IsSufficient(3));
        Assert.False(inventory.Hint.IsSufficient(4));
    }
}
