using System.Numerics;
using Twofold.Engine.Testing;
using Twofold.Game.Daily;

namespace Twofold.Game.Tests.Daily;

public sealed class OrnamentAnimationTests
{
    // An ornament placed off depth 0 could never come within reach of its place (the way back runs at depth 0).
    [Theory]
    [InlineData(0f)]
    [InlineData(5f)]
    public void the_ornament_drops_in_and_stands_where_it_started_within_the_frame(float depth)
    {
        using var host = new TestHost();
        var ornament = host.Engine.CreateObject("Ornament");
        ornament.Transform.LocalPosition = new Vector3(40f, -120f, depth);
        var animation = ornament.AddComponent<OrnamentAnimation>();

        host.Step((int)(0.2 * 60) + 3);

        Assert.Equal(new Vector3(40f, -120f, depth), animation.FirstPos);
        Assert.True(Vector2.Distance(new Vector2(40f, -120f), new Vector2(ornament.Transform.LocalPosition.X, ornament.Transform.LocalPosition.Y)) < 0.1f);
        Assert.Equal(0f, ornament.Transform.LocalPosition.Z);
    }
}
