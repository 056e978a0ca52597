using System.Runtime.CompilerServices;

/// <summary>Lifts the lower edge of some panels while a banner covers the bottom of the screen.</summary>
public sealed class BannerManager : Singleton<BannerManager>
{
    /// <summary>A banner's height is given in pixels of a screen with this many to the inch.</summary>
    private const float BannerDpi = 160f;

    private static readonly Color Blue = new(0f, 0f, 1f);

    public UiRect mainCanvas = null!;
    public List<UiRect> panelsToMove = [];

    /// <summary>Where the last banner's upper edge was, in screen pixels.</summary>
    public float offsetBannerRT;

    /// <summary>The panels are in their usual place.</summary>
    public bool isNormal = true;

    public Signal OnActivateEvent => CreateOrLog(ref field);

    public Signal OnDeactivateEvent => CreateOrLog(ref field);

    public override void Initialize()
    {
    }

    public void Activate(float bannerHeight)
    {
        if (!isNormal)
            return;

        offsetBannerRT = Screen.Dpi / BannerDpi * bannerHeight + Screen.SafeBottom;
        SetLowerEdges(offsetBannerRT / mainCanvas.Owner.Require<Canvas>().ScaleFactor);
        isNormal = false;
        OnActivateEvent.Raise();
    }

    public void Deactivate()
    {
        if (isNormal)
            return;

        SetLowerEdges(0f);
        isNormal = true;
        OnDeactivateEvent.Raise();
    }

    private static Signal CreateOrLog(ref Signal? signal, [CallerMemberName] string name = "")
    {
        if (signal is not null)
            DebugLine.Write(Blue, $"Event {name} is called");
        return signal ??= new Signal();
    }

    private void SetLowerEdges(float height)
    {
        foreach (var panel in panelsToMove)
            panel.OffsetMin = panel.OffsetMin with { Y = height };
    }
}
