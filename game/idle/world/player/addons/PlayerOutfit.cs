using static EventController;

/// <summary>Dresses the player in whichever of its outfits the game asks for.</summary>
public sealed class PlayerOutfit : Component
{
    private const float EffectLifetime = 5f;

    /// <summary>Every object that belongs to any of the outfits.</summary>
    public List<SceneObject> OutfitItems = [];

    /// <summary>The player starts in the first.</summary>
    public List<OutfitSet> OutfitSets = [];

    /// <summary>The template of the effect that goes with a change of outfit.</summary>
    public SceneObject? FXToPlay;

    public void TurnOffEverything() => OutfitItems.HideAll();

    protected override void OnStart()
    {
        AddListener(EventTypes.SetPlayerOutfit, EventListen);
        TurnOffEverything();
        if (OutfitSets is [var first, ..])
            StartTask(SetOutfit(first.IdName, overrideDelay: true, playFX: false));
    }

    protected override void OnDestroy() => RemoveListener(EventTypes.SetPlayerOutfit, EventListen);

    private void EventListen(string setParam) => StartTask(SetOutfit(setParam, overrideDelay: false, playFX: true));

    private IEnumerator<Wait> SetOutfit(string nextSetId, bool overrideDelay, bool playFX)
    {
        if (OutfitSets.Find(set => set.IdName == nextSetId) is not { } outfit)
            yield break;

        if (!overrideDelay)
            yield return Wait.Seconds(outfit.DelayToSet);

        TurnOffEverything();
        foreach (var item in outfit.SetOutfit)
            item.IsActive = true;
        if (playFX)
            FXToPlay?.Copy(Owner).Destroy(EffectLifetime);
    }
}
