/*
 * Builds the whole crowd in one go, under a single parent that stays off until the last customer
 * is complete. Hand-held belongings, keepsakes and the delight effect are made once and shared,
 * while each customer gets its own models, pocket and components. The NPC component comes last on
 * each customer, and the finished list of them goes back to the caller.
 */
namespace Pierside.Content;

/// <summary>The visitors, whom the scene's <see cref="NPCController"/> sends out.</summary>
internal static class Customers
{
    /// <summary>
    /// Must not exceed the number of kinds, or one customer would hold two models of the same kind.
    /// </summary>
    private const int ModelsEach = 3;

    /// <param name="routes">Any of them may take any of these.</param>
    /// <param name="helpCoins">What flies from a customer to the player who has helped it.</param>
    public static List<NPC> Build(int count, IEnumerable<NPCWaypointRouteRoot> routes, FXEmitParameters helpCoins)
    {
        var crowd = new SceneObject("Customers") { IsActive = false };
        var belongings = Belongings.Build();
        var keepsakes = Keepsakes.Build();
        // Keyed by the kind's name, which CustomerModel.Build also gives to the model object. Two
        // kinds of one name would make ToDictionary throw.
        var keepsakesOf = CustomerModel.All.ToDictionary(
            kind => kind.Name, kind => kind.Keepsakes.Select(keepsake => keepsakes[keepsake]).ToArray());
        var delight = SceneObject.NewTemplate("Delight");
        delight.Add(new ParticleSystem { Effect = FigureEffects.Delight, PlaysOnWake = false });

        // Spreading into a list runs Customer for every number here, before the crowd is switched
        // on. A count of zero gives an empty list, and a negative one throws.
        List<NPC> customers = [.. Enumerable.Range(0, count).Select(Customer)];
        crowd.IsActive = true;
        return customers;

        NPC Customer(int number)
        {
            var customer = crowd.AddChild($"Customer {number + 1}");
            var models = AddModels(customer, number);
            var pocket = customer.AddChild("Pocket", Vector3.UnitY).Transform;
            customer.Add(new FXEmitter { EmitterParameters = helpCoins, FXCount = 6, EmitterPosition = pocket });
            customer.Add(new NPCVisualFX { VFXPrefab = delight });
            customer.Add(new NPCAdditionalModels { Attachments = [.. belongings.Select(InHand)] });
            customer.Add(new Carrying { KeepsakesOf = keepsakesOf });
            customer.Add(new Swerve { Look = models.Transform });
            customer.Add<ClearsView>();
            // The routes are enumerated again for each customer, so the sequence must bear being
            // read repeatedly.
            return customer.Add(new NPC
            {
                IsControlled = true,
                DefaultAnimationState = Moves.Walk,
                RouteOptions = [.. routes],
                ModelPoolContainer = models,
            });
        }
    }

    private static SceneObject AddModels(SceneObject customer, int number)
    {
        // Starts each customer one kind further on and numbers the models without gaps. With six
        // kinds, customer 5 gets Grandma, Lad and Lass, with variations 15, 16 and 17.
        var (models, kinds) = (customer.AddChild("Models"), CustomerModel.All);
        for (var i = 0; i < ModelsEach; i++)
            kinds[(number + i) % kinds.Count].Build(models, variation: number * ModelsEach + i);
        return models;
    }

    private static AdditionalModelAttachment InHand((string Move, SceneObject Template) belonging) =>
        new() { PrefabToAttach = belonging.Template, SubObjectName = Side.Right.Hand, Animations = [belonging.Move] };
}
