using Twofold.Engine.Rendering;

namespace Twofold.Game.Platform;

/// <summary>What one house advert shows: a headline, a line of text and, when they could be read, a picture pair of the game's own.</summary>
public sealed class HouseAdCreative(string headline, string body)
{
    public string Headline { get; } = headline;

    public string Body { get; } = body;

    /// <summary>The two pictures, shrunk to the size they are drawn at; null without a pair.</summary>
    public DecodedImage? First { get; set; }

    public DecodedImage? Second { get; set; }

    /// <summary>The pictures have been read (or found missing): the advert is ready to show.</summary>
    public bool IsDecoded { get; set; } = true;
}
