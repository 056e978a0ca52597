public sealed partial class SwipeManager
{
    private static bool isPinchZoom;
    private static float oldPinchZoom;
    private static float deltaZoom;

    public static bool IsPinchZoom => isPinchZoom;

    /// <summary>How far the fingers spread between the last two detections, times <see cref="zoomSens"/>.</summary>
    public static float DeltaZoom => deltaZoom;

    public static void CalcPinchZoom()
    {
        // With fewer than two fingers the pinch ends, so the next one starts without an old
        // distance.
        if (Input.Touches is not [var first, var second, ..])
        {
            (isPinchZoom, deltaZoom) = (false, 0f);
            return;
        }

        var distance = Vector2.Distance(first.Position, second.Position);
        // The first detection of a pinch has nothing to compare with and gives 0. After that, a
        // spread from 200 to 230 pixels at a sensitivity of 0.1 gives 3.
        deltaZoom = isPinchZoom ? (distance - oldPinchZoom) * instance.zoomSens : 0f;
        (isPinchZoom, oldPinchZoom) = (true, distance);
    }
}
