/*
 * Adds a bundle to the base request and turns its progress and its end into events. Ending a
 * request sets Progress to 1, so ProgressUpdated is raised once more just before Finished.
 */
namespace Morvane.Assets;

/// <inheritdoc cref="IBundleRequest"/>
public sealed class BundleRequest : AssetRequest, IBundleRequest
{
    public BundleRequest(Action<IBundleRequest>? ended = null, Action<IBundleRequest>? progressUpdated = null) =>
        (Finished, ProgressUpdated) = (ended, progressUpdated);

    public event Action<IBundleRequest>? ProgressUpdated;

    public event Action<IBundleRequest>? Finished;

    public FileBundle? Bundle { get; set; }

    public override float Progress
    {
        set
        {
            base.Progress = value;
            ProgressUpdated?.Invoke(this);
        }
    }

    protected override void OnFinished() => Finished?.Invoke(this);
}
