/*
 * Shows a title, a description and buttons on a sheet over a scrim. The constructor makes no
 * buttons, so the owner has to call AddLinks and AddAccept next; accept is the button that closes
 * the dialog. A click on the scrim is handled like the back action, which shows the notice and
 * leaves the dialog open.
 */
using static Pierside.Device.Simulated.SystemLook;

namespace Pierside.Device.Simulated;

/// <summary>A sheet in the middle of a dimmed screen. Any way out but its accept button shows a notice.</summary>
internal sealed class PrivacyDialog : SystemView
{
    private const float Width = 460f, Height = 440f, Inner = 404f, Gap = 12f;
    private const float EntranceSeconds = 0.2f;

    private static readonly IconSprite Shield = new(
        new Vector2(100f),
        IconLayer.Circle(50f, 50f, 50f, Tinted.Fill),
        new IconLayer("M50 22L73 31V50C73 64 63 74 50 80C37 74 27 64 27 50V31z", Accent, new Stroke(Accent, 4f)),
        IconLayer.Line("M40 50L47 58L61 42", Color.White, 6f));

    private readonly string cancelMessage;
    private readonly OpacityGroup fade;
    private readonly SceneObject sheet;

    public PrivacyDialog(bool pausesGame, string title, string description, string cancelMessage)
        : base(nameof(PrivacyDialog), pausesGame ? SystemViewMode.Pausing : SystemViewMode.Modal)
    {
        this.cancelMessage = cancelMessage;
        var content = Root.AddFill("Content");
        // The group sits on the parent of the scrim and the sheet, so both fade in together.
        fade = content.Add(new OpacityGroup { Opacity = 0f });

        var scrim = content.AddFill("Scrim");
        scrim.Add(new Image { Color = Scrim });
        scrim.Add<ClickTrigger>().Clicked.Add(OnBack);

        sheet = content.AddBox("Sheet", Middle, 0f, 0f, Width, Height);
        sheet.Add(new Image { Sprite = Sheet });
        sheet.AddBox("Emblem", Top, 0f, -66f, 76f, 76f).Add(new Image { Sprite = Shield });
        sheet.AddBox("Title", Top, 0f, -138f, Inner, 44f).ShowText(title, 32f, Ink);
        sheet.AddBox("Description", Top, 0f, -210f, Inner, 92f).ShowText(description, 22f, SoftInk);
    }

    public void AddLinks((string Caption, Action Open) terms, (string Caption, Action Open) policy)
    {
        // This gives a width of 196 and an offset of 104: the buttons span -202 to -6 and 6 to
        // 202, which leaves the gap of 12 and lines their outer edges up with the accept button.
        const float width = (Inner - Gap) / 2f, offset = (width + Gap) / 2f;
        sheet.AddBox("TermsOfService", Bottom, -offset, 132f, width, 56f).ShowButton(terms.Caption, terms.Open);
        sheet.AddBox("PrivacyPolicy", Bottom, offset, 132f, width, 56f).ShowButton(policy.Caption, policy.Open);
    }

    /// <summary>
    /// A combined delegate runs its parts in order, so Close is called before onAccepted.
    /// </summary>
    public void AddAccept(string caption, Action onAccepted) =>
        sheet.AddBox("AcceptTerms", Bottom, 0f, 60f, Inner, 64f).ShowButton(caption, Close + onAccepted, isMain: true);

    protected override void OnFrame(float seconds) => fade.Opacity = Maths.Clamp01(Age / EntranceSeconds);

    protected override void OnBack() => Notice.Show(cancelMessage);
}
