using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

/// <summary>The player's item amounts for the whole run, each stored under its own key.</summary>
public sealed class Inventory : PersistentBehaviour
{
    public Gem gem = null!;
    public Hint hint = null!;
    public Spot spot = null!;
    public Bomb bomb = null!;

    protected override void OnCreatePersistent()
    {
        gem = new Gem(Store);
        hint = new Hint(Store);
        spot = new Spot(Store);
        bomb = new Bomb(Store);
    }

    protected override void OnFirstFrame()
    {
        gem.Name = StoredKeys.GemAmount.Key;
        hint.Name = StoredKeys.HintAmount.Key;
        spot.Name = StoredKeys.SpotAmount.Key;
        bomb.Name = StoredKeys.BombAmount.Key;
        gem.fillAmount();
        hint.fillAmount();
        spot.fillAmount();
        bomb.fillAmount();
    }
}
