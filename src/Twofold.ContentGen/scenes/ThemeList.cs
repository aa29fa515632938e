/*
 * Holds a single shared instance of each theme, built once on first use and reached through the
 * abstract Theme type.
 */
using Twofold.ContentGen.Scenes.Themes;

namespace Twofold.ContentGen.Scenes;

/// <summary>Every theme a picture can have, in a fixed order.</summary>
public static class ThemeList
{
    /// <summary>
    /// Reads return the same list and instances; inserting a theme mid-list shifts the index of
    /// those after it.
    /// </summary>
    public static IReadOnlyList<Theme> All { get; } =
    [
        new CountrysideTheme(),
        new StreetTheme(),
        new UnderwaterTheme(),
        new KitchenTheme(),
        new SpaceTheme(),
        new ForestTheme(),
        new BeachTheme(),
        new ToyShelfTheme(),
        new GardenTheme(),
        new WinterTheme(),
        new CampTheme(),
        new ClassroomTheme(),
        new BakeryTheme(),
        new HarbourTheme(),
        new ParkTheme(),
        new LivingRoomTheme(),
    ];
}
