/*
 * Checks which collider a point in the world hits. PictureWithRectangle builds the scene for each
 * test: a wide picture with a small rectangle lying on it at the same depth. The tests then vary
 * the point, the layer mask and what lies in front, and compare the object of the winning
 * collider. Each test takes over the returned host and disposes it.
 */
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Physics;
using Twofold.Engine.Testing;

namespace Twofold.Engine.Tests.physics;

public class HitTestTests
{
    /// <summary>A picture on layer 7 with a rectangle on layer 6 two levels below it, as levels are built.</summary>
    static (TestHost host, SceneObject picture, SceneObject rectangle) PictureWithRectangle()
    {
        var host = new TestHost();
        var picture = host.Engine.CreateObject("picture");
        picture.Layer = 7;
        // Stretches the unit box to 4 by 3 about the origin, so the picture covers x from -2 to 2
        // and y from -1.5 to 1.5.
        picture.Transform.LocalScale = new Vector3(4, 3, 1);
        picture.AddComponent<BoxCollider>();
        // An empty level in between, so the rectangle is a grandchild of the picture and not a
        // direct child.
        var container = host.Engine.CreateObject("rectangles", picture.Transform);
        var rectangle = host.Engine.CreateObject("difference 0", container.Transform);
        rectangle.Layer = 6;
        // Local values are scaled by the picture: 0.25 × 4 = 1 and 0.25 × 3 = 0.75 give the world
        // centre (1, 0.75) used by the tests.
        rectangle.Transform.LocalPosition = new Vector3(0.25f, 0.25f, 0);
        rectangle.Transform.LocalScale = new Vector3(0.1f, 0.1f, 1);
        rectangle.AddComponent<BoxCollider>();
        return (host, picture, rectangle);
    }

    [Fact]
    public void a_rectangle_lying_on_its_picture_wins_over_the_picture()
    {
        var (host, picture, rectangle) = PictureWithRectangle();
        using var _ = host;
        // This point is inside both boxes at equal depth, so depth alone cannot decide between
        // them.
        var onRectangle = new Vector2(1f, 0.75f);
        Assert.Same(rectangle, host.Engine.Hits.HitTest(onRectangle, LayerMask.All)?.Collider.Object);
        Assert.Same(picture, host.Engine.Hits.HitTest(new Vector2(-1, -1), LayerMask.All)?.Collider.Object);
    }

    [Fact]
    public void a_mask_that_excludes_the_rectangle_layer_sees_the_picture_and_one_that_excludes_both_sees_nothing()
    {
        var (host, picture, _) = PictureWithRectangle();
        using var __ = host;
        var onRectangle = new Vector2(1f, 0.75f);
        // HitTestExcept takes the layers to leave out, so Of(6) still lets layer 7 through.
        Assert.Same(picture, host.Engine.Hits.HitTestExcept(onRectangle, LayerMask.Of(6))?.Collider.Object);
        Assert.Null(host.Engine.Hits.HitTestExcept(onRectangle, LayerMask.Of(6, 7)));
    }

    [Fact]
    public void the_collider_nearest_the_camera_wins_whatever_the_hierarchy()
    {
        var (host, picture, rectangle) = PictureWithRectangle();
        using var _ = host;
        var popup = host.Engine.CreateObject("popup");
        // A lower z is nearer the camera. The popup is no relative of the picture and covers the
        // point, so its depth is what lets it win.
        popup.Transform.LocalPosition = new Vector3(0, 0, -5);
        popup.Transform.LocalScale = new Vector3(10, 10, 1);
        popup.AddComponent<BoxCollider>();
        Assert.Same(popup, host.Engine.Hits.HitTest(new Vector2(1f, 0.75f), LayerMask.All)?.Collider.Object);
        // An inactive object no longer takes hits, and the rectangle behind it is found again.
        popup.SetActive(false);
        Assert.Same(rectangle, host.Engine.Hits.HitTest(new Vector2(1f, 0.75f), LayerMask.All)?.Collider.Object);
    }

    /// <summary>
    /// The right edge is at 1 + 0.2 = 1.2 and the lower edge at 0.75 - 0.15 = 0.6; each is tried
    /// 0.01 inside and 0.01 outside.
    /// </summary>
    [Theory]
    [InlineData(1.19f, 0.75f, true)]
    [InlineData(1.21f, 0.75f, false)]
    [InlineData(1f, 0.61f, true)]
    [InlineData(1f, 0.59f, false)]
    public void a_box_covers_its_scaled_unit_square(float x, float y, bool inside)
    {
        var (host, _, rectangle) = PictureWithRectangle();
        using var __ = host;
        // The rectangle spans 0.4 × 0.3 world units about (1, 0.75).
        Assert.Equal(inside, rectangle.GetComponent<BoxCollider>()!.Contains(new Vector2(x, y)));
    }
}
