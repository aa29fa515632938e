using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Tasks;
using Twofold.Game.Content;
using Twofold.Game.Gameplay;

namespace Twofold.Authoring.Editors;

/// <summary>Where the editors find the picture to mark, and its decoding off the main thread.</summary>
public static class EditorPictures
{
    /// <summary>
    /// The file of a picture: the authoring export first when <paramref name="lookInExport"/>, then
    /// the pictures the game plays (built in, else cached in the data folder); none when it is nowhere.
    /// </summary>
    public static string? PathOf(GameEngine engine, string fullName, bool lookInExport) =>
        (lookInExport ? engine.Resources.PathOf("Images/Export/" + fullName) : null) ?? LevelLoader.LocalPicturePath(engine, fullName, builtInFirst: true);

    /// <summary>
    /// Decodes the picture and hands its pixels to <paramref name="got"/>; when there are none, says
    /// why through <paramref name="notLoaded"/>. A picture that is there is decoded only when
    /// <paramref name="mayGoOn"/> (asked once it is found) allows it.
    /// </summary>
    public static IEnumerator<Wait?> Decode(GameEngine engine, string fullName, bool lookInExport, Action<DecodedImage> got, Action<string> notLoaded, Func<bool> mayGoOn)
    {
        var codec = engine.Codec;
        var path = codec == null ? null : PathOf(engine, fullName, lookInExport);
        if (path == null || codec == null)
        {
            notLoaded($"Not loaded: there is no picture {fullName} built in or cached");
            yield break;
        }
        if (!mayGoOn()) yield break;
        var decode = PictureDecode.FromFile(engine, codec, fullName, path);
        yield return Wait.For(decode);
        if (decode.TakeImage() is DecodedImage pixels) got(pixels);
        else notLoaded("Not loaded: " + (decode.Failure ?? fullName + " could not be shown"));
    }
}
