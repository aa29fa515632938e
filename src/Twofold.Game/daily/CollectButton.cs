using Twofold.Engine.Core;

namespace Twofold.Game.Daily;

/// <summary>The award popup's collect button: closes it and turns the month's cup on the strip active.</summary>
public sealed class CollectButton : Behaviour
{
    public SceneObject? closePage;
    public AwardEffect? award;

    public void closePageButton()
    {
        closePage?.SetActive(false);
        if (award?.activeTrophyImage != null) award.activeTrophyImage.Sprite = award.activeTrophyImageSprite;
    }
}
