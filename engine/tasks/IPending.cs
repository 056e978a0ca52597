namespace Pierside.Engine;

/// <summary>Work under way that a task can wait for, such as another task or a request.</summary>
public interface IPending
{
    bool IsDone { get; }
}
