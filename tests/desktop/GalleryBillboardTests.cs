/*
 * Plays the gallery's billboard from first video to next, with a click between them that has to
 * open the advertised store page.
 */
using Pierside.Desktop;

namespace Pierside.Tests;

public class GalleryBillboardTests
{
    [Fact]
    public void The_billboard_plays_the_house_ads_and_a_click_opens_the_store_and_brings_the_next()
    {
        List<Uri> opened = [];
        using var run = new TestRun(configure: test =>
        {
            // Written while the options are being made, so the launch already finds the consents.
            SavedGame.WriteConsents(test.DataFolder);
            return GameWiring.Options(test.DataFolder, Browse) with { Time = test.Time, FirstScene = "gallery" };
        });
        var surface = World.FindNamed("Surface")!.Require<RawImage>();
        run.RunUntil(() => World.Find<VideoPlayer>() is not null);
        var player = World.Find<VideoPlayer>()!;
        run.AwaitBackground(() => player.HasPicture);
        // One pixel near the corner stands for the first ad's picture and is compared after the
        // click.
        var firstCorner = surface.Texture![2, 2];

        run.RunFor(1);
        run.Click(surface.Rect.ScreenCenter);
        run.AwaitBackground(() => opened.Count > 0 && player.HasPicture);

        Assert.Equal("?id=com.tembrook.kitecourier", Assert.Single(opened).Query);
        // Measured as a distance between colours, so that slight changes within one video do not
        // pass for a new ad.
        Assert.True(Vector4.Distance(firstCorner.ToVector(), surface.Texture[2, 2].ToVector()) > 0.3f);

        bool Browse(Uri address)
        {
            opened.Add(address);
            return true;
        }
    }
}
