using Twofold.Engine.Core;
using Twofold.Engine.Ui;

namespace Twofold.Game.Scenes;

/// <summary>
/// Keeps a button that shares its row with a partner at its place beside it, and moves it to the
/// middle of the row while the partner is hidden (the daily panel's next button once the day is
/// finished and its home button has gone).
/// </summary>
sealed class CentredWhenAlone : Behaviour
{
    public SceneObject? Partner;

    /// <summary>The horizontal offset from the row's middle while the partner shows.</summary>
    public float BesidePartner;

    protected override void OnFrame()
    {
        var rect = Object.GetComponent<UiRect>();
        if (rect == null) return;
        var x = Partner is { ActiveSelf: true } ? BesidePartner : 0f;
        if (rect.AnchoredPosition.X != x) rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
    }
}
