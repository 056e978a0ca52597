/*
 * Fills the strip that BannerAd builds and keeps in place with a picture and two lines of text,
 * and puts the click trigger on the strip itself rather than on a part.
 */
namespace Pierside.Device.Simulated;

/// <summary>The test network's banner. All of it takes clicks.</summary>
internal sealed class BalloonBanner : BannerAd
{
    public BalloonBanner(Action clicked) : base(BalloonArt.Day)
    {
        Strip.Add<ClickTrigger>().Clicked.Add(clicked);
        AddPart("Cloud", 4f, 44f, 27f, 20f).ShowShape(BalloonArt.Cloud, Color.White.WithAlpha(0.5f));
        // A size of 30 by 42 keeps the proportions of the sprite's 120 by 168.
        AddPart("Balloon", 26f, 30f, 4f, 42f).ShowShape(BalloonArt.RedBalloon, Color.White);
        AddPart("Cloud", 272f, 44f, 27f, 20f).ShowShape(BalloonArt.Cloud, Color.White.WithAlpha(0.5f));
        AddPart("Heading", 70f, 180f, 4f, 26f).ShowText("Enjoy the view", 21f, Color.White).Font =
            TestAdLook.HeadingFont;
        AddPart("Text", 60f, 200f, 29f, 17f).ShowText("On a phone, a real ad goes here.", 12f, Color.White);
        AddBadge();
    }
}
