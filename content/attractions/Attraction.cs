namespace Pierside.Content;

/// <summary>What was built on a <see cref="Site"/>, as far as routes and the player need to know.</summary>
internal sealed record Attraction
{
    /// <summary>
    /// Where a customer stands, facing along its +z. The way in is clear from the lane and the front.
    /// </summary>
    public Transform? CustomerSpot { get; init; }

    /// <summary>What the player works at, helps at or collects from. Its trigger is over the marked spot.</summary>
    public InteractiveElement? Element { get; init; }

    /// <summary>What customers pay into, at a stall.</summary>
    public InteractiveMoneyPool? Pool => Element?.Owner.Get<InteractiveMoneyPool>();

    /// <summary>What customers use, at a machine.</summary>
    public InteractiveUsableByNPC? Usable => Element?.Owner.Get<InteractiveUsableByNPC>();

    /// <summary>Puts a component beside the element, where it hears the element's messages.</summary>
    public T AddOn<T>(T addOn) where T : Component =>
        (Element ?? throw new InvalidOperationException("The attraction has no element.")).Owner.Add(addOn);
}
