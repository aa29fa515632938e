namespace Twofold.Engine.Ui;

/// <summary>The screen-space widgets: input routing before the frame calls, drawing after the world.</summary>
public sealed class UiSystem
{
    readonly Core.GameEngine engine;

    internal UiSystem(Core.GameEngine engine) => this.engine = engine;

    internal void ProcessInput() { }

    internal void Draw() { _ = engine; }
}
