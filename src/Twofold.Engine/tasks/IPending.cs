namespace Twofold.Engine.Tasks;

/// <summary>Something a frame task can wait for: a web request, a file read, another task.</summary>
public interface IPending
{
    bool IsDone { get; }
}
