/*
 * Checks which recorded draw calls FrameReplay sends to a target, and with what clip. The helpers
 * build RecordedDraw values, and each test replays an array of them into a Recording, which logs
 * every call together with the clip in force at that moment. Replaying a part is judged by the
 * indexes of the calls that come through, and replaying the whole frame by the clips alone.
 */
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Tests.Rendering;

/// <summary>Replaying one changed part of a frame: only the calls that can show there, clipped to it.</summary>
public sealed class FrameReplayTests
{
    static readonly ScreenRect Window = new(0, 0, 540, 960);
    /// <summary>
    /// Marked Opaque, so it can hide what lies under it. Mark leaves that flag at its default, and
    /// the cases expect it to hide nothing even when it fills the window.
    /// </summary>
    static readonly TextureHandle Picture = new(1, 512, 392, Opaque: true);
    static readonly TextureHandle Mark = new(2, 64, 64);

    static RecordedDraw Clear() => new(RecordedDrawKind.Clear, default, default, Window, 0f, Color.Black, null, 0f, null, Window);

    /// <summary>
    /// The last argument is the area the call can show in: the destination cut down to the clip.
    /// PictureArea clipped to x 300 to 512 keeps only that strip, which lies wholly to the right of
    /// InPicture.
    /// </summary>
    static RecordedDraw Texture(TextureHandle texture, ScreenRect at, float alpha = 1f, float rotation = 0f, ScreenRect? clip = null) =>
        new(RecordedDrawKind.Texture, texture, new ScreenRect(0, 0, texture.Width, texture.Height), at, rotation, Color.White with { A = alpha }, null, 0f, clip,
            clip is ScreenRect c ? at.Intersect(c) : at);

    static RecordedDraw Rect(ScreenRect at, float alpha = 1f) => new(RecordedDrawKind.Rect, default, default, at, 0f, Color.White with { A = alpha }, null, 0f, null, at);

    /// <summary>
    /// Spans 100.5 to 140.5 across and 150.5 to 190.5 down, so PictureArea covers it entirely,
    /// while a picture starting at x 120 leaves its left side bare.
    /// </summary>
    static readonly ScreenRect InPicture = new(100.5f, 150.5f, 40, 40);
    static readonly ScreenRect PictureArea = new(28, 129, 484, 377);

    public static TheoryData<string, RecordedDraw[], int[]> Cases() => new()
    {
        { "an opaque picture hides the background under it", [Clear(), Rect(Window), Texture(Picture, PictureArea), Texture(Mark, new(110, 160, 20, 20))], [2, 3] },
        { "a see-through picture hides nothing", [Clear(), Rect(Window, alpha: 0.5f), Texture(Picture, PictureArea, alpha: 0.5f), Texture(Mark, new(110, 160, 20, 20))], [0, 1, 2, 3] },
        { "a picture with alpha hides nothing", [Clear(), Texture(Mark, new(0, 0, 540, 960)), Texture(Mark, new(110, 160, 20, 20))], [0, 1, 2] },
        { "a turned picture hides nothing", [Clear(), Texture(Picture, PictureArea, rotation: 10f)], [0, 1] },
        { "a picture that covers the part only in part hides nothing", [Clear(), Texture(Picture, new(120, 129, 400, 377))], [0, 1] },
        { "a picture clipped away from the part hides nothing", [Clear(), Texture(Picture, PictureArea, clip: new(300, 129, 212, 377))], [0] },
        { "an opaque rectangle hides what is under it", [Clear(), Texture(Picture, PictureArea), Rect(new(90, 140, 60, 60))], [2] },
        { "calls elsewhere are left out", [Clear(), Rect(new(300, 700, 50, 50)), Texture(Mark, new(110, 160, 20, 20))], [0, 2] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void a_part_gets_the_calls_that_show_in_it(string why, RecordedDraw[] calls, int[] expected)
    {
        var target = new Recording();
        FrameReplay.Part(calls, target, InPicture);

        // Turns each drawn call back into its index in the input by kind, texture and destination.
        // The first match wins, so the calls within one case must differ in at least one of these;
        // a call that matches nothing gives -1 and fails the comparison.
        var drawn = target.Calls.Select(c => Array.FindIndex(calls, r => r.Destination == c.Destination && r.Kind == c.Kind && r.Texture == c.Texture)).ToArray();
        Assert.True(expected.SequenceEqual(drawn), $"{why}: drew [{string.Join(", ", drawn)}]");
        Assert.All(target.Calls, c => Assert.True(c.Clip is ScreenRect clip && clip.X >= InPicture.X && clip.Right <= InPicture.Right, $"{why}: {c.Clip} reaches out of the part"));
    }

    [Fact]
    public void the_whole_frame_keeps_the_clips_it_was_recorded_with()
    {
        // Only the middle call has a clip, so the null expected after it shows that the clip is
        // taken off again before the next call.
        var clip = new ScreenRect(40, 142, 459, 352);
        RecordedDraw[] calls = [Clear(), Texture(Picture, PictureArea, clip: clip), Rect(new(0, 0, 10, 10))];
        var target = new Recording();

        FrameReplay.Whole(calls, target);

        Assert.Equal([null, clip, null], target.Calls.Select(c => c.Clip));
    }

    sealed class Recording : IDrawTarget
    {
        ScreenRect? clip;

        public List<(RecordedDrawKind Kind, TextureHandle Texture, ScreenRect Destination, ScreenRect? Clip)> Calls { get; } = new();

        /// <summary>
        /// Logs Window as the destination because the recorded Clear carries it too; otherwise the
        /// index lookup would not find the call.
        /// </summary>
        public void Clear(Color color) => Calls.Add((RecordedDrawKind.Clear, default, Window, clip));

        public void DrawTexture(TextureHandle texture, ScreenRect source, ScreenRect destination, float rotationDegrees, Color tint) =>
            Calls.Add((RecordedDrawKind.Texture, texture, destination, clip));

        public void DrawRect(ScreenRect rect, Color color) => Calls.Add((RecordedDrawKind.Rect, default, rect, clip));

        public void DrawText(string text, float x, float y, float size, Color color) => Calls.Add((RecordedDrawKind.Text, default, new ScreenRect(x, y, 0, 0), clip));

        public (float Width, float Height) MeasureText(string text, float size) => (text.Length * size / 2, size);

        public void SetClip(ScreenRect rect) => clip = rect;

        public void ClearClip() => clip = null;
    }
}
