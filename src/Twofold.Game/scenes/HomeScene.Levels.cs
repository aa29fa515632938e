using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

// The Levels page: the finished levels and the level reached, a grid of cells a page at a time.
public static partial class HomeScene
{
    public const string LevelsLabel = "Levels";

    static readonly Vector2 CellSize = new(310f, 350f);
    static readonly Vector2 ThumbnailSize = new(300f, 230f);

    static LevelsPage LevelsPage(GameEngine engine)
    {
        var page = UiBuild.Canvas(engine, "LevelsPage", 20);
        UiBuild.Panel(UiBuild.Stretched(engine, "Background", page), PageBackground, 0f);
        var column = HomeWidgets.Column(engine, "LevelsColumn", page);
        var header = HomeWidgets.Band(engine, "Header", column, 50f, 140f, 40f);
        UiBuild.Label(UiBuild.Placed(engine, "Title", header, new Vector2(0.5f, 0.5f), new Vector2(600, 120)), LevelsLabel, 86, TextColour);
        var close = UiBuild.Placed(engine, "CloseButton", header, new Vector2(0f, 0.5f), new Vector2(120, 120));
        UiBuild.Panel(close, Color.White.WithAlpha(0.18f), 60f);
        var closeButton = close.AddComponent<Button>();
        HomeWidgets.Image(engine, "Chevron", close, new Vector2(0.5f, 0.5f), new Vector2(72, 72), DailyArt.Chevron, page);

        var pageRow = HomeWidgets.Band(engine, "PageRow", column, 210f, 110f, 60f);
        var pageLabel = UiBuild.Label(UiBuild.Placed(engine, "PageNumber", pageRow, new Vector2(0.5f, 0.5f), new Vector2(500, 100)), "", 60, DailySprites.GoldLight);
        var previous = PageArrow(engine, pageRow, page, -1);
        var next = PageArrow(engine, pageRow, page, 1);

        var area = engine.CreateObject("LevelGrid", page.Transform);
        area.AddComponent<UiRect>().Stretch(40f, 40f, 340f, 60f);
        var cells = new LevelCell[24];
        for (var i = 0; i < cells.Length; i++) cells[i] = LevelCell(engine, area, page, i);

        // On an object of its own, which stays active while the page is closed: it opens it.
        var levels = engine.CreateObject("LevelsPageControl").AddComponent(new LevelsPage
        {
            Page = page,
            Area = area.GetComponent<UiRect>()!,
            Cells = cells,
            PageLabel = pageLabel,
            PreviousArrow = previous,
            NextArrow = next,
        });
        closeButton.OnClick.Add(levels.Close);
        previous.OnClick.Add(() => levels.Turn(-1));
        next.OnClick.Add(() => levels.Turn(1));
        foreach (var cell in cells) cell.Object.GetComponent<Button>()!.OnClick.Add(() => levels.Play(cell));
        page.SetActive(false);
        return levels;
    }

    /// <summary>The main panel's button to the page, beside "How to play".</summary>
    static void LevelsButton(GameEngine engine, SceneObject menuPanel, LevelsPage levels)
    {
        BottomRowButton(engine, menuPanel, "LevelsButton", 1, LevelsLabel).OnClick.Add(levels.Open);
    }

    static Button PageArrow(GameEngine engine, SceneObject row, SceneObject owner, int direction) =>
        HomeWidgets.Arrow(engine, direction < 0 ? "PreviousPage" : "NextPage", row, new Vector2(direction < 0 ? 0f : 1f, 0.5f), owner, direction);

    /// <summary>One cell: the picture in a white frame, the level's number, its best stars or the "Play" badge of the level reached.</summary>
    static LevelCell LevelCell(GameEngine engine, SceneObject area, SceneObject owner, int index)
    {
        var cell = UiBuild.Placed(engine, "Level" + (index + 1), area, new Vector2(0.5f, 0.5f), CellSize);
        UiBuild.Panel(cell, Color.White.WithAlpha(0.08f), 28f);
        cell.AddComponent<Button>();
        var frame = UiBuild.Placed(engine, "Frame", cell, new Vector2(0.5f, 1f), ThumbnailSize, new Vector2(0f, -5f));
        UiBuild.Panel(frame, Color.White, 20f).RaycastTarget = false;
        var picture = UiBuild.Placed(engine, "Picture", frame, new Vector2(0.5f, 0.5f), ThumbnailSize - new Vector2(14f, 14f));
        var thumbnail = picture.AddComponent<ImageWidget>();
        thumbnail.PreserveAspect = true;
        thumbnail.RaycastTarget = false;
        thumbnail.Enabled = false;
        var caption = UiBuild.Label(UiBuild.Placed(engine, "Caption", cell, new Vector2(0.5f, 0f), new Vector2(300f, 56f), new Vector2(0f, 56f)), "", 42f, TextColour);
        caption.AutoShrink = true;
        var stars = new ImageWidget[3];
        for (var s = 0; s < stars.Length; s++)
            stars[s] = HomeWidgets.Image(engine, "Star" + (s + 1), cell, new Vector2(0.5f, 0f), new Vector2(50f, 50f), DailyArt.Star, owner, new Vector2((s - 1) * 56f, 6f));
        var badge = UiBuild.Placed(engine, "PlayBadge", cell, new Vector2(0.5f, 0f), new Vector2(170f, 54f), new Vector2(0f, 4f));
        UiBuild.Panel(badge, PlayColour, 27f).RaycastTarget = false;
        UiBuild.ChildLabel(engine, badge, "Label", PlayLabel, 38f, TextColour);
        return cell.AddComponent(new LevelCell { Thumbnail = thumbnail, Caption = caption, Stars = stars, PlayBadge = badge });
    }
}
