namespace Pierside.Content;

/// <summary>One stop of the workshop: a deck to furnish, a view of it and a panel of commands.</summary>
internal sealed class Station : Component
{
    /// <summary>The length of the deck's sides.</summary>
    public const float Size = 9f;

    private CommandPanel panel = null!;

    public string Title => Stage.Name;

    /// <summary>The middle of the deck, which is solid and at height 0. What stands here is always there.</summary>
    public SceneObject Stage => Owner;

    /// <summary>A child of the stage that is on only during a visit, for whatever reads input or works hard.</summary>
    public SceneObject Live { get; private set; } = null!;

    /// <summary>Fills the screen behind the panel of commands, and is on only during a visit.</summary>
    public SceneObject Overlay { get; private set; } = null!;

    /// <summary>Where the camera goes. It follows this for as long as the visit lasts.</summary>
    public Transform View { get; private set; } = null!;

    public Signal Entered { get; } = new();

    public Signal Left { get; } = new();

    public IReadOnlyList<Button> Commands => panel.Buttons;

    /// <summary>Up to two lines above the commands: what the station is for, or what a command has just done.</summary>
    public string Note
    {
        get => panel.Note.Text;
        set => panel.Note.Text = value;
    }

    public static Station On(SceneObject stage, SceneObject screen)
    {
        var page = screen.AddRect(stage.Name, Place.Fill());
        var station = stage.Add(new Station
        {
            Live = stage.AddChild(nameof(Live)),
            View = stage.AddChild(nameof(View)).Transform,
            Overlay = page.AddRect(nameof(Overlay), Place.Fill()),
            panel = new CommandPanel(page),
        });
        station.LookAt(Vector3.Zero);
        station.Show(false);
        return station;
    }

    /// <summary>Adds a button to the panel, three to a row. A caption has room for about twelve letters.</summary>
    public Button AddCommand(string caption, Action command, Color? color = null) =>
        panel.Add(caption, command, color ?? Palette.Sea);

    /// <summary>Puts a point of the stage in the middle of what the panel leaves of the screen.</summary>
    /// <param name="zoom">1 shows the whole deck.</param>
    public void LookAt(Vector3 focus, float zoom = 1f, float pitch = 50f)
    {
        View.LocalEuler = new Vector3(pitch, 0f, 0f);
        View.LocalPosition = focus - View.LocalRotation.Turn(WorkshopCamera.ToFocus) / zoom;
    }

    public void Enter()
    {
        Show(true);
        Entered.Raise();
    }

    public void Leave()
    {
        Left.Raise();
        Show(false);
    }

    private void Show(bool isVisited) => Live.IsActive = Overlay.Parent!.IsActive = isVisited;
}
