using Twofold.Engine.Core;
using Twofold.Game.Shell;

namespace Twofold.Game.Gameplay;

/// <summary>The player's item amounts for the whole run, each stored under its own key.</summary>
public sealed class Inventory : Behaviour
{
    public static Inventory? Instance;
    public Gem gem = null!;
    public Hint hint = null!;
    public Spot spot = null!;
    public Bomb bomb = null!;

    protected override void OnCreate()
    {
        if (!SingleInstance.ClaimPersistent(ref Instance, this)) return;
        gem = new Gem(Store);
        hint = new Hint(Store);
        spot = new Spot(Store);
        bomb = new Bomb(Store);
    }

    protected override void OnDestroyed() => SingleInstance.Release(ref Instance, this);

    protected override void OnFirstFrame()
    {
        gem.Name = "gemAmount";
        hint.Name = "hintAmount";
        spot.Name = "spotAmount";
        bomb.Name = "bombAmount";
        gem.fillAmount();
        hint.fillAmount();
        spot.fillAmount();
        bomb.fillAmount();
    }
}
