/*
 * Starts a game with large sums, lets it run, and lists the labels whose text has to shrink to
 * fit. Fit measures each label with the font, outline and wrapping it is shown with, and a scale
 * of 1 means full size.
 */
namespace Pierside.Desktop.Tests;

public sealed class InterfaceTextTests
{
    [Fact]
    public void Every_text_of_the_interface_fits_its_box_at_its_own_size()
    {
        using var game = TestGame.Start(money: 98_765);
        EventController.TriggerEvent(EventController.EventTypes.AwardPlayer, "0/8765");
        game.AwaitNetworkTime();
        game.RunFor(3);

        // Hidden pop-ups are laid out too, so their texts are measured as they would show.
        using var typefaces = new Typefaces();
        // Scales from 0.99 up pass, so tiny rounding differences do not count as shrinking.
        var shrunk = World.FindNamed("Interface")!.GetAllBelow<Label>(includeInactive: true)
            .Where(label => label.Text.Length > 0)
            .Select(label => (label, Scale: Fit(typefaces, label)))
            .Where(fit => fit.Scale < 0.99f)
            .Select(fit => $"\"{fit.label.Text}\" in {fit.label.Owner.Parent!.Name}/{fit.label.Owner.Name}: {fit.Scale:0.00}");
        Assert.Empty(shrunk);
    }

    private static float Fit(Typefaces typefaces, Label label)
    {
        using var font = typefaces.Open(label.Font, label.FontSize);
        return TextBlock.Fit(label.Text, font, label.Rect.Size, label.Outline.Width, label.Wraps).Scale;
    }
}
