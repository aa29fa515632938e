using Twofold.Engine.Core;
using Twofold.Engine.Tasks;

namespace Twofold.Game.Gameplay;

/// <summary>The finish animation of a completed level; its end starts the end-of-level transition.</summary>
public sealed class CircleAnswerFinishAnim : Behaviour
{

    /// <summary>Set at completion; the animation starts on the next frame and clears it.</summary>
    public bool shouldAnimPlay;

    /// <summary>The scene's white cover, which takes over when the animation ends.</summary>
    public WhiteScreenAnimation? cover;

    protected override void OnFrame()
    {
        if (!shouldAnimPlay) return;
        shouldAnimPlay = false;
        StartTask(Finish());
    }

    // Placeholder until the completion effects bring the rings' animation: the level goes
    // straight on to the end-of-level transition.
    IEnumerator<Wait?> Finish()
    {
        yield return null;
        cover?.callWhiteScreenEffectForInter();
    }
}
