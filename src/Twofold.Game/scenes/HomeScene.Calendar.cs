using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Daily;
using Twofold.Game.Foundation;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

// The Daily tab's panel: the trophy strip, the month title with its arrows, the day grid and the play button.
public static partial class HomeScene
{
    public static readonly Color CalendarCard = Color.White;
    public static readonly Color DayBase = Color.FromHex("#EEF2FA");
    public static readonly Color Selection = Palette.Blue;
    public static readonly Color SelectionSoft = Color.FromHex("#D9E4FF");
    public static readonly Color Progress = Palette.Green;

    /// <summary>Reference height kept for the grid below the month title and above the play button at 1080 × 1920.</summary>
    const float CardTop = 560f;
    /// <summary>
    /// With CardTop this leaves a card of 1920 - 560 - 400 = 960 units, enough for the weekday row
    /// and six weeks of days.
    /// </summary>
    const float CardBottom = 400f;

    /// <summary>
    /// Hands out what the rest of the scene has to reach. AwardsButton is among it because its
    /// Button has no click action yet when CalendarPanel returns.
    /// </summary>
    internal sealed record CalendarParts(SceneObject Panel, CalendarScript Calendar, SlideScript Slider, TrophyManager Trophies, SceneObject AwardsButton, StarAnimation Star);

    static CalendarParts CalendarPanel(GameEngine engine, SceneObject canvas, DailyRestrictionControl rules, DailyPlayButton dailyPlay)
    {
        var panel = UiBuild.Stretched(engine, "DailyPanel", canvas);
        // A clear backdrop that takes the pointer, so a swipe anywhere on the panel pages the months.
        UiBuild.Panel(panel, Color.Clear, 0f);
        var slider = panel.AddComponent<SlideScript>();
        // The calendar builds its pages while the panel is still hidden, and the star waits for its
        // flags from the scene's creation on, so both live on an object that is always active.
        var controllers = engine.CreateObject("DailyCalendar", canvas.Transform);
        var calendar = controllers.AddComponent<CalendarScript>();
        var trophies = TrophyStrip(engine, panel, calendar, slider);

        // The title, the grid and the button keep the portrait column in a landscape window; the
        // trophy strip and the pages' swipe area span the whole panel.
        var column = HomeWidgets.Column(engine, "CalendarColumn", panel);
        var awardsButton = UiBuild.Placed(engine, "AwardsButton", column, new Vector2(1f, 1f), new Vector2(120f, 120f), new Vector2(-40f, -40f));
        UiBuild.Panel(awardsButton, Color.White.WithAlpha(0.2f), 60f);
        awardsButton.AddComponent<Button>();
        HomeWidgets.Image(engine, "Cup", awardsButton, new Vector2(0.5f, 0.5f), new Vector2(84f, 84f), DailyArt.Cup(1), panel);

        var title = HomeWidgets.Band(engine, "MonthRow", column, 400f, 100f, 40f);
        calendar.MonthText = UiBuild.Label(UiBuild.Placed(engine, "MonthText", title, new Vector2(0.5f, 0.5f), new Vector2(640f, 100f)), "", 76f, Color.White);
        var left = Arrow(engine, title, panel, "LeftArrow", new Vector2(0f, 0.5f), 1, slider);
        var right = Arrow(engine, title, panel, "RightArrow", new Vector2(1f, 0.5f), -1, slider);
        slider.LeftArrow = left;
        slider.RightArrow = right;

        var count = HomeWidgets.Band(engine, "Completeness", column, 496f, 60f, 40f);
        var countText = count.AddComponent<RichTextWidget>();
        countText.FontSize = 50f;
        countText.Color = Color.White.WithAlpha(0.92f);
        countText.HorizontalAlignment = HorizontalAlignment.Center;
        countText.VerticalAlignment = VerticalAlignment.Middle;
        countText.Sprites.Add(engine.CreateSprite(DailyArt.Star, panel));
        calendar.CompletenessText = countText;
        // Beside the month's count, at the band's right end, clear of the count however large the text.
        var streak = UiBuild.Label(UiBuild.Placed(engine, CalendarStreakName, count, new Vector2(1f, 0.5f), new Vector2(360f, 60f)), "", 44f, Color.White.WithAlpha(0.92f), HorizontalAlignment.Right);
        streak.MinFontSize = 36f;
        controllers.AddComponent(new StreakLabel { Text = streak });

        var card = engine.CreateObject("CalendarCard", column.Transform);
        card.AddComponent<UiRect>().Stretch(35f, 35f, CardTop, CardBottom);
        UiBuild.Panel(card, CalendarCard, 56f);
        WeekHeader(engine, card);
        calendar.CalendarObj = PageTemplate(engine, card, panel);

        var play = UiBuild.Placed(engine, "PlayDailyButton", column, new Vector2(0.5f, 0f), new Vector2(620f, 170f), new Vector2(0f, 200f));
        var label = UiBuild.Button(engine, play, PlayColour, "Play", 80f, dailyPlay.OnPressDailyPlayButtonOnCalendar);
        var labelScript = label.Object.AddComponent(new PlayDailyButtonText { Text = label, Restriction = rules });
        calendar.PlayDailyButtonText = labelScript;

        calendar.TrophyManager = trophies;
        calendar.SlideScr = slider;
        slider.Calendar = calendar;
        slider.TrophyManager = trophies;
        slider.TrophyStrip = trophies.Transform;
        var star = StarFlight(engine, panel, controllers, calendar, trophies);
        panel.SetActive(false);
        return new CalendarParts(panel, calendar, slider, trophies, awardsButton, star);
    }

    static SceneObject Arrow(GameEngine engine, SceneObject row, SceneObject owner, string name, Vector2 anchor, int direction, SlideScript slider)
    {
        var arrow = UiBuild.Placed(engine, name, row, anchor, new Vector2(110f, 110f));
        UiBuild.Panel(arrow, Color.White.WithAlpha(0.18f), 55f);
        var button = arrow.AddComponent<Button>();
        var move = arrow.AddComponent(new MovePage { Direction = direction, Slide = slider });
        button.OnClick.Add(move.OnClick);
        var chevron = HomeWidgets.Image(engine, "Chevron", arrow, new Vector2(0.5f, 0.5f), new Vector2(72f, 72f), DailyArt.Chevron, owner);
        // The chevron points left; the arrow to newer months turns it round.
        if (direction < 0) chevron.Transform.LocalRotation = 180f;
        arrow.SetActive(false);
        return arrow;
    }

    /// <summary>
    /// Uses the same cell width, gap and column count as the page's grid, which keeps each letter
    /// above its days. A row takes 7 × 130 + 6 × 10 = 970 of the 1010 units inside the card; change
    /// both grids together.
    /// </summary>
    static void WeekHeader(GameEngine engine, SceneObject card)
    {
        var header = HomeWidgets.Band(engine, "WeekDays", card, 24f, 64f);
        var grid = header.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(130f, 64f);
        grid.Spacing = new Vector2(10f, 0f);
        grid.Columns = 7;
        grid.HorizontalAlignment = HorizontalAlignment.Center;
        // Weeks start on Sunday, so the blanks before the first of a month have to be counted from
        // Sunday too.
        foreach (var day in new[] { "S", "M", "T", "W", "T", "F", "S" })
        {
            var cell = engine.CreateObject("Day", header.Transform);
            cell.AddComponent<UiRect>();
            UiBuild.Label(cell, day, 44f, Palette.InkSoft);
        }
    }

    /// <summary>One month page: a seven-column grid holding the blank-cell and day-button templates.</summary>
    static SceneObject PageTemplate(GameEngine engine, SceneObject card, SceneObject owner)
    {
        var page = engine.CreateObject("CalendarPage", card.Transform);
        page.AddComponent<UiRect>().Stretch(0f, 0f, 100f, 16f);
        var cells = UiBuild.Stretched(engine, "Grid", page);
        var grid = cells.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(130f, 120f);
        grid.Spacing = new Vector2(10f, 0f);
        grid.Columns = 7;
        grid.HorizontalAlignment = HorizontalAlignment.Center;

        var blank = engine.CreateObject("Blank", cells.Transform);
        blank.AddComponent<UiRect>();
        blank.SetActive(false);
        var day = DayButtonTemplate(engine, cells, owner);
        page.AddComponent(new CalendarTabs { DayButton = day, Blank = blank });
        page.SetActive(false);
        return page;
    }

    static DayButton DayButtonTemplate(GameEngine engine, SceneObject cells, SceneObject owner)
    {
        var obj = engine.CreateObject("DayButton", cells.Transform);
        obj.AddComponent<UiRect>();
        var face = UiBuild.Placed(engine, "Base", obj, new Vector2(0.5f, 0.5f), new Vector2(108f, 108f));
        var disc = face.AddComponent<ImageWidget>();
        disc.Shape = ImageShape.Circle;
        disc.Color = DayBase;
        obj.AddComponent<Button>().Target = disc;

        var completion = UiBuild.Placed(engine, "Completion", obj, new Vector2(0.5f, 0.5f), new Vector2(112f, 112f));
        var track = HomeWidgets.Image(engine, "Track", completion, new Vector2(0.5f, 0.5f), new Vector2(112f, 112f), DailyArt.Ring, owner);
        track.Color = Progress.WithAlpha(0.2f);
        var fill = HomeWidgets.Image(engine, "Fill", completion, new Vector2(0.5f, 0.5f), new Vector2(112f, 112f), DailyArt.Ring, owner);
        fill.Color = Progress;
        fill.FillMethod = FillMethod.Radial;
        fill.FillOrigin = FillOrigin.Top;
        completion.SetActive(false);

        var star = HomeWidgets.Image(engine, "Star", obj, new Vector2(0.5f, 0.5f), new Vector2(124f, 124f), DailyArt.Star, owner).Object;
        star.SetActive(false);
        var text = UiBuild.ChildLabel(engine, obj, "Text", "", 50f, Palette.Ink);

        var selected = UiBuild.Placed(engine, "Selected", obj, new Vector2(0.5f, 0.5f), new Vector2(124f, 124f));
        HomeWidgets.Image(engine, "Ring", selected, new Vector2(0.5f, 0.5f), new Vector2(124f, 124f), DailyArt.Ring, owner).Color = Selection;
        var textSelected = UiBuild.ChildLabel(engine, selected, "Text", "", 52f, Selection);
        selected.SetActive(false);

        var partly = UiBuild.Placed(engine, "SelectedOnCompletion", obj, new Vector2(0.5f, 0.5f), new Vector2(88f, 88f));
        var soft = partly.AddComponent<ImageWidget>();
        soft.Shape = ImageShape.Circle;
        soft.Color = Selection;
        soft.RaycastTarget = false;
        var textSelected2 = UiBuild.ChildLabel(engine, partly, "Text", "", 50f, Color.White);
        partly.SetActive(false);

        var button = obj.AddComponent(new DayButton
        {
            Text = text,
            TextSelected = textSelected,
            TextSelected2 = textSelected2,
            Selected = selected,
            SelectedOnCompletion = partly,
            Completion = completion,
            CompletionCircle = fill,
            Star = star,
        });
        obj.SetActive(false);
        return button;
    }

    /// <summary>The cups above the calendar: one full-width slot per page, the cup image fifth among a slot's children.</summary>
    static TrophyManager TrophyStrip(GameEngine engine, SceneObject panel, CalendarScript calendar, SlideScript slider)
    {
        var strip = HomeWidgets.Band(engine, "TrophyStrip", panel, 60f, 330f);
        var slot = engine.CreateObject("Trophy", strip.Transform);
        slot.AddComponent<UiRect>().Stretch();
        var glow = HomeWidgets.Image(engine, "Glow", slot, new Vector2(0.5f, 0.5f), new Vector2(420f, 420f), DailyArt.Glow, panel);
        glow.Color = DailySprites.GoldLight.WithAlpha(0.45f);
        var rays = HomeWidgets.Image(engine, "Rays", slot, new Vector2(0.5f, 0.5f), new Vector2(440f, 440f), DailyArt.Rays, panel);
        rays.Color = Color.White.WithAlpha(0.35f);
        rays.Object.AddComponent(new SpinAnimation { DegreesPerSecond = -10f });
        var shadow = UiBuild.Placed(engine, "Shadow", slot, new Vector2(0.5f, 0.5f), new Vector2(220f, 34f), new Vector2(0f, -128f));
        var ellipse = shadow.AddComponent<ImageWidget>();
        ellipse.Shape = ImageShape.Circle;
        ellipse.Color = new Color(0f, 0f, 0f, 0.18f);
        ellipse.RaycastTarget = false;
        UiBuild.Placed(engine, "Spacer", slot, new Vector2(0.5f, 0.5f), Vector2.Zero);
        HomeWidgets.Image(engine, "Cup", slot, new Vector2(0.5f, 0.5f), new Vector2(270f, 270f), DailyArt.GreyCup(1), panel);
        slot.SetActive(false);

        var trophies = strip.AddComponent(new TrophyManager { TrophyObj = slot, Slider = slider, Calendar = calendar });
        for (var m = 1; m <= 12; m++)
        {
            trophies.TrophySprites[m - 1] = engine.CreateSprite(DailyArt.Cup(m), panel);
            trophies.TrophySpritesPassive[m - 1] = engine.CreateSprite(DailyArt.GreyCup(m), panel);
        }
        return trophies;
    }

    /// <summary>The star that flies to a day completed for the first time, and the flash behind it.</summary>
    static StarAnimation StarFlight(GameEngine engine, SceneObject panel, SceneObject controllers, CalendarScript calendar, TrophyManager trophies)
    {
        var bg = HomeWidgets.Image(engine, "StarGlow", panel, new Vector2(0.5f, 0.5f), new Vector2(60f, 60f), DailyArt.Glow, panel).Object;
        bg.GetComponent<ImageWidget>()!.Color = DailySprites.GoldLight.WithAlpha(0.8f);
        bg.SetActive(false);
        var star = HomeWidgets.Image(engine, "FlyingStar", panel, new Vector2(0.5f, 0.5f), new Vector2(900f, 900f), DailyArt.Star, panel).Object;
        star.SetActive(false);
        return controllers.AddComponent(new StarAnimation { StarTransform = star.Transform, StarBg = bg, Calendar = calendar, TrophyManager = trophies });
    }
}
