/// <summary>Asks for a store review. This platform has no such prompt, so nothing happens.</summary>
public sealed class IOSReviewController : Component
{
    public static void RequestReview() => _RequestReview();

    public static void _RequestReview()
    {
    }
}
