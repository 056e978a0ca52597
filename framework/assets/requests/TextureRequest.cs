/*
 * Adds a texture to the base request and passes its progress and end on to listeners through two
 * private events behind the public ones. Ending sets Progress to 1, so a last progress event
 * precedes Finished.
 */
namespace Morvane.Assets;

/// <inheritdoc cref="ITextureRequest"/>
public sealed class TextureRequest : AssetRequest, ITextureRequest
{
    public TextureRequest(Action<ITextureRequest>? ended = null, Action<ITextureRequest>? progressUpdated = null) =>
        (FinishedInternal, ProgressUpdatedInternal) = (ended, progressUpdated);

    public event Action<ITextureRequest>? ProgressUpdated
    {
        add => ProgressUpdatedInternal += value;
        remove => ProgressUpdatedInternal -= value;
    }

    public event Action<ITextureRequest>? Finished
    {
        add => FinishedInternal += value;
        remove => FinishedInternal -= value;
    }

    private event Action<ITextureRequest>? ProgressUpdatedInternal;

    private event Action<ITextureRequest>? FinishedInternal;

    public Texture? LoadedTexture { get; set; }

    public override float Progress
    {
        set
        {
            // Stored before the event is raised, so that a listener reading Progress gets the new
            // value.
            base.Progress = value;
            ProgressUpdatedInternal?.Invoke(this);
        }
    }

    protected override void OnFinished() => FinishedInternal?.Invoke(this);
}
