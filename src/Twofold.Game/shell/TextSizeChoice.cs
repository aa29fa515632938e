using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;

namespace Twofold.Game.Shell;

/// <summary>
/// The settings popup's text size: one button per size, the chosen one filled. A press chooses
/// its size and hands it to <see cref="Chosen"/>.
/// </summary>
public sealed class TextSizeChoice : Behaviour
{
    /// <summary>The sizes in percent, one per button, in order.</summary>
    public required int[] Sizes { get; init; }

    public required ImageWidget[] Faces { get; init; }

    public required TextWidget[] Labels { get; init; }

    public required Color ChosenFace { get; init; }

    public required Color OtherFace { get; init; }

    public required Color ChosenText { get; init; }

    public required Color OtherText { get; init; }

    public int Selected { get; private set; }

    public event Action<int>? Chosen;

    /// <summary>Shows <paramref name="percent"/> as chosen, without handing it on.</summary>
    public void Show(int percent)
    {
        Selected = percent;
        for (var i = 0; i < Sizes.Length; i++)
        {
            var chosen = Sizes[i] == percent;
            Faces[i].Color = chosen ? ChosenFace : OtherFace;
            Labels[i].Color = chosen ? ChosenText : OtherText;
        }
    }

    /// <summary>A size's button press.</summary>
    public void Choose(int percent)
    {
        if (percent == Selected) return;
        Show(percent);
        Chosen?.Invoke(percent);
    }
}
