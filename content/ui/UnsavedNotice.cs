namespace Pierside.Content;

/// <summary>
/// One line at the foot of the window for as long as progress cannot be saved, since the console that says why is
/// nowhere a player looks. It keeps below the title's button and between the columns at either side.
/// </summary>
internal static class UnsavedNotice
{
    public static void Build(SceneObject canvas)
    {
        var notice = canvas.AddPanel(nameof(UnsavedNotice), Place.Bottom(0f, 26f, 296f, 32f), Panels.Pill);
        notice.TakesClicks = false;
        notice.Owner.AddCaption("Mark", Place.Left(19f, 1f, 14f, 24f), "!", 20f, Palette.Sunshine);
        notice.Owner.AddRect("Line", Place.Fill(32f, 0f, 12f, 2f)).Add(new Label
        {
            Text = "Progress can't be saved right now",
            Font = Fonts.Body,
            FontSize = 16f,
            Color = Palette.Cream,
            Alignment = TextAlignment.Start,
            TakesClicks = false,
        });
        Watcher.ShowWhile(notice.Owner, () => Preferences.IsFailingToSave);
    }
}
