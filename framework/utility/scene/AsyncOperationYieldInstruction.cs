namespace Morvane;

/// <summary>Lets a task wait for an operation, and reports the operation's progress meanwhile.</summary>
public sealed class AsyncOperationYieldInstruction : IPending
{
    private const float SmallestStep = 1e-6f;
    private const string NoOperation = "There is no operation to wait for.";

    private readonly IAsyncOperation? operation;

    public AsyncOperationYieldInstruction(IAsyncOperation? operation)
    {
        this.operation = operation;
        if (operation is null)
            Log.Error(NoOperation);
    }

    public event Action<float>? ProgressChangedTo;

    /// <summary>As last seen.</summary>
    public float Progress { get; private set; }

    public bool keepWaiting
    {
        get
        {
            if (operation is null)
                Log.Error(NoOperation);
            UpdateProgress();
            return operation is { IsDone: false };
        }
    }

    bool IPending.IsDone => !keepWaiting;

    public void UpdateProgress()
    {
        if (operation is null || MathF.Abs(operation.Progress - Progress) < SmallestStep)
            return;

        Progress = operation.Progress;
        ProgressChangedTo?.Invoke(Progress);
    }
}
