using System.Globalization;
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;

namespace Twofold.Authoring.Editors;

/// <summary>
/// Numbers the pairs on the picture: each rectangle shows its number at its top left corner, and
/// the answer marker that lies in it shows the same number at its bottom right corner; a marker that lies in no rectangle
/// shows "?", and a rectangle without exactly one marker is lit in amber. The save takes the pairs
/// as numbered here.
/// </summary>
public sealed class PairNumbers : Behaviour
{
    public PictureEditor? Editor { get; set; }
    public Camera? Camera { get; set; }

    /// <summary>The canvas the numbers are drawn on, over the picture; set in the scene.</summary>
    public SceneObject? Canvas { get; set; }

    public Color PairedFace { get; set; } = new(0.07f, 0.09f, 0.16f, 0.85f);
    public Color UnpairedFace { get; set; } = new(0.96f, 0.62f, 0.04f);

    /// <summary>A number's badge, in reference pixels.</summary>
    public const float BadgeSize = 54f;

    readonly ShapePairs pairs = new();
    readonly List<(SceneObject Badge, UiRect Rect, ImageWidget Face, TextWidget Label)> badges = new();

    protected override void OnFrame()
    {
        if (Editor == null || Camera == null || Canvas == null) return;
        var rectangles = Editor.DiffList;
        var markers = Editor.CircleList;
        pairs.Pair(rectangles, markers);
        var used = 0;
        for (var r = 0; r < rectangles.Count; r++)
        {
            var paired = pairs.MarkerOf(r) >= 0;
            Show(used++, rectangles[r], new Vector3(-0.5f, 0.5f, 0f), Number(r), paired);
        }
        for (var m = 0; m < markers.Count; m++)
        {
            var rectangle = pairs.RectangleOfMarker(m);
            Show(used++, markers[m], new Vector3(0.5f, -0.5f, 0f), rectangle < 0 ? "?" : Number(rectangle), rectangle >= 0 && pairs.MarkerOf(rectangle) == m);
        }
        for (var i = used; i < badges.Count; i++)
        {
            if (badges[i].Badge.ActiveSelf) badges[i].Badge.SetActive(false);
        }
    }

    // The numbers' texts are made once, so that a still drawing costs no allocation per frame.
    static readonly string[] NumberTexts = [.. Enumerable.Range(1, 64).Select(n => n.ToString(CultureInfo.InvariantCulture))];

    static string Number(int index) => index < NumberTexts.Length ? NumberTexts[index] : (index + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>Badge <paramref name="index"/> at a corner of a shape's unit square.</summary>
    void Show(int index, SceneObject shape, Vector3 corner, string text, bool paired)
    {
        while (badges.Count <= index) badges.Add(NewBadge());
        var (badge, rect, face, label) = badges[index];
        if (!badge.ActiveSelf) badge.SetActive(true);
        var at = Camera!.WorldToViewport(shape.Transform.TransformPoint(corner));
        rect.AnchorMin = at;
        rect.AnchorMax = at;
        if (label.Text != text) label.Text = text;
        var color = paired ? PairedFace : UnpairedFace;
        if (face.Color != color) face.Color = color;
    }

    (SceneObject, UiRect, ImageWidget, TextWidget) NewBadge()
    {
        var badge = UiBuild.Placed(Engine, "PairNumber", Canvas!, new Vector2(0.5f, 0.5f), new Vector2(BadgeSize, BadgeSize));
        var rect = badge.GetComponent<UiRect>()!;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        var face = UiBuild.Panel(badge, PairedFace, BadgeSize / 2f);
        // A number never stands in the way of a drag on the picture.
        face.RaycastTarget = false;
        var label = UiBuild.ChildLabel(Engine, badge, "Label", "", 34f, Color.White);
        return (badge, rect, face, label);
    }
}
