using Twofold.Engine.Diagnostics;
using Twofold.Engine.Storage;

namespace Twofold.Game.Gameplay;

/// <summary>One kind of inventory item: an amount kept in the key-value store under its name.</summary>
public abstract class Items
{
    public int HeldAmount { get; private set; }
    public string StoreKey { get; private set; } = "";
    readonly KeyValueStore store;

    protected Items(KeyValueStore store) => this.store = store;

    public string Name
    {
        get => StoreKey;
        set => StoreKey = value;
    }

    public int Amount
    {
        get => HeldAmount;
        set => HeldAmount = value;
    }

    public virtual int GetAmount()
    {
        Log.Info("New " + StoreKey + " is : " + HeldAmount);
        return HeldAmount;
    }

    /// <summary>Takes <paramref name="amount"/> away and stores the result; callers check <see cref="IsSufficient"/> first.</summary>
    public virtual void SpendAmount(int amount)
    {
        this.HeldAmount -= amount;
        store.SetInt(StoreKey, this.HeldAmount);
    }

    public virtual void AddAmount(int amount)
    {
        this.HeldAmount += amount;
        store.SetInt(StoreKey, this.HeldAmount);
    }

    /// <summary>What earning this item looks like: nothing, since no game flow earns an item.</summary>
    public virtual void EarningAnimation()
    {
    }

    /// <summary>Loads the stored amount (0 when absent).</summary>
    public virtual void FillAmount() => HeldAmount = store.GetInt(StoreKey);

    public bool IsSufficient(int amount) => this.HeldAmount >= amount;
}
