/*
 * Adds a click reaction to the common settings and raises the advance download from 1 creative to
 * 2.
 */
namespace Morvane.CrossPromo;

/// <summary>The settings of <see cref="AdUnit.EmbeddedSquare"/>.</summary>
public sealed class EmbeddedSquareAdUnitConfiguration : AdUnitConfiguration
{
    public EmbeddedSquareBehaviourOnClick behaviourOnClick = EmbeddedSquareBehaviourOnClick.ShowNextVideo;

    public EmbeddedSquareAdUnitConfiguration() => adsDownloadedInAdvance = 2;
}
