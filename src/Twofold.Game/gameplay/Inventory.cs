using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

/// <summary>The player's item amounts for the whole run, each stored under its own key.</summary>
public sealed class Inventory : PersistentBehaviour
{
    public Gem Gem = null!;
    public Hint Hint = null!;
    public Spot Spot = null!;
    public Bomb Bomb = null!;

    protected override void OnCreatePersistent()
    {
        Gem = new Gem(Store);
        Hint = new Hint(Store);
        Spot = new Spot(Store);
        Bomb = new Bomb(Store);
    }

    protected override void OnFirstFrame()
    {
        Gem.Name = StoredKeys.GemAmount.Key;
        Hint.Name = StoredKeys.HintAmount.Key;
        Spot.Name = StoredKeys.SpotAmount.Key;
        Bomb.Name = StoredKeys.BombAmount.Key;
        Gem.FillAmount();
        Hint.FillAmount();
        Spot.FillAmount();
        Bomb.FillAmount();
    }
}
