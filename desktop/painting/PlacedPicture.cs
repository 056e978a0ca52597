namespace Pierside.Desktop;

/// <summary>A picture and where it goes in this frame.</summary>
internal readonly record struct PlacedPicture(Picture Picture, Quad Quad);
