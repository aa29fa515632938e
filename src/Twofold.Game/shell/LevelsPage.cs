using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Input;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Context;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Shell;

/// <summary>
/// The Levels page: every finished level with its picture and best stars, and the level reached,
/// a page of cells at a time, as many as the window holds. It opens at the page of the level
/// reached (or of the level just played again); the arrow buttons, PageUp/PageDown, the wheel and
/// Left/Right past the grid's edge turn the pages. A finished level plays again without moving the level reached; the
/// level reached plays as Play does.
/// </summary>
public sealed class LevelsPage : RunPart
{
    public required SceneObject Page { get; init; }

    /// <summary>Where the cells go; they are laid out in a grid as large as it holds.</summary>
    public required UiRect Area { get; init; }

    /// <summary>Every cell there may be; those a page does not need are hidden.</summary>
    public required LevelCell[] Cells { get; init; }

    public required TextWidget PageLabel { get; init; }
    public required Button PreviousArrow { get; init; }
    public required Button NextArrow { get; init; }

    /// <summary>A cell's place and the room round it, in reference pixels.</summary>
    public Vector2 CellStep { get; init; } = new(330f, 370f);

    public int MaxColumns { get; init; } = 6;
    public int MaxRows { get; init; } = 4;

    /// <summary>The scene's white cover, which fades in before a level loads; handed in by the scene builder.</summary>
    public WhiteScreenAnimation? Cover { get; set; }

    public int PageIndex { get; private set; }
    public int PageCount { get; private set; } = 1;
    public int PerPage { get; private set; }

    /// <summary>The last level listed: the level reached, after every finished one.</summary>
    public int LastLevel { get; private set; }

    public bool IsOpen => Page.ActiveSelf;

    readonly Dictionary<int, Sprite?> sprites = new();
    Vector2 laidOutFor;
    float wheel;
    Button? focusedBefore;

    /// <summary>Opens the page at the level reached.</summary>
    public void Open() => OpenAt(Run?.Levels?.LevelNum ?? 1);

    /// <summary>Opens the page at the page holding <paramref name="level"/>.</summary>
    public void OpenAt(int level)
    {
        LastLevel = Math.Max(1, Run?.Levels?.LevelNum ?? 1);
        Page.SetActive(true);
        LayOut();
        Show((Math.Clamp(level, 1, LastLevel) - 1) / PerPage);
    }

    public void Close() => Page.SetActive(false);

    /// <summary>The page before (−1) or after (+1), when there is one.</summary>
    public void Turn(int direction) => Show(Math.Clamp(PageIndex + direction, 0, PageCount - 1));

    protected override void OnFirstFrame()
    {
        // Back from a level played again: the page it was chosen on.
        if (Run?.Levels is { OpenLevelsPage: true } levels)
        {
            levels.OpenLevelsPage = false;
            OpenAt(levels.ReplayedLevel);
        }
    }

    protected override void OnFrame()
    {
        if (!IsOpen) return;
        if (AreaSize() != laidOutFor)
        {
            var first = PageIndex * PerPage + 1;
            LayOut();
            Show((first - 1) / PerPage);
        }
        // The arrows move the keyboard's focus between the levels; where it has nowhere to go, at
        // the grid's edge, they turn the page.
        var focus = Engine.Ui.KeyboardFocus;
        var arrowsFree = focus.Focused == focusedBefore;
        focusedBefore = focus.Focused;
        if (Input.KeyPressed(Key.PageUp) || (arrowsFree && Input.KeyPressed(Key.Left))) Turn(-1);
        else if (Input.KeyPressed(Key.PageDown) || (arrowsFree && Input.KeyPressed(Key.Right))) Turn(1);
        // A notch up goes back a page; smooth scrolling adds up to a notch first.
        wheel += Input.Wheel;
        if (MathF.Abs(wheel) < 1f) return;
        Turn(wheel > 0f ? -1 : 1);
        wheel = 0f;
    }

    /// <summary>Plays the cell's level: again, for a finished one, or as the level reached.</summary>
    public void Play(LevelCell cell)
    {
        if (Run?.Levels is not { } levels || cell.Level == 0) return;
        if (!cell.IsLevelReached) levels.StartReplay(cell.Level, cell.Picture);
        levels.LevelCaller(Cover is { IsDestroyed: false } cover ? cover.CallWhiteScreenEffectFadeIn : null);
    }

    Vector2 AreaSize()
    {
        var rect = Area.WindowRect;
        var size = Area.ScreenDeltaToAnchored(new Vector2(rect.Width, rect.Height));
        return new Vector2(MathF.Abs(size.X), MathF.Abs(size.Y));
    }

    // As many columns and rows as the area holds (at least two of each), centred in it.
    void LayOut()
    {
        laidOutFor = AreaSize();
        var columns = Math.Clamp((int)(laidOutFor.X / CellStep.X), 2, MaxColumns);
        var rows = Math.Clamp((int)(laidOutFor.Y / CellStep.Y), 2, MaxRows);
        PerPage = Math.Min(columns * rows, Cells.Length);
        PageCount = Math.Max(1, (LastLevel + PerPage - 1) / PerPage);
        for (var i = 0; i < Cells.Length; i++)
        {
            var rect = Cells[i].Object.GetComponent<UiRect>()!;
            var (column, row) = (i % columns, i / columns);
            rect.AnchoredPosition = new Vector2((column - (columns - 1) / 2f) * CellStep.X, ((rows - 1) / 2f - row) * CellStep.Y);
        }
    }

    void Show(int page)
    {
        PageIndex = Math.Clamp(page, 0, PageCount - 1);
        PageLabel.Text = "Page " + (PageIndex + 1) + " / " + PageCount;
        PreviousArrow.Interactable = PageIndex > 0;
        NextArrow.Interactable = PageIndex < PageCount - 1;
        for (var i = 0; i < Cells.Length; i++)
        {
            var level = PageIndex * PerPage + i + 1;
            if (i >= PerPage || level > LastLevel)
            {
                Cells[i].Hide();
                continue;
            }
            ShowLevel(Cells[i], level);
        }
    }

    void ShowLevel(LevelCell cell, int level)
    {
        var run = Run;
        var best = run?.Results.Of(level);
        var picture = best?.Picture ?? run?.Levels?.PictureOf(level) ?? -1;
        cell.Show(level, picture, best?.Stars ?? 0, reached: level == LastLevel);
        if (picture < 0 || run == null) return;
        if (sprites.TryGetValue(picture, out var made))
        {
            cell.ShowThumbnail(picture, made);
            return;
        }
        run.Thumbnails.Get(Engine, picture, image =>
        {
            if (IsDestroyed) return;
            if (!sprites.TryGetValue(picture, out var sprite)) sprites[picture] = sprite = image == null ? null : Engine.CreateSprite(image, Page);
            cell.ShowThumbnail(picture, sprite);
        });
    }
}
