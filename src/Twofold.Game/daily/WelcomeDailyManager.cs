using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;

namespace Twofold.Game.Daily;

/// <summary>The paged welcome popup shown the first time the Daily tab opens: Continue (or a swipe) moves through its pages and closes it after the last.</summary>
public sealed class WelcomeDailyManager : SwipePager
{
    public SceneObject? mainObj;
    public Sprite?[] Images = [];

    /// <summary>Index 0 the normal dot, 1 the current page's dot.</summary>
    public Sprite?[] Dots = new Sprite?[2];

    public List<string> descriptions = new();
    public TextWidget? description;
    public TextWidget? continueText;
    public List<ImageWidget> dots = new();
    public int currentPanel;
    public Transform? HorizontalPanel;

    /// <summary>The page images on the strip; entries 1 and 2 give the step between pages.</summary>
    public List<Transform> imagesTransforms = new();

    public SceneObject? panel;
    public bool lastPanel;

    protected override Transform? Strip => HorizontalPanel;

    protected override void OnFirstFrame()
    {
        currentPanel = 0;
        if (HorizontalPanel != null) panelLocation = HorizontalPanel.LocalPosition;
        UpdatePage();
    }

    float PageStep => imagesTransforms.Count > 2 ? imagesTransforms[2].LocalPosition.X - imagesTransforms[1].LocalPosition.X : 0f;

    void UpdatePage()
    {
        if (description != null && currentPanel < descriptions.Count) description.Text = descriptions[currentPanel];
        lastPanel = currentPanel >= descriptions.Count - 1;
        for (var i = 0; i < dots.Count; i++) dots[i].Sprite = Dots[i == currentPanel ? 1 : 0];
    }

    public void nextPanel()
    {
        if (lastPanel)
        {
            mainObj?.SetActive(false);
            panel?.SetActive(false);
            return;
        }
        currentPanel++;
        UpdatePage();
    }

    public void prevPanel()
    {
        if (currentPanel <= 0) return;
        currentPanel--;
        UpdatePage();
    }

    /// <summary>The Continue button: the next page, or closing after the last one.</summary>
    public void ContinueButton()
    {
        nextPanel();
        panelLocation -= new Vector3(PageStep, 0f, 0f);
        SlideTo(panelLocation);
    }

    protected override void Swiped(float f)
    {
        if (f > 0 && currentPanel < descriptions.Count)
        {
            nextPanel();
            panelLocation -= new Vector3(PageStep, 0f, 0f);
        }
        else if (f < 0 && currentPanel > 0)
        {
            prevPanel();
            panelLocation += new Vector3(PageStep, 0f, 0f);
        }
    }
}
