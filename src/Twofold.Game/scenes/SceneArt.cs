using Twofold.Engine.Rendering;
using Twofold.Game.Foundation;

namespace Twofold.Game.Scenes;

/// <summary>
/// The game's own artwork, drawn once per run (the pixels are kept; each scene makes its own
/// textures from them), so that building a scene costs no drawing. <see cref="ArtDrawing"/>
/// draws it on worker threads before the first game scene needs it.
/// </summary>
public static class SceneArt
{
    static readonly Lazy<DecodedImage> ring = new(() => GameSprites.FoundRing());
    static readonly Lazy<DecodedImage> checkedRing = new(() => GameSprites.CheckedRing());
    static readonly Lazy<DecodedImage> frame = new(PictureFrame.Art);
    static readonly Lazy<DecodedImage> frameCorner = new(() => PictureFrame.CornerArt());
    static readonly Lazy<DecodedImage> cross = new(() => GameSprites.WrongCross());
    static readonly Lazy<DecodedImage> missed = new(() => GameSprites.MissedOutline());
    static readonly Lazy<DecodedImage> glow = new(() => GameSprites.GlowRing());
    static readonly Lazy<DecodedImage> hole = new(() => GameSprites.LightHole(GameScene.Darkening));
    static readonly Lazy<DecodedImage> pixel = new(GameSprites.WhitePixel);
    static readonly Lazy<DecodedImage> sky = new(() => GameSprites.Gradient(Palette.SkyTop, Palette.SkyBottom));
    static readonly Lazy<DecodedImage> spinner = new(() => GameSprites.Spinner(Palette.Blue));
    static readonly Lazy<DecodedImage> check = new(() => GameSprites.CheckBadge());
    static readonly Lazy<DecodedImage> clock = new(() => GameSprites.ClockBadge());

    public static DecodedImage FoundRing => ring.Value;
    public static DecodedImage CheckedRing => checkedRing.Value;
    public static DecodedImage Frame => frame.Value;
    public static DecodedImage FrameCorner => frameCorner.Value;
    public static DecodedImage WrongCross => cross.Value;
    public static DecodedImage MissedOutline => missed.Value;
    public static DecodedImage GlowRing => glow.Value;
    public static DecodedImage LightHole => hole.Value;
    public static DecodedImage WhitePixel => pixel.Value;
    public static DecodedImage Sky => sky.Value;
    public static DecodedImage Spinner => spinner.Value;
    public static DecodedImage CheckBadge => check.Value;
    public static DecodedImage ClockBadge => clock.Value;

    /// <summary>Every piece, for <see cref="ArtDrawing"/> to draw ahead.</summary>
    internal static IEnumerable<Lazy<DecodedImage>> Pieces => [ring, checkedRing, frame, frameCorner, cross, missed, glow, hole, pixel, sky, spinner, check, clock];
}
