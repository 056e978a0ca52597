using static EventController;

namespace Pierside.Content;

/// <summary>
/// Takes a sold tile's sign away at once. Left to itself, the registry shows every sign for the first moments of a
/// run, and leaves a sign standing while its tile comes down on it.
/// </summary>
internal sealed class SignKeeper : Component
{
    public TileController Registry = null!;

    // The registry has started by now, so it hears of a purchase first.
    protected override void OnStart()
    {
        Registry.RefreshAllLocks("");
        AddListener(EventTypes.TileUnlocking, Registry.RefreshAllLocks);
    }
}
