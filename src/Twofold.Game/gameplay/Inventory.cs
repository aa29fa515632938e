/*
 * Builds the four item kinds over one store on creation, then on the first frame ties each to its
 * key and loads its amount; until then each holds 0.
 */
using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

/// <summary>The player's item amounts for the whole run, each stored under its own key.</summary>
public sealed class Inventory : PersistentBehaviour
{
    public Gem Gem { get; private set; } = null!;
    public Hint Hint { get; private set; } = null!;
    public Spot Spot { get; private set; } = null!;
    public Bomb Bomb { get; private set; } = null!;

    protected override void OnCreatePersistent()
    {
        Gem = new Gem(Store);
        Hint = new Hint(Store);
        Spot = new Spot(Store);
        Bomb = new Bomb(Store);
    }

    protected override void OnFirstFrame()
    {
        // Names go first: FillAmount reads under the name, and SpendAmount and AddAmount later
        // write under it.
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
