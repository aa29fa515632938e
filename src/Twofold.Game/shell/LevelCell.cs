using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;

namespace Twofold.Game.Shell;

/// <summary>One level on the Levels page: its picture small, its number and its best stars, or "Play" for the level reached.</summary>
public sealed class LevelCell : Behaviour
{
    public required ImageWidget Thumbnail { get; init; }
    public required TextWidget Caption { get; init; }
    public required ImageWidget[] Stars { get; init; }
    public required SceneObject PlayBadge { get; init; }

    public Color EarnedStar = Color.White;
    public Color MissedStar = new(1f, 1f, 1f, 0.22f);

    /// <summary>The level shown; 0 while the cell is not in use.</summary>
    public int Level { get; private set; }

    /// <summary>The picture the level is played on.</summary>
    public int Picture { get; private set; }

    /// <summary>The level reached, not yet finished: played as the sequence's, not again.</summary>
    public bool IsLevelReached { get; private set; }

    readonly NumberText caption = new(level => "Level " + level);

    public void Show(int level, int picture, int stars, bool reached)
    {
        Level = level;
        Picture = picture;
        IsLevelReached = reached;
        Caption.Text = caption.For(level);
        PlayBadge.SetActive(reached);
        for (var i = 0; i < Stars.Length; i++)
        {
            Stars[i].Object.SetActive(!reached);
            Stars[i].Color = i < stars ? EarnedStar : MissedStar;
        }
        Thumbnail.Enabled = false;
        Object.SetActive(true);
    }

    /// <summary>Shows the thumbnail of the picture, if it is still this cell's.</summary>
    public void ShowThumbnail(int picture, Sprite? sprite)
    {
        if (picture != Picture) return;
        Thumbnail.Sprite = sprite;
        Thumbnail.Enabled = sprite != null;
    }

    public void Hide()
    {
        Level = 0;
        Object.SetActive(false);
    }
}
