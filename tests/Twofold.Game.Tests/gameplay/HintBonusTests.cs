/*
 * Sets the clock of a played level, shows a hint and steps one frame, then checks the seconds
 * gained, the rising label and that the penalty label stays off.
 */
using Twofold.Engine.Ui;

namespace Twofold.Game.Tests.Gameplay;

public sealed class HintBonusTests
{
    [Theory]
    [InlineData(60f, 75f, "+15")]
    [InlineData(110f, 120f, "+10")]
    [InlineData(120f, 120f, null)]
    public void a_hint_adds_up_to_15_seconds_and_a_label_rises_from_the_clock_saying_how_many(float before, float after, string? label)
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 200f);
        scene.Timer.SecondsLeft = before;
        var bonus = scene.Timer.BonusAnim!;

        scene.Hints.ShowHint();
        scene.Host.Step();

        // The tolerance leaves room for the frame stepped since the hint.
        Assert.Equal(after, scene.Timer.SecondsLeft, 0.1f);
        Assert.Equal(label != null, bonus.Object.ActiveSelf);
        if (label != null) Assert.Equal(label, bonus.Object.GetComponent<TextWidget>()!.Text);
        Assert.False(scene.Penalty.Object.ActiveSelf);
        scene.Host.Step(120);
        Assert.False(bonus.Object.ActiveSelf);
    }
}
