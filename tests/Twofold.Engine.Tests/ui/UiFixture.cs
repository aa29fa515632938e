using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Headless;
using Twofold.Engine.Rendering;
using Twofold.Engine.Testing;
using Twofold.Engine.Ui;

namespace Twofold.Engine.Tests.Ui;

/// <summary>A headless engine with one canvas, and quick ways to hang widgets on it.</summary>
sealed class UiFixture : IDisposable
{
    public UiFixture(int width = 540, int height = 960)
    {
        Host = new TestHost(width, height);
        Canvas = Engine.CreateObject("Canvas").AddComponent<Canvas>();
    }

    public TestHost Host { get; }

    public GameEngine Engine => Host.Engine;

    public Canvas Canvas { get; }

    public HeadlessBackend Backend => Host.Backend;

    public IEnumerable<DrawCommand> Drawn => Backend.LastFrame;

    /// <summary>An object under a parent (the canvas by default) with a rect placed at an anchor.</summary>
    public SceneObject Add(string name, Vector2 anchor, Vector2 size, Vector2 position = default, SceneObject? parent = null)
    {
        var obj = Engine.CreateObject(name, (parent ?? Canvas.Object).Transform);
        obj.AddComponent<UiRect>().Place(anchor, size, position);
        return obj;
    }

    /// <summary>A coloured image with a button, counting its clicks.</summary>
    public (Button Button, Func<int> Clicks) AddButton(string name, Vector2 anchor, Vector2 size, Vector2 position = default, SceneObject? parent = null)
    {
        var obj = Add(name, anchor, size, position, parent);
        obj.AddComponent<ImageWidget>().Color = new Color(0.2f, 0.4f, 0.8f);
        var button = obj.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.Add(() => clicks++);
        return (button, () => clicks);
    }

    public static Vector2 Centre(ScreenRect r) => new(r.X + r.Width / 2f, r.Y + r.Height / 2f);

    /// <summary>The window centre of the rect on a component's object.</summary>
    public static Vector2 CentreOf(Component component) => Centre(component.Object.GetComponent<UiRect>()!.WindowRect);

    public void Dispose() => Host.Dispose();
}
