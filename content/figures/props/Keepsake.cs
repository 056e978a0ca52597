namespace Pierside.Content;

/// <summary>A kind of thing that a visitor may bring along, to carry in the left hand.</summary>
internal enum Keepsake
{
    Balloon,
    CandyFloss,
    BucketAndSpade,
    Camera,
    Pinwheel,
}
