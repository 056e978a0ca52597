namespace Pierside.Content;

/// <summary>A panel that pops in at the middle of the screen, over a backdrop that takes every click.</summary>
internal sealed class PopUp
{
    private readonly ClickTrigger backdrop;

    public PopUp(SceneObject parent, string name, AnimatorGraph graph, string backdropName = "Background")
    {
        var content = parent.AddScreen(name, graph);
        Animator = content.Parent!.Require<Animator>();

        var dimmer = content.AddPanel(backdropName, Place.Fill(), sprite: null);
        dimmer.Color = Palette.Navy.Darker(0.3f).WithAlpha(0.68f);
        backdrop = dimmer.Owner.Add<ClickTrigger>();
        Body = content.AddRect(PanelMotion.Body, Place.Fill());

        var shield = content.AddPanel(PanelMotion.Shield, Place.Fill(), sprite: null);
        (shield.Color, shield.Owner.IsActive) = (Color.Clear, false);
    }

    public Animator Animator { get; }

    public SceneObject Body { get; }

    /// <summary>A sheet under a striped awning, whose lower edge is 64 below the sheet's top.</summary>
    public SceneObject AddCard(string name, float width, float height, Color color)
    {
        var card = Body.AddPanel(name, Place.Center(0f, -24f, width, height), Panels.Card).Owner;
        card.AddImage("Awning", Place.Top(0f, -16f, width + 20f, 96f), Ornaments.Awning(color, width + 20f, 96f));
        return card;
    }

    /// <summary>The signboard on a card's awning.</summary>
    public static Label AddHeading(
        SceneObject card, string text, Color color, string boardName = "Board", string textName = "Heading") =>
        card.AddImage(boardName, Place.Top(0f, 26f, 276f, 72f), Panels.Raised(color, radius: 24f))
            .Owner.AddTitle(textName, WidgetBuilders.Face, text, 38f);

    /// <summary>The cross at a card's corner.</summary>
    public static Button AddCross(SceneObject card, string name) =>
        card.AddButton(name, Place.TopRight(-22f, 28f, 60f, 63f), Palette.Coral, Icons.Cross);

    /// <summary>A cross for which a click on the backdrop counts too.</summary>
    public Button AddCloseButton(SceneObject card, string name)
    {
        var close = AddCross(card, name);
        backdrop.Clicked.Add(() =>
        {
            if (close.IsInteractable)
                close.Clicked.Raise();
        });
        return close;
    }
}
