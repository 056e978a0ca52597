namespace Pierside.Content;

internal sealed partial class Site
{
    private const float SpotRadius = 0.5f;
    private const int MoneyPerFlyingCoin = 4;
    private const int StarsPerFlyingStar = 2;

    /// <summary>How far the middle of a stall's mat lies in front of its coins.</summary>
    private const float PileSetback = 0.4f;

    /// <summary>Above and behind the damage, so as not to hide it.</summary>
    private static readonly Vector3 SmokeOffset = new(0.15f, 0.55f, 0.3f);

    /// <summary>Makes a stall of the site: customers pay the vendor, and the player gathers the takings.</summary>
    public Attraction AddStall(Takings takings, NPCVendor vendor, Vector3 customerAt)
    {
        // A player walking up to the coins sees their own figure over them while still a step short: seen from above
        // and in front, a figure covers what lies behind its feet. So the mat reaches out in front of the pile.
        var pileAt = new Vector3(-0.55f, 0f, -1.62f);
        var (pool, spot) = AddTrigger("Takings", pileAt, pileAt - Vector3.UnitZ * PileSetback);
        pool.Add(new FXEmitter { EmitterParameters = effects.Payout });
        var element = pool.Add(new InteractiveElement
        {
            InteractionTime = 0f,
            CooldownTime = 0.5f,
            PlayerAnimationTrigger = Moves.Collect,
        });
        var money = pool.Add(new InteractiveMoneyPool
        {
            MaxAmount = takings.Holds,
            BonusPerNPC = takings.PerCustomer,
            IncreasePerSecond = takings.PerSecond,
            IndicationSpeed = takings.Holds * 1.5f,
            PlayerReactionDelay = 0.05f,
            NPCReactionDelay = 0.45f,
            VendorNPC = vendor,
        });
        money.IndicationText = DeckMarks.AddTakingsMat(element, spot, towardLane: mirror.X);
        pool.AddPart(CoinPile.Empty, material: Material.Glow).Add(new CoinPile { Pool = money });
        return new Attraction { Element = element, CustomerSpot = AddCustomerSpot(customerAt) };
    }

    /// <summary>Gives the player work to do. Add-ons go on the element's object.</summary>
    /// <param name="move">One of the player's <see cref="Moves"/>.</param>
    public Attraction AddWork(Job job, string move, Workplace place)
    {
        var (work, spot) = AddTrigger("Work", place.Focus.WithY(0f), place.PlayerAt);
        var focus = work.AddChild("Focus", Vector3.UnitY * place.Focus.Y).Transform;
        var paysStars = job.Stars > job.Money;
        work.Add(new FXEmitter
        {
            EmitterParameters = paysStars ? effects.Stars : effects.Payout,
            FXCount = 1 + (paysStars ? job.Stars / StarsPerFlyingStar : job.Money / MoneyPerFlyingCoin),
            EmitterPosition = focus,
        });
        var element = work.Add(new InteractiveElement
        {
            InteractionTime = job.Seconds,
            CooldownTime = job.Rest,
            AddMoney = job.Money,
            AddStars = job.Stars,
            PlayerAnimationTrigger = move,
            attentionProgressPrefab = effects.AttentionSign,
            interactionProgressPrefab = effects.ProgressSign,
            progressAppearPoint = work.AddChild("Sign point", Mirrored(place.SignAt - place.Focus.WithY(0f))).Transform,
            EmitPoint = focus,
            ParticlesOnStart = effects.WorkStarted,
            ParticlesOnFinish = effects.WorkFinished,
        });
        DeckMarks.AddStandingMark(spot, element);
        return new Attraction { Element = element };
    }

    /// <summary>Makes a machine of the site, which customers use and break and the player repairs.</summary>
    /// <param name="works">What is seen while it is in order. It answers to the same bools as the customer.</param>
    /// <param name="wreck">What is seen instead while it is broken.</param>
    /// <param name="move">One of the customers' <see cref="Moves"/>.</param>
    public Attraction AddMachine(
        Amusement amusement, Workplace place, Transform customerSpot, string move, Animator works, SceneObject wreck)
    {
        var machine = AddWork(amusement.Repair, Moves.Repair, place) with { CustomerSpot = customerSpot };
        var usable = machine.AddOn(new InteractiveUsableByNPC
        {
            NPCPositionWhenUsed = customerSpot,
            UsageDuration = amusement.UseSeconds,
            UsageAnimationStateForNPC = move,
            UsageAnimationState = move,
            ItemAnimator = works,
        });
        if (amusement.Help is { } help)
        {
            (usable.SlowdownCheck, usable.HelpTime, usable.HelpReward) = (true, help.Seconds, help.Money);
            usable.AddUsageAnimationStateForNPC = usable.AddUsageAnimationState = Moves.Eager;
            usable.PlayerAnimTrigger = Moves.Cheer;
        }

        wreck.IsActive = false;
        wreck.AddParticles(Sprays.Smoke, place.Focus + SmokeOffset);
        wreck.AddParticles(Sprays.Sparks, place.Focus);
        machine.AddOn(new InteractiveModelSwap { ModelBefore = wreck, ModelAfter = works.Owner });
        return machine;
    }

    /// <summary>
    /// Adds a flash that goes off and sends stars to the player whenever a photo is taken anywhere in the scene. It is
    /// kept out of the <see cref="Model"/>, whose mirror image would turn the stars inside out.
    /// </summary>
    public void AddFlash(Vector3 at, ParticleEffect burst, int stars)
    {
        var flash = root.AddChild("Flash", Mirrored(at));
        flash.Add(new ParticleSystem { Effect = burst, PlaysOnWake = false });
        flash.Add(new FXEmitter { EmitterParameters = effects.Stars, FXCount = stars });
        flash.Add<CameraShoot>();
    }

    /// <summary>
    /// The player turns to face an element's object, so that stands apart from the trigger that it carries.
    /// </summary>
    private (SceneObject Element, SceneObject Spot) AddTrigger(string name, Vector3 at, Vector3 playerAt)
    {
        var element = root.AddChild(name, Mirrored(at));
        (element.Tag, element.Layer) = (SceneTags.Interactive, Layers.RaysPassThrough);
        var center = Mirrored(playerAt - at) + Vector3.UnitY * SpotRadius;
        element.Add(new SphereCollider { IsTrigger = true, Radius = SpotRadius, Center = center });
        return (element, root.AddChild("Player spot", Mirrored(playerAt)));
    }
}
