public sealed partial class SwipeManager
{
    // Both are thresholds for a dot product.
    private const float eightDirAngle = 0.906f;
    /// <summary>
    /// Directions are compared as unit vectors, so an axis matches within 60 degrees here and
    /// within about 25 degrees for the value above. The diagonals have length 1.41, which widens
    /// their match to about 50 degrees and closes the gaps between the axes.
    /// </summary>
    private const float fourDirAngle = 0.5f;

    /// <summary>The first that matches wins.</summary>
    private static readonly (Swipe Swipe, Vector2 Vector)[] cardinalDirections =
    [
        (Swipe.Up, CardinalDirection.Up),
        (Swipe.Down, CardinalDirection.Down),
        (Swipe.Right, CardinalDirection.Right),
        (Swipe.Left, CardinalDirection.Left),
        (Swipe.UpRight, CardinalDirection.UpRight),
        (Swipe.UpLeft, CardinalDirection.UpLeft),
        (Swipe.DownRight, CardinalDirection.DownRight),
        (Swipe.DownLeft, CardinalDirection.DownLeft),
    ];

    /// <summary>As of the last detection. The questions about one direction detect anew.</summary>
    public static bool IsSwiping() => swipeDirection != Swipe.None;

    public static bool IsSwipingUp() => IsSwipingDirection(Swipe.Up);

    public static bool IsSwipingDown() => IsSwipingDirection(Swipe.Down);

    public static bool IsSwipingLeft() => IsSwipingDirection(Swipe.Left);

    public static bool IsSwipingRight() => IsSwipingDirection(Swipe.Right);

    public static bool IsSwipingUpLeft() => IsSwipingDirection(Swipe.UpLeft);

    public static bool IsSwipingUpRight() => IsSwipingDirection(Swipe.UpRight);

    public static bool IsSwipingDownLeft() => IsSwipingDirection(Swipe.DownLeft);

    public static bool IsSwipingDownRight() => IsSwipingDirection(Swipe.DownRight);

    /// <summary>
    /// Detection may raise the swipe event before this returns. Asking about several directions in
    /// one frame still measures a swipe only once, because swipeEnded stays set until the next
    /// press.
    /// </summary>
    public static bool IsSwipingDirection(Swipe swipeDir)
    {
        DetectSwipe();
        return swipeDirection == swipeDir;
    }

    /// <summary>
    /// Expects a direction of length 1, since a longer one would pass the threshold at wider
    /// angles.
    /// </summary>
    public static bool IsDirection(Vector2 direction, Vector2 cardinalDirection) =>
        Vector2.Dot(direction, cardinalDirection) > (instance.useEightDirections ? eightDirAngle : fourDirAngle);

    public static Swipe GetSwipeDirByTouch(Vector2 currentSwipe)
    {
        var direction = currentSwipe.Normalized();
        foreach (var (swipe, vector) in cardinalDirections)
        {
            // With four directions the vertical ones are tried first, so a swipe at exactly 45
            // degrees (dot 0.707) counts as Up, and no diagonal is ever reached.
            if (IsDirection(direction, vector))
                return swipe;
        }

        return Swipe.None;
    }
}
