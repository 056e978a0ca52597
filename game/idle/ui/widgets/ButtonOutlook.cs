/// <summary>Switches the button on its object between looks, such as affordable, too dear and sold out.</summary>
public sealed class ButtonOutlook : Component
{
    private const int NoOutlook = -1;

    /// <summary>At least one.</summary>
    public List<Outlook> outlooks = null!;

    public Outlook? currentOutlook;

    /// <summary>Applies the look <see cref="currentOutlookId"/> on wake.</summary>
    public bool isInitOulookOnAwake;

    public int currentOutlookId;

    private Button? button;
    private List<SceneObject>? gameObjects;
    private bool isCheckedOutlookInitialization;

    public bool CheckInitialization()
    {
        isCheckedOutlookInitialization |= outlooks is not null;
        if (!isCheckedOutlookInitialization)
            DevConsole.Error("Outlooks not initialized", this);
        return isCheckedOutlookInitialization;
    }

    /// <summary>Applies the look nearest to that index, unless it is the one already shown.</summary>
    public void SetOutlook(int id)
    {
        if (!CheckInitialization())
            return;

        id = Math.Clamp(id, 0, outlooks.Count - 1);
        if (id == currentOutlookId)
            return;

        button = Owner.Require<Button>();
        gameObjects = [.. Owner.GetAllBelow<Transform>().Select(part => part.Owner).Where(part => part != Owner)];
        currentOutlook = outlooks[id];
        button.IsInteractable = currentOutlook.isInteractable;
        button.Image.Sprite = currentOutlook.sprite;
        button.Image.Color = currentOutlook.color;
        gameObjects.ForEach(part => part.IsActive = false);
        currentOutlook.gosToActivate.ForEach(part => part.IsActive = true);
        currentOutlookId = id;
    }

    protected override void OnWake()
    {
        if (!isInitOulookOnAwake || !CheckInitialization())
            return;

        var id = currentOutlookId;
        currentOutlookId = NoOutlook;
        SetOutlook(id);
    }

    public sealed class Outlook
    {
        public bool isInteractable;
        public Sprite? sprite;
        public Color color = Color.White;

        /// <summary>The descendants to show. All others are hidden, those below a listed one too.</summary>
        public List<SceneObject> gosToActivate = [];

        /// <summary>For the button's owner to fill.</summary>
        public List<Label> texts = [];
    }
}
