using System.Globalization;

namespace Twofold.Contracts;

/// <summary>The picture a key such as "Images/00042.jpg" or "Images/00042Diff.jpg" names, by the game's naming rule.</summary>
public static class PictureKey
{
    public const string Folder = "Images/";
    public const string Extension = ".jpg";

    /// <summary>Added to a picture's name for the second picture of its pair ("00042" and "00042Diff").</summary>
    public const string SecondSuffix = "Diff";

    public static string Of(int id, bool second) => Of(id.ToString(CultureInfo.InvariantCulture), second);

    /// <summary>The key of the picture whose id is written <paramref name="idText"/>.</summary>
    public static string Of(string idText, bool second) => Folder + Levels.LevelFileNameGenerator(idText) + (second ? SecondSuffix : "") + Extension;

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
