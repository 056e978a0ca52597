/*
 * Draws a full-screen test ad in which clouds and balloons move over a still landscape. The base
 * class builds the page, the countdown and the close button; the constructor then fills Stage
 * through a PageLayout, with Paint supplying the picture and the list of moving pieces. On each
 * frame Animate places every piece anew from Age, so no motion is accumulated.
 */
using static Pierside.Device.Simulated.BalloonArt;
using static Pierside.Device.Simulated.TestAdLook;

namespace Pierside.Device.Simulated;

/// <summary>The test network's full-screen ad: balloons over the hills, at dusk when it is rewarded.</summary>
internal sealed class BalloonAd : FullScreenTestAd
{
    private const string Explanation = "On a phone, a real ad plays here.\nThis one sells nothing.";
    private const float CloudTrack = Side + 200f;

    private readonly PageLayout layout;
    private readonly Action clicked;
    private readonly Label linkCaption;
    private readonly List<Drifter> drifters = [];

    public BalloonAd(bool isRewarded, Action clicked, Action<bool> closed)
        : base(isRewarded, isRewarded ? Dusk : Day, closed)
    {
        (layout, this.clicked) = (new PageLayout(Stage), clicked);
        layout.AddPicture(Paint);
        var heading = layout.Add("Heading", 70f).ShowText("Enjoy the view", 56f, Color.White);
        (heading.Font, heading.Shadow) = (HeadingFont, new DropShadow(Shade, Drop: 3f));
        layout.Add("Text", 68f).ShowText(Explanation, 26f, Color.White);
        linkCaption = layout.AddButton("Try a click", Gold, Plum, Click);
        Animate();
    }

    protected override void OnFrame(float seconds)
    {
        // The base comes first because it fits the bar and with it the top of Stage, the room that
        // the layout then arranges.
        base.OnFrame(seconds);
        Animate();
    }

    private void Paint(SceneObject window)
    {
        window.AddFill("Scenery").ShowShape(IsRewarded ? DuskScenery : DayScenery, Color.White);
        Add(Cloud, new Vector2(-170f, 150f), scale: 0.8f, wind: 9f);
        Add(Cloud, new Vector2(130f, 175f), scale: 0.55f, wind: 6f);
        Add(GreenBalloon, new Vector2(145f, 70f), scale: 0.5f, bob: 6f);
        Add(GreenBalloon, new Vector2(-175f, -10f), scale: 0.3f, bob: 4f);
        Add(RedBalloon, new Vector2(-25f, 40f), scale: 1.6f, bob: 12f);
        Add(Cloud, new Vector2(-150f, -75f), scale: 1f, wind: 18f);

        void Add(IconSprite sprite, Vector2 rest, float scale, float wind = 0f, float bob = 0f)
        {
            var size = sprite.NaturalSize * scale;
            var box = window.AddBox("Drifter", SystemLook.Middle, rest.X, rest.Y, size.X, size.Y);
            box.ShowShape(sprite, Color.White.WithAlpha(sprite == Cloud ? 0.85f : 1f));
            drifters.Add(new Drifter(box.Transform, rest, wind, bob));
        }
    }

    private void Animate()
    {
        layout.Arrange();
        foreach (var (transform, rest, wind, bob) in drifters)
        {
            // Clouds wrap on a track of 680, from -340 to 340: with a rest of -170 and a wind of
            // 9, one reaches the right end after about 57 seconds and goes on from the left. Even
            // the widest, at 140, is then beyond the 240 that the scenery extends from its middle.
            // Half the track is added first because % keeps the sign of its dividend.
            var x = (rest.X + wind * Age + CloudTrack / 2f) % CloudTrack - CloudTrack / 2f;
            // The resting x also shifts the phase, so the balloons do not bob in step.
            transform.LocalPosition = new Vector3(x, rest.Y + bob * MathF.Sin(1.4f * Age + rest.X), 0f);
        }
    }

    private void Click()
    {
        linkCaption.Text = "Click counted";
        clicked();
    }

    private readonly record struct Drifter(Transform Transform, Vector2 Rest, float Wind, float Bob);
}
