using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;

namespace Twofold.Game.Daily;

/// <summary>The paged welcome popup shown the first time the Daily tab opens: Continue (or a swipe) moves through its pages and closes it after the last.</summary>
public sealed class WelcomeDailyManager : SwipePager
{
    public SceneObject? MainObj;
    public Sprite?[] Images { get; private set; } = [];

    /// <summary>Index 0 the normal dot, 1 the current page's dot.</summary>
    public Sprite?[] DotSprites = new Sprite?[2];

    public List<string> Descriptions = new();
    public TextWidget? Description;
    public TextWidget? ContinueText;
    public List<ImageWidget> DotImages = new();
    public int CurrentPanel { get; private set; }
    public Transform? HorizontalPanel;

    /// <summary>The page images on the strip; entries 1 and 2 give the step between pages.</summary>
    public List<Transform> ImagesTransforms = new();

    public SceneObject? Panel;
    public bool LastPanel { get; private set; }

    protected override Transform? Strip => HorizontalPanel;

    protected override void OnFirstFrame()
    {
        CurrentPanel = 0;
        if (HorizontalPanel != null) PanelLocation = HorizontalPanel.LocalPosition;
        UpdatePage();
    }

    float PageStep => ImagesTransforms.Count > 2 ? ImagesTransforms[2].LocalPosition.X - ImagesTransforms[1].LocalPosition.X : 0f;

    void UpdatePage()
    {
        if (Description != null && CurrentPanel < Descriptions.Count) Description.Text = Descriptions[CurrentPanel];
        LastPanel = CurrentPanel >= Descriptions.Count - 1;
        for (var i = 0; i < DotImages.Count; i++) DotImages[i].Sprite = DotSprites[i == CurrentPanel ? 1 : 0];
    }

    public void NextPanel()
    {
        if (LastPanel)
        {
            MainObj?.SetActive(false);
            Panel?.SetActive(false);
            return;
        }
        CurrentPanel++;
        UpdatePage();
    }

    public void PrevPanel()
    {
        if (CurrentPanel <= 0) return;
        CurrentPanel--;
        UpdatePage();
    }

    /// <summary>The Continue button: the next page, or closing after the last one.</summary>
    public void ContinueButton()
    {
        NextPanel();
        PanelLocation -= new Vector3(PageStep, 0f, 0f);
        SlideTo(PanelLocation);
    }

    protected override void Swiped(float f)
    {
        if (f > 0 && CurrentPanel < Descriptions.Count)
        {
            NextPanel();
            PanelLocation -= new Vector3(PageStep, 0f, 0f);
        }
        else if (f < 0 && CurrentPanel > 0)
        {
            PrevPanel();
            PanelLocation += new Vector3(PageStep, 0f, 0f);
        }
    }
}
