using Twofold.Engine.Core;

namespace Twofold.Game.Daily;

/// <summary>The award popup's collect button: closes it and turns the month's cup on the strip active.</summary>
public sealed class CollectButton : Behaviour
{
    public SceneObject? ClosePage;
    public AwardEffect? Award;

    public void ClosePageButton()
    {
        ClosePage?.SetActive(false);
        if (Award?.ActiveTrophyImage != null) Award.ActiveTrophyImage.Sprite = Award.ActiveTrophyImageSprite;
    }
}
