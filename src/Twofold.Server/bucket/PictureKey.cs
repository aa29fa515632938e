using System.Globalization;
using Twofold.Game.Content;

namespace Twofold.Server.Bucket;

/// <summary>The picture a key such as "Images/00042.jpg" or "Images/00042Diff.jpg" names, by the game's naming rule.</summary>
public static class PictureKey
{
    const string Folder = "Images/";
    const string Extension = ".jpg";
    const string SecondSuffix = "Diff";

    public static string Of(int id, bool second) => Folder + Levels.levelFileNameGenerator(id.ToString(CultureInfo.InvariantCulture)) + (second ? SecondSuffix : "") + Extension;

    /// <summary>The picture id, when the key is exactly the name the game makes for it (so "Images/042.jpg" names nothing).</summary>
    public static int? IdOf(string key)
    {
        if (!key.StartsWith(Folder, StringComparison.Ordinal) || !key.EndsWith(Extension, StringComparison.Ordinal)) return null;
        var name = key[Folder.Length..^Extension.Length];
        var second = name.EndsWith(SecondSuffix, StringComparison.Ordinal);
        if (second) name = name[..^SecondSuffix.Length];
        if (!int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var id)) return null;
        return Of(id, second) == key ? id : null;
    }
}
