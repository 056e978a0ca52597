namespace Pierside.Content;

/// <summary>The places that clothes cover. Left and right share a mesh.</summary>
internal enum BodyPart
{
    Trunk,
    Seat,
    Arm,
    Forearm,
    Thigh,
    Shin,
    Foot,
}
