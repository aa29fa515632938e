namespace Twofold.Engine.Rendering;

/// <summary>A component drawn in world space, in order of sorting order, then depth (far first).</summary>
public interface IWorldDrawable
{
    int SortingOrder { get; }

    bool IsActive { get; }

    Core.Transform Transform { get; }

    void Draw(IDrawTarget backend, Camera camera);
}
