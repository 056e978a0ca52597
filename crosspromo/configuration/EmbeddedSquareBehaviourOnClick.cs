namespace Morvane.CrossPromo;

/// <summary>What an <see cref="EmbeddedSquare"/> does after a click, besides opening the store.</summary>
public enum EmbeddedSquareBehaviourOnClick
{
    DoNothing = 0,
    ShowNextVideo = 1,
    Hide = 2,
}
