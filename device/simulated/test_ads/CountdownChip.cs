/*
 * Shows the time left as a shrinking ring around a number, then a full ring around a tick. The
 * constructor lays out the parts and calls Show once; the owner then calls Show with the elapsed
 * time on each frame.
 */
using System.Globalization;
using static Pierside.Device.Simulated.TestAdLook;

namespace Pierside.Device.Simulated;

/// <summary>A few words and a ring, which empties around the seconds that are left and then holds a tick.</summary>
internal sealed class CountdownChip
{
    private readonly float seconds;
    private readonly string doneText;
    private readonly Label caption;
    private readonly Label number;
    private readonly Image ring;
    private readonly Image tick;
    /// <summary>
    /// Show never computes a negative number, so -1 makes its first call set the text.
    /// </summary>
    private int shownSeconds = -1;

    public CountdownChip(SceneObject box, float seconds, string waitingText, string doneText)
    {
        (this.seconds, this.doneText) = (seconds, doneText);
        box.ShowShape(Pill, Color.White);
        var words = box.AddFill("Caption");
        // The dial takes up the right end from -44 to -6, so the words stop at -48.
        words.Require<UiRect>().OffsetMin = new Vector2(14f, 0f);
        words.Require<UiRect>().OffsetMax = new Vector2(-48f, 0f);
        caption = words.ShowText(waitingText, 19f, Color.White);

        var dial = box.AddBox("Dial", new Vector2(1f, 0.5f), -25f, 0f, 38f, 38f);
        dial.ShowShape(Ring, Color.White.WithAlpha(0.2f));
        ring = dial.AddFill("Ring").ShowShape(Ring, Waiting);
        ring.FillMode = FillMode.Radial;
        tick = dial.AddFill("Tick").ShowShape(Tick, Color.Clear);
        number = dial.AddFill("Seconds").ShowText("", 18f, Color.White);
        Show(0f);
    }

    public void Show(float elapsed)
    {
        var left = MathF.Max(0f, seconds - elapsed);
        // With 6 seconds in all and 1.5 elapsed, 4.5 are left: the ring is at 0.75 and the number,
        // rounded up, is 5. At zero the ring is full again.
        ring.FillAmount = left > 0f ? left / seconds : 1f;
        var whole = (int)MathF.Ceiling(left);
        if (whole == shownSeconds)
            return;

        shownSeconds = whole;
        // The elapsed time must not go back after the end, as the caption and colours are not
        // restored.
        if (whole > 0)
            number.Text = whole.ToString(CultureInfo.CurrentCulture);
        else
            (number.Text, caption.Text, ring.Color, tick.Color) = ("", doneText, Done, Done);
    }
}
