/// <summary>
/// A character of the venue: a customer that an <see cref="NPCController"/> sends out, or a background figure.
/// </summary>
public sealed partial class NPC : Component
{
    /// <summary>The animation bool that a background figure loops.</summary>
    public string SetLoopAnimation = "";

    /// <summary>The character is a customer.</summary>
    public bool IsControlled;

    /// <summary>The animation bool of a customer on its way.</summary>
    public string DefaultAnimationState = "";

    public List<NPCWaypointRouteRoot> RouteOptions = [];

    private NPCController? npcCtrl;

    public NPCState currentState { get; private set; }

    public NPCAction currentAction { get; private set; }

    public NPCWaypointRouteRoot? currentRoute { get; private set; }

    private Transform thisTransform => Transform;

    private NPCController Controller => npcCtrl ?? throw new InvalidOperationException($"{this} has no controller.");

    public void SetControlledState(NPCController setCtrl)
    {
        npcCtrl = setCtrl;
        Log(" set controlled");
    }

    /// <summary>Parks the customer out of sight until it is sent out again.</summary>
    public void HideNPC()
    {
        Log(" set hidden");
        thisTransform.Position = thisTransform.Position.WithY(Controller.CoordYForHidden);
        charAnimator?.StopPlayback();
        (currentState, currentAction) = (NPCState.Hidden, NPCAction.None);
    }

    public void ActivateNPC(NPCWaypointRouteRoot setRoute)
    {
        if (ReusableModels)
            SetUpModel();

        currentRoute = setRoute;
        currentState = NPCState.Controlled;
        PlaceOnWaypoint(setRoute.RouteStartPoint);
        SetBoolAnimationState(DefaultAnimationState, true, doReset: true);
    }

    public void StartSimpleAnimation()
    {
        SetBoolAnimationState(SetLoopAnimation, true, doReset: true);
        currentState = NPCState.SimpleAnimation;
    }

    protected override void OnWake()
    {
        SetUpModel();
        charAnimator = Owner.GetBelow<Animator>();
    }

    protected override void OnStart()
    {
        if (!IsControlled)
            StartSimpleAnimation();
    }

    protected override void OnLateFrame()
    {
        if (currentState == NPCState.Controlled)
            ProcessControlledBehaviour();
    }

    private void Log(string change)
    {
        if (Controller.DebugMode)
            DevConsole.Info(Owner.Name + change, this);
    }
}
