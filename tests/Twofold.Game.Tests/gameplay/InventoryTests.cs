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

        Assert.Equal((5, 0, 0, 2), (inventory.gem.amount, inventory.hint.amount, inventory.spot.amount, inventory.bomb.amount));
        Assert.Equal(5, inventory.gem.getAmount());
        Assert.Contains("New gemAmount is : 5", host.Infos);

        inventory.hint.addAmount(3);
        inventory.bomb.spendAmount(3);
        Assert.Equal(3, host.Engine.Store.Get(StoredKeys.HintAmount));
        Assert.Equal(-1, host.Engine.Store.Get(StoredKeys.BombAmount));
        Assert.True(inventory.hint.isSufficient(3));
        Assert.False(inventory.hint.isSufficient(4));
    }
}
