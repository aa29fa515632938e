/*
 * Builds, places and tears down the option list as a temporary object tree under the outermost
 * canvas. Open creates the tree and calls FollowDropdown once so it is placed at once; OnFrame
 * then repeats that call while the list exists. Choosing an option, clicking the cover or
 * deactivating the dropdown ends in Close. The list, listPanel and listContent references are set
 * and cleared together, and a non-null list is what IsOpen reports. Sizes and scroll are in the
 * root's reference pixels, so window measures are divided by the root scale.
 */
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Ui;

// The open list: a canvas of its own over the root canvas, a see-through cover that closes it,
// and a clipped panel of option buttons that follows the dropdown.
public sealed partial class Dropdown
{
    SceneObject? list;
    UiRect? listPanel;
    UiRect? listContent;
    /// <summary>
    /// Distance the content is shifted up, from 0 (first option at the top) to MaxScroll.
    /// </summary>
    float scroll;
    /// <summary>
    /// Fixed when the list opens, so a new ItemHeight takes effect at the next Open.
    /// </summary>
    float rowHeight;

    /// <summary>Opens the list (when interactable and there are options).</summary>
    public void Open()
    {
        if (IsOpen || !IsInteractable || Options.Count == 0) return;
        var root = RootCanvasObject();
        var engine = Engine;
        var own = UiLayout.Of(Transform);
        var rootScale = UiLayout.Of(root.Transform).Scale.Y;
        // Without an ItemHeight, the dropdown's window height is converted to root units: 120
        // pixels at scale 1.5 give rows of 80. The constant covers a scale or height of zero.
        rowHeight = ItemHeight > 0f ? ItemHeight : rootScale > 0f && own.Rect.Height > 0f ? own.Rect.Height / rootScale : 80f;
        list = engine.CreateObject(Object.Name + " List", root.Transform);
        list.AddComponent<Canvas>().SortOrder = ListSortOrder;
        list.AddComponent<UiRect>().Stretch();

        var cover = engine.CreateObject("Cover", list.Transform);
        cover.AddComponent<UiRect>().Stretch();
        // The image draws nothing at alpha 0 but gives the button an area to be clicked on.
        cover.AddComponent<ImageWidget>().Color = Color.Clear;
        cover.AddComponent<Button>().OnClick.Add(Close);

        // A thin darker frame round a clipped viewport keeps the list apart from what lies under it.
        var panel = engine.CreateObject("Panel", list.Transform);
        listPanel = panel.AddComponent<UiRect>();
        // Anchoring to the root's top-left corner lets FollowDropdown give the position as a plain
        // offset from that corner.
        listPanel.AnchorMin = listPanel.AnchorMax = new Vector2(0f, 1f);
        var frame = panel.AddComponent<ImageWidget>();
        frame.Color = new Color(0f, 0f, 0f, 0.18f);
        frame.Shape = ImageShape.RoundedRectangle;
        frame.CornerRadius = 14f;
        var viewport = engine.CreateObject("Viewport", panel.Transform);
        // The inset of 2 on each side leaves the frame visible as a rim; FollowDropdown adds the
        // matching 4 to the panel height.
        var viewportRect = viewport.AddComponent<UiRect>().Stretch(2f, 2f, 2f, 2f);
        viewportRect.ClipContents = true;
        var background = viewport.AddComponent<ImageWidget>();
        background.Color = ListColor;
        background.Shape = ImageShape.RoundedRectangle;
        background.CornerRadius = 12f;

        var content = engine.CreateObject("Content", viewport.Transform);
        listContent = content.AddComponent<UiRect>();
        listContent.AnchorMin = new Vector2(0f, 1f);
        listContent.AnchorMax = Vector2.One;
        // With the pivot on the top edge, a positive y position slides the rows up past the
        // viewport's top.
        listContent.Pivot = new Vector2(0.5f, 1f);
        for (var i = 0; i < Options.Count; i++) AddItem(content, i);
        scroll = ScrollToShow(Value);
        FollowDropdown();
    }

    /// <summary>Closes the list without choosing.</summary>
    public void Close()
    {
        if (list == null) return;
        var closing = list;
        // The fields are cleared before the tree is touched, so a nested call to Close returns at
        // once.
        list = null;
        listPanel = null;
        listContent = null;
        // The list hangs under the root canvas and may already have been destroyed along with it.
        if (closing.IsDestroyed) return;
        closing.SetActive(false);
        closing.Engine.Destroy(closing);
    }

    void AddItem(SceneObject content, int index)
    {
        var item = Engine.CreateObject(Options[index], content.Transform);
        var rect = item.AddComponent<UiRect>();
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 1f);
        rect.Size = new Vector2(0f, rowHeight);
        // Rows stack downwards from the content's top, y pointing up: with rows of 80, index 3
        // sits at -240.
        rect.AnchoredPosition = new Vector2(0f, -index * rowHeight);
        var background = item.AddComponent<ImageWidget>();
        background.Color = index == Value ? SelectedItemColor : ListColor;
        background.Shape = ImageShape.RoundedRectangle;
        background.CornerRadius = 12f;
        // The lambda captures this call's own index, so each button chooses its own row.
        item.AddComponent<Button>().OnClick.Add(() => Choose(index));

        var label = Engine.CreateObject("Label", item.Transform);
        label.AddComponent<UiRect>().Stretch(left: Padding, right: Padding);
        var text = label.AddComponent<TextWidget>();
        text.Text = Options[index];
        text.FontSize = FontSize;
        text.Color = Color;
        text.Wrap = false;
        text.VerticalAlignment = VerticalAlignment.Middle;
    }

    /// <summary>
    /// The inner Max keeps the upper bound at 1 or more, since Clamp throws when its bounds are
    /// reversed.
    /// </summary>
    int VisibleRows => Math.Clamp(Options.Count, 1, Math.Max(1, MaxVisibleItems));

    /// <summary>
    /// Ten options with six visible rows of 80 give 320; a list that fits gives 0.
    /// </summary>
    float MaxScroll => Math.Max(0f, (Options.Count - VisibleRows) * rowHeight);

    /// <summary>
    /// Puts the option on the last visible row where possible: with ten options, six visible and
    /// rows of 80, index 7 gives 160 and index 3 clamps to 0.
    /// </summary>
    float ScrollToShow(int index) => Math.Clamp((index - VisibleRows + 1) * rowHeight, 0f, MaxScroll);

    /// <summary>Keeps the panel under (or over) the dropdown as it moves, and scrolls with the wheel.</summary>
    void FollowDropdown()
    {
        if (list == null || listPanel == null || listContent == null) return;
        if (!IsActive) { Close(); return; }
        var own = UiLayout.Of(Transform).Rect;
        var rootLayout = UiLayout.Of(list.Transform);
        var scale = rootLayout.Scale.Y <= 0f ? 1f : rootLayout.Scale.Y;
        var height = VisibleRows * rowHeight + 4f;
        // Below is preferred, and also used when neither side has room. In a 1920 high window at
        // scale 1, a dropdown from 1700 to 1780 with a 484 high list would end at 2264, so it
        // opens above, starting at 1216.
        var below = own.Bottom + height * scale <= rootLayout.Rect.Bottom || own.Y - height * scale < rootLayout.Rect.Y;
        // The pivot is the panel edge that touches the dropdown, so the height extends away from
        // it.
        listPanel.Pivot = new Vector2(0f, below ? 1f : 0f);
        listPanel.Size = new Vector2(own.Width / scale, height);
        // Window y grows downwards and anchored y upwards, hence the minus sign.
        listPanel.AnchoredPosition = new Vector2((own.X - rootLayout.Rect.X) / scale, -((below ? own.Bottom : own.Y) - rootLayout.Rect.Y) / scale);
        var wheel = Engine.Input.Wheel;
        if (wheel != 0f) scroll = Math.Clamp(scroll - wheel * rowHeight, 0f, MaxScroll);
        listContent.Size = new Vector2(0f, Options.Count * rowHeight);
        listContent.AnchoredPosition = new Vector2(0f, scroll);
    }

    SceneObject RootCanvasObject()
    {
        SceneObject? found = null;
        for (var t = Transform; t != null; t = t.Parent)
        {
            // The walk goes on after a match, so the outermost canvas wins; without one the
            // dropdown's own object is used.
            if (t.Object.GetComponent<Canvas>() != null) found = t.Object;
        }
        return found ?? Object;
    }
}
