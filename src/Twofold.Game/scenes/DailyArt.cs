using Twofold.Engine.Rendering;

namespace Twofold.Game.Scenes;

/// <summary>The daily screens' artwork, drawn once per run on worker threads (as <see cref="SceneArt"/> is); each home scene makes its own textures from it.</summary>
static class DailyArt
{
    static readonly Lazy<DecodedImage> star = new(() => DailySprites.Star());
    static readonly Lazy<DecodedImage> ring = new(() => DailySprites.Ring());
    static readonly Lazy<DecodedImage> thinRing = new(() => DailySprites.Ring(thickness: 0.05f));
    static readonly Lazy<DecodedImage> padlock = new(() => DailySprites.Lock());
    static readonly Lazy<DecodedImage> chevron = new(() => DailySprites.Chevron());
    static readonly Lazy<DecodedImage> home = new(() => DailySprites.HomeIcon());
    static readonly Lazy<DecodedImage> calendar = new(() => DailySprites.CalendarIcon());
    static readonly Lazy<DecodedImage> rays = new(() => DailySprites.Rays());
    static readonly Lazy<DecodedImage> glow = new(() => DailySprites.Glow());
    static readonly Lazy<DecodedImage>[] cups = Enumerable.Range(1, 12).Select(m => new Lazy<DecodedImage>(() => DailySprites.Cup(m, won: true))).ToArray();
    static readonly Lazy<DecodedImage>[] greyCups = Enumerable.Range(1, 12).Select(m => new Lazy<DecodedImage>(() => DailySprites.Cup(m, won: false))).ToArray();

    public static DecodedImage Star => star.Value;
    public static DecodedImage Ring => ring.Value;
    public static DecodedImage ThinRing => thinRing.Value;
    public static DecodedImage Lock => padlock.Value;
    public static DecodedImage Chevron => chevron.Value;
    public static DecodedImage HomeIcon => home.Value;
    public static DecodedImage CalendarIcon => calendar.Value;
    public static DecodedImage Rays => rays.Value;
    public static DecodedImage Glow => glow.Value;

    /// <summary>The won cup of a month (1 to 12).</summary>
    public static DecodedImage Cup(int month) => cups[month - 1].Value;

    /// <summary>The cup of a month not yet won.</summary>
    public static DecodedImage GreyCup(int month) => greyCups[month - 1].Value;

    /// <summary>Every piece, the splash's ring first, for <see cref="ArtDrawing"/> to draw ahead.</summary>
    internal static IEnumerable<Lazy<DecodedImage>> Pieces => new[] { ring, star, thinRing, padlock, chevron, home, calendar, rays, glow }.Concat(cups).Concat(greyCups);
}
