/*
 * Builds the bar across the bottom of the canvas with two tabs, each a tap area with a highlight,
 * icon and name. The tabs are made first and their MenuButtons after, because each button needs
 * the other tab's highlight to switch off as well as its own to switch on. Both buttons share one
 * array of panels. The Daily button also carries the calendar and popups, and its lock badge is
 * handed to the restriction control.
 */
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Daily;
using Twofold.Game.Foundation;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

// The tab bar at the bottom of the home menu: Menu and Daily.
public static partial class HomeScene
{
    public static readonly Color TabBar = Color.FromHex("#1F4FA8");
    public const float TabBarHeight = 170f;

    /// <summary>Makes the tab bar; answers the Daily tab.</summary>
    static MenuButton Tabs(GameEngine engine, SceneObject canvas, SceneObject menuPanel, CalendarParts daily, PopupParts popups, DailyRestrictionControl rules, ComfortSettings comfort)
    {
        // DarkMode finds this object by the name "TabBar" under the canvas and recolours its
        // image, so the name and parent must stay.
        var bar = engine.CreateObject("TabBar", canvas.Transform);
        var rect = bar.AddComponent<UiRect>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1f, 0f);
        rect.Pivot = new Vector2(0.5f, 0f);
        // The anchors already span the canvas's width, so a width of 0 adds nothing to it; only
        // the height is fixed.
        rect.Size = new Vector2(0f, TabBarHeight);
        UiBuild.Panel(bar, TabBar, 0f);

        var panels = new[] { menuPanel, daily.Panel };
        var (menuTab, menuLook) = Tab(engine, bar, canvas, "MenuTab", 0.25f, "Home", DailyArt.HomeIcon);
        var (dailyTab, dailyLook) = Tab(engine, bar, canvas, "DailyTab", 0.75f, "Daily", DailyArt.CalendarIcon);
        // The menu is the tab selected at the start, so only its highlight stays on.
        dailyLook.SetActive(false);

        var menuButton = menuTab.AddComponent(new MenuButton { ButtonType = Buttons.Menu, Active = menuLook, Passive = [dailyLook], MenuPanels = panels, Restriction = rules });
        menuTab.GetComponent<Button>()!.OnClick.Add(menuButton.RunButton);
        var dailyButton = dailyTab.AddComponent(new MenuButton
        {
            ButtonType = Buttons.Daily,
            Active = dailyLook,
            Passive = [menuLook],
            MenuPanels = panels,
            NetworkPopup = popups.Network,
            Calendar = daily.Calendar,
            CommercialPopup = popups.Welcome,
            CommercialPanel = popups.WelcomeBackdrop,
            Restriction = rules,
        });
        var click = dailyTab.GetComponent<Button>()!.OnClick;
        // One tap on Daily runs both handlers, added with the tab switch first.
        click.Add(dailyButton.RunButton);
        click.Add(dailyButton.ShowDateTrigger);

        var badge = UiBuild.Placed(engine, "LockBadge", dailyTab, new Vector2(0.5f, 0.5f), new Vector2(64, 64), new Vector2(50, 40));
        // A radius of 32 on a 64-unit square makes the badge a circle.
        UiBuild.Panel(badge, Palette.Ink, 32);
        var lockIcon = HomeWidgets.Image(engine, "Icon", badge, new Vector2(0.5f, 0.5f), new Vector2(44, 44), DailyArt.Lock, canvas);
        rules.LockCalendarImage = badge;
        // The round badge looks the same turned: the lock picture on it wobbles.
        rules.LockCalendar = HomeWidgets.Shake(lockIcon.Object, comfort);
        return dailyButton;
    }

    /// <summary>One tab: its selected look (a soft pill), its icon and its name.</summary>
    static (SceneObject Tab, SceneObject Look) Tab(GameEngine engine, SceneObject bar, SceneObject owner, string name, float x, string label, DecodedImage icon)
    {
        // Each tab is as tall as the bar and centred at the given share of its width.
        var tab = UiBuild.Placed(engine, name, bar, new Vector2(x, 0.5f), new Vector2(400, TabBarHeight));
        // The clear panel draws nothing but gives the whole tab a surface to take taps, not just
        // its icon and label.
        UiBuild.Panel(tab, Color.Clear, 0f);
        // Tabs fetches this button again with GetComponent and relies on it being there.
        tab.AddComponent<Button>();
        var look = UiBuild.Placed(engine, "Selected", tab, new Vector2(0.5f, 0.5f), new Vector2(300, 136));
        UiBuild.Panel(look, Color.White.WithAlpha(0.16f), 40f);
        HomeWidgets.Image(engine, "Icon", tab, new Vector2(0.5f, 0.62f), new Vector2(72, 72), icon, owner);
        UiBuild.Label(UiBuild.Placed(engine, "Label", tab, new Vector2(0.5f, 0.22f), new Vector2(300, 50)), label, 40, TextColour);
        return (tab, look);
    }
}
