using Twofold.Engine.Diagnostics;
using Twofold.Engine.Storage;

namespace Twofold.Game.Gameplay;

/// <summary>One kind of inventory item: an amount kept in the key-value store under its name.</summary>
public abstract class Items
{
    public int amount;
    public string name = "";
    readonly KeyValueStore store;

    protected Items(KeyValueStore store) => this.store = store;

    public string Name
    {
        get => name;
        set => name = value;
    }

    public int Amount
    {
        get => amount;
        set => amount = value;
    }

    public virtual int getAmount()
    {
        Log.Info("New " + name + " is : " + amount);
        return amount;
    }

    /// <summary>Takes <paramref name="amount"/> away and stores the result; callers check <see cref="isSufficient"/> first.</summary>
    public virtual void spendAmount(int amount)
    {
        this.amount -= amount;
        store.SetInt(name, this.amount);
    }

    public virtual void addAmount(int amount)
    {
        this.amount += amount;
        store.SetInt(name, this.amount);
    }

    /// <summary>What earning this item looks like: nothing, since no game flow earns an item.</summary>
    public virtual void earningAnimation()
    {
    }

    /// <summary>Loads the stored amount (0 when absent).</summary>
    public virtual void fillAmount() => amount = store.GetInt(name);

    public bool isSufficient(int amount) => this.amount >= amount;
}
