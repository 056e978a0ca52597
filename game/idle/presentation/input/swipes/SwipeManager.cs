/// <summary>
/// Reports each press that travels far enough as a swipe, and follows a two-finger pinch. It detects every frame once
/// someone has subscribed, and otherwise when it is asked. The scene needs one for its tuning.
/// </summary>
public sealed partial class SwipeManager : Component
{
    private const float defaultDPI = 72f;
    private const float dpcmFactor = 2.54f;

    private static SwipeManager instance = null!;
    private static OnSwipeDetectedHandler? handlers;
    private static bool autoDetectSwipes;

    /// <summary>Pixels to the centimetre.</summary>
    private static float dpcm;

    private static Vector2 firstPressPos;
    private static Vector2 secondPressPos;
    private static float swipeStartTime;
    private static float swipeEndTime;
    private static bool swipeEnded;
    private static Swipe swipeDirection;
    private static Vector2 swipeVelocity;

    /// <summary>In centimetres of screen.</summary>
    public float minSwipeLength = 0.5f;

    /// <summary>Reports a swipe as soon as it is long enough, without waiting for the release.</summary>
    public bool triggerSwipeAtMinLength;

    public bool useEightDirections;

    /// <summary>The <see cref="DeltaZoom"/> of one pixel of pinch.</summary>
    public float zoomSens = 0.1f;

    static SwipeManager() => RunState.OnReset(() =>
    {
        (handlers, swipeDirection) = (null, Swipe.None);
        autoDetectSwipes = swipeEnded = isPinchZoom = false;
        firstPressPos = secondPressPos = swipeVelocity = Vector2.Zero;
        swipeStartTime = swipeEndTime = oldPinchZoom = deltaZoom = 0f;
    });

    /// <param name="swipeVelocity">Despite its name, the way in pixels <em>times</em> the seconds it took.</param>
    public delegate void OnSwipeDetectedHandler(Swipe swipeDirection, Vector2 swipeVelocity);

    public static event OnSwipeDetectedHandler OnSwipeDetected
    {
        add
        {
            handlers += value;
            autoDetectSwipes = true;
        }

        remove => handlers -= value;
    }

    public static void ForceDetection() => DetectSwipe();

    /// <summary>Follows the first finger, and answers whether there is something to measure.</summary>
    public static bool GetTouchInput() => Input.Touches is [var first, ..] && Follow(first.Phase, first.Position);

    /// <summary>As <see cref="GetTouchInput"/>, for the left mouse button.</summary>
    public static bool GetMouseInput()
    {
        if (Input.WasPointerPressed)
            return Follow(TouchPhase.Began, Input.PointerPosition);
        if (Input.WasPointerReleased)
            return Follow(TouchPhase.Ended, Input.PointerPosition);

        return Input.IsPointerDown ? Follow(TouchPhase.Held, Input.PointerPosition) : instance.triggerSwipeAtMinLength;
    }

    protected override void OnWake()
    {
        instance = this;
        dpcm = (Screen.Dpi == 0f ? defaultDPI : Screen.Dpi) / dpcmFactor;
    }

    protected override void OnFrame()
    {
        if (autoDetectSwipes)
            DetectSwipe();
    }

    private static bool Follow(TouchPhase phase, Vector2 position)
    {
        if (phase == TouchPhase.Began)
        {
            (firstPressPos, swipeStartTime, swipeEnded) = (position, Clock.GameTime, false);
            return false;
        }

        var isMeasured = phase == TouchPhase.Ended || instance.triggerSwipeAtMinLength;
        if (isMeasured)
            secondPressPos = position;
        return isMeasured;
    }

    private static void DetectSwipe()
    {
        CalcPinchZoom();
        if (!GetTouchInput() && !GetMouseInput())
            swipeDirection = Swipe.None;
        else if (!swipeEnded)
            Measure(secondPressPos - firstPressPos);
    }

    private static void Measure(Vector2 currentSwipe)
    {
        if (currentSwipe.Length() / dpcm < instance.minSwipeLength)
        {
            if (!instance.triggerSwipeAtMinLength)
                swipeDirection = Swipe.None;
            return;
        }

        swipeEndTime = Clock.GameTime;
        swipeVelocity = currentSwipe * (swipeEndTime - swipeStartTime);
        swipeDirection = GetSwipeDirByTouch(currentSwipe);
        swipeEnded = true;
        handlers?.Invoke(swipeDirection, swipeVelocity);
    }
}
