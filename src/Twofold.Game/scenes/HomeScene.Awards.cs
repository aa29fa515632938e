using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Daily;
using Twofold.Game.Foundation;

namespace Twofold.Game.Scenes;

// The awards page (every month's cup and progress, a page per year) and the award popup.
public static partial class HomeScene
{
    /// <summary>The background of the pages over the home screen: the awards and the levels.</summary>
    public static readonly Color PageBackground = Color.FromHex("#23427F");
    public static readonly Color BeamIdle = Color.White.WithAlpha(0.12f);

    /// <summary>A month entry's height; with the rows' step (<see cref="AwardsScript.EntryStep"/>) four rows fit below the year at 9:16.</summary>
    const float EntryHeight = 340f;

    /// <summary>
    /// Page is the object to activate for opening the awards; Awards is the component sitting on
    /// that same object.
    /// </summary>
    internal sealed record AwardsParts(SceneObject Page, AwardsScript Awards);

    static AwardsParts AwardsPage(GameEngine engine)
    {
        var page = UiBuild.Canvas(engine, "AwardsPage", 20);
        UiBuild.Panel(UiBuild.Stretched(engine, "Background", page), PageBackground, 0f);
        // The header and the year row keep the portrait column in a landscape window.
        var column = HomeWidgets.Column(engine, "AwardsColumn", page);
        var header = HomeWidgets.Band(engine, "Header", column, 50f, 140f, 40f);
        // Between the two ornaments (their inner edges 183 from the middle), so a larger text never runs under them.
        UiBuild.Label(UiBuild.Placed(engine, "Title", header, new Vector2(0.5f, 0.5f), new Vector2(360, 120)), "Awards", 86, TextColour);
        foreach (var side in new[] { -1f, 1f })
        {
            var ornament = HomeWidgets.Image(engine, "Ornament", header, new Vector2(0.5f, 0.5f), new Vector2(64, 64), DailyArt.Star, page, new Vector2(side * 215f, 4f));
            ornament.Object.AddComponent<OrnamentAnimation>();
        }
        var close = UiBuild.Placed(engine, "CloseButton", header, new Vector2(0f, 0.5f), new Vector2(120, 120));
        UiBuild.Panel(close, Color.White.WithAlpha(0.18f), 60f);
        close.AddComponent<Button>().OnClick.Add(() => page.SetActive(false));
        HomeWidgets.Image(engine, "Chevron", close, new Vector2(0.5f, 0.5f), new Vector2(72, 72), DailyArt.Chevron, page);

        var yearRow = HomeWidgets.Band(engine, "YearRow", column, 210f, 110f, 60f);
        var year = UiBuild.Label(UiBuild.Placed(engine, "Year", yearRow, new Vector2(0.5f, 0.5f), new Vector2(400, 100)), "", 70, DailySprites.GoldLight);

        var area = engine.CreateObject("Months", page.Transform);
        area.AddComponent<UiRect>().Stretch(0f, 0f, 340f, 60f);
        area.GetComponent<UiRect>()!.ClipContents = true;
        UiBuild.Panel(area, Color.Clear, 0f);
        var strip = UiBuild.Stretched(engine, "Strip", area);
        var template = MonthEntry(engine, strip, page);

        var awards = page.AddComponent(new AwardsScript { MonthObj = template, YearText = year, EntryStep = new Vector2(330f, -(EntryHeight + 22f)) });
        for (var m = 1; m <= 12; m++)
        {
            awards.TrophySprites[m - 1] = engine.CreateSprite(DailyArt.Cup(m), page);
            awards.TrophySpritesPassive[m - 1] = engine.CreateSprite(DailyArt.GreyCup(m), page);
        }
        var slider = area.AddComponent(new AwardSlideScript { Panel = strip.Transform, Awards = awards });
        awards.Slider = slider;
        slider.PreviousArrow = YearArrow(engine, yearRow, page, new Vector2(0f, 0.5f), slider, -1);
        slider.NextArrow = YearArrow(engine, yearRow, page, new Vector2(1f, 0.5f), slider, 1);
        page.SetActive(false);
        return new AwardsParts(page, awards);
    }

    static SceneObject YearArrow(GameEngine engine, SceneObject row, SceneObject owner, Vector2 anchor, AwardSlideScript slider, int direction)
    {
        var arrow = HomeWidgets.Arrow(engine, direction < 0 ? "PreviousYear" : "NextYear", row, anchor, owner, direction);
        arrow.OnClick.Add(() => slider.Step(direction));
        return arrow.Object;
    }

    /// <summary>One month's entry: beam, cups, name, progress bar with its count; placed in the first slot of the first page.</summary>
    static SceneObject MonthEntry(GameEngine engine, SceneObject strip, SceneObject owner)
    {
        var entry = UiBuild.Placed(engine, "Month", strip, new Vector2(0.5f, 1f), new Vector2(310, EntryHeight), new Vector2(0, -20));
        entry.Transform.LocalPosition = new Vector3(-330f, 0f, 0f);
        UiBuild.Panel(entry, Color.White.WithAlpha(0.08f), 36f);
        var beam = HomeWidgets.Image(engine, "Beam", entry, new Vector2(0.5f, 0.72f), new Vector2(250, 250), DailyArt.Glow, owner);
        beam.Color = BeamIdle;
        var passive = HomeWidgets.Image(engine, "Cup", entry, new Vector2(0.5f, 0.75f), new Vector2(150, 150), DailyArt.GreyCup(1), owner);
        var active = HomeWidgets.Image(engine, "CupWon", entry, new Vector2(0.5f, 0.75f), new Vector2(150, 150), DailyArt.Cup(1), owner);
        active.Object.SetActive(false);
        var name = UiBuild.Label(UiBuild.Placed(engine, "Name", entry, new Vector2(0.5f, 0.29f), new Vector2(290, 56)), "", 44, TextColour);

        var bar = UiBuild.Placed(engine, "Bar", entry, new Vector2(0.5f, 0.07f), new Vector2(240, 20));
        UiBuild.Panel(bar, Color.White.WithAlpha(0.18f), 13f);
        var fill = UiBuild.Panel(UiBuild.Stretched(engine, "Fill", bar), Palette.Green, 13f);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.RaycastTarget = false;
        fill.FillAmount = 0f;
        var count = UiBuild.Label(UiBuild.Placed(engine, "Count", entry, new Vector2(0.5f, 0.16f), new Vector2(240, 40)), "0 of 31", 34, TextColour.WithAlpha(0.8f));

        var won = UiBuild.Placed(engine, "Won", entry, new Vector2(0.5f, 0.12f), new Vector2(200, 56));
        UiBuild.Panel(won, DailySprites.Gold, 28f);
        UiBuild.ChildLabel(engine, won, "Label", "Won!", 38, Palette.Ink);
        won.SetActive(false);

        entry.AddComponent(new TrophyObj
        {
            CompletenessObjs = [active.Object, won],
            DeactivateObjs = [passive.Object, bar, count.Object],
            Completeness = fill,
            CompletenessText = count,
            LightBeam = beam,
            TrophyImage = passive,
            TrophyImageComplete = active,
            MonthName = name,
        });
        entry.SetActive(false);
        return entry;
    }

    /// <summary>The award popup: rays, the cup rising into the middle, the congratulations and the collect button.</summary>
    static AwardEffect AwardPopup(GameEngine engine, ComfortSettings comfort)
    {
        var popup = UiBuild.Canvas(engine, "AwardPopup", 50);
        var group = popup.AddComponent<FadeGroup>();
        group.Alpha = 0f;
        // Over a blurred copy of the calendar, as the other popups are: the dim alone let the
        // calendar's white card and numbers show through.
        var blur = Scenes.Popups.Blur(engine, popup);
        UiBuild.Panel(UiBuild.Stretched(engine, "Dim", popup), new Color(0.05f, 0.07f, 0.16f, 0.86f), 0f);
        var rays = HomeWidgets.Image(engine, "Shining", popup, new Vector2(0.5f, 0.56f), new Vector2(1300, 1300), DailyArt.Rays, popup);
        rays.Object.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        rays.Object.AddComponent(new SpinAnimation { DegreesPerSecond = -14f });
        var particles = UiBuild.Placed(engine, "Particles", popup, new Vector2(0.5f, 0.56f), new Vector2(10, 10)).AddComponent(new ParticleEmitter
        {
            Emitting = false,
            LifetimeMin = 1.2f,
            LifetimeMax = 2.2f,
            SpeedMin = 300f,
            SpeedMax = 900f,
            Gravity = -600f,
            StartColor = DailySprites.GoldLight,
            EndColor = DailySprites.Gold.WithAlpha(0f),
            StartSize = 26f,
            EndSize = 8f,
        });

        var cup = UiBuild.Placed(engine, "Cup", popup, new Vector2(0.5f, 0.56f), new Vector2(560, 560));
        cup.Transform.LocalPosition = new Vector3(0f, -500f, 0f);
        var cupGroup = cup.AddComponent<FadeGroup>();
        cupGroup.Alpha = 0f;
        var passive = HomeWidgets.Image(engine, "Passive", cup, new Vector2(0.5f, 0.5f), new Vector2(560, 560), DailyArt.GreyCup(1), popup);
        var active = HomeWidgets.Image(engine, "Active", cup, new Vector2(0.5f, 0.5f), new Vector2(560, 560), DailyArt.Cup(1), popup);
        active.Color = Color.White.WithAlpha(0f);

        var congratulations = UiBuild.Label(UiBuild.Placed(engine, "Congratulations", popup, new Vector2(0.5f, 0.82f), new Vector2(960, 140)), "Congratulations!", 100, Color.White.WithAlpha(0f));
        var bottom = UiBuild.Placed(engine, "Bottom", popup, new Vector2(0.5f, 0.2f), new Vector2(900, 400));
        var bottomGroup = bottom.AddComponent<FadeGroup>();
        bottomGroup.Alpha = 0f;
        var monthText = UiBuild.Label(UiBuild.Placed(engine, "Text", bottom, new Vector2(0.5f, 0.8f), new Vector2(880, 90)), "You completed every day of the month", 50, TextColour.WithAlpha(0.9f));
        monthText.AutoShrink = true;
        var collect = UiBuild.Placed(engine, "CollectButton", bottom, new Vector2(0.5f, 0.3f), new Vector2(520, 160));
        var award = popup.AddComponent(new AwardEffect
        {
            Comfort = comfort,
            CongratulationsText = congratulations,
            Bottom = bottomGroup,
            Shining = rays.Transform,
            Particles = particles,
            PassiveCupImage = passive,
            ActiveCupImage = active,
            CupCanvasGroup = cupGroup,
            MonthText = monthText,
            Blur = blur,
        });
        var collectButton = collect.AddComponent(new CollectButton { ClosePage = popup, Award = award });
        UiBuild.Button(engine, collect, Palette.Green, "Collect", 66, collectButton.ClosePageButton);
        popup.SetActive(false);
        return award;
    }
}
