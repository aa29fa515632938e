using Twofold.Engine.Tasks;
using Twofold.Game.Shell;

namespace Twofold.Game.Gameplay;

/// <summary>The finish animation of a completed level; its end starts the end-of-level transition.</summary>
public sealed class CircleAnswerFinishAnim : SingleBehaviour<CircleAnswerFinishAnim>
{

    /// <summary>Set at completion; the animation starts on the next frame and clears it.</summary>
    public bool shouldAnimPlay;

    protected override void OnFrame()
    {
        if (!shouldAnimPlay) return;
        shouldAnimPlay = false;
        StartTask(Finish());
    }

    // Until the ring animation is in, the level goes straight on to the end-of-level transition.
    IEnumerator<Wait?> Finish()
    {
        yield return null;
        WhiteScreenAnimation.Instance?.callWhiteScreenEffectForInter();
    }
}
