/*
 * Builds the ticket booth from one fixed mesh, with a roll and a flag that move, and sets a vendor
 * behind its counter. The looping Selling clip drives the sales: once a loop its event calls
 * OnTicketSold on the TicketSales component, which is added to the same object that plays the
 * clip. Build returns an attraction with a customer spot but no element, so its Pool and Usable
 * are null and AddOn would throw.
 */
using static Pierside.Content.FairColors;
using static Pierside.Content.Palette;
using static Pierside.Content.Parts;

namespace Pierside.Content;

/// <summary>The booth at the entrance, whose seller earns the tickets that upgrades are bought with.</summary>
internal static class TicketBooth
{
    private const float BoardLean = 35f;

    private static readonly Vector3 Board = new(0f, 2.52f, -0.14f);

    private static readonly Mesh Booth = new MeshBuilder()
        .RoundedBox(new(0f, 0.05f, 0.1f), new(1.9f, 0.1f, 1.7f), 0.04f, Slate)
        .RoundedBox(new(0f, 0.36f, -0.42f), new(1.7f, 0.6f, 0.45f), 0.05f, Cherry)
        .Row(3, new(0f, 0.37f, -0.65f), new(0.56f, 0f, 0f), (b, _) => b.Box(default, new(0.2f, 0.52f, 0.02f), Cream))
        .RoundedBox(new(0f, 0.68f, -0.48f), new(1.86f, 0.09f, 0.62f), 0.04f, Cream)
        .RoundedBox(new(0f, 1.22f, 0.75f), new(1.7f, 2.35f, 0.2f), 0.05f, Cherry)
        .Box(new(0f, 1.1f, 0.64f), new(1.4f, 1.9f, 0.02f), Sand)
        .BothSides(b => b
            .RoundedBox(new(0.77f, 0.36f, 0.25f), new(0.16f, 0.6f, 1f), 0.04f, Cherry)
            .Rod(new(0.72f, 0.7f, -0.2f), new(0.72f, 2.35f, -0.2f), 0.06f, Brass, sides: 8))
        .Canopy(new(0f, 2.42f, 0.68f), 0.92f, 0.75f, 12, Cherry)
        .Sphere(new(0f, 3.15f, 0.68f), 0.08f, Brass, sides: 8)
        .Group(Board, new(BoardLean, 0f, 0f), b => b
            .RoundedBox(default, new(1.56f, 0.5f, 0.1f), 0.05f, Brass)
            .Box(new(0f, 0f, -0.045f), new(1.42f, 0.38f, 0.02f), Slate))
        .RoundedBox(new(0.58f, 0.82f, -0.45f), new(0.34f, 0.2f, 0.3f), 0.04f, Mint)
        .Dome(new(0.58f, 0.92f, -0.45f), new(0.09f), Brass, sides: 8)
        .Box(new(-0.55f, 0.735f, -0.62f), new(0.17f, 0.015f, 0.36f), Candy)
        .Row(2, new(-0.55f, 0.55f, -0.8f), new(0f, 0.19f, 0f), (b, _) =>
            b.Box(default, new(0.17f, 0.17f, 0.015f), Candy))
        .Build("Booth");

    private static readonly Mesh Roll = new MeshBuilder()
        .Cylinder(default, 0.17f, 0.17f, Candy, Sideways, stripe: Candy.Lighter(0.45f))
        .Cylinder(default, 0.06f, 0.22f, Brass, Sideways, sides: 6)
        .Build("Roll");

    private static readonly Mesh Flag = new MeshBuilder().Pennant(default, Sunshine).Build("Flag");

    private static readonly Mesh Ticket = new MeshBuilder()
        .Box(new(0f, 0.16f, 0.03f), new(0.2f, 0.34f, 0.02f), Candy)
        .Star(new(0f, 0.2f, 0.03f), 0.075f, Cream, depth: 0.03f)
        .Build("Ticket");

    /// <summary>
    /// The clip's length sets the pace of sales, and key times are fractions of it. The roll rests
    /// until 0.28, makes one full turn by 0.36 and then holds -360, which looks the same as 0, so
    /// the loop restarts without a visible jump. The sale at 0.33 falls while the roll is turning.
    /// The flag makes 8 whole swings and so also ends where it began.
    /// </summary>
    private static readonly Clip Selling = Clip.Loop("Selling", Earnings.SecondsPerTicketSale)
        .Swing(Flag.Name, new(0f, 28f, 0f), cycles: 8)
        .Pitch(Roll.Name, (0f, 0f), (0.28f, 0f, Ease.Linear), (0.36f, -360f, Ease.InOut), (1f, -360f, Ease.Linear))
        .Event(0.33f, nameof(TicketSales.OnTicketSold));

    public static Attraction Build(Site site)
    {
        var booth = site.Model.AddPart(Booth);
        booth.AddPart(Roll, new(-0.55f, 0.9f, -0.4f));
        booth.AddPart(Flag, new(0f, 3.15f, 0.68f));
        booth.Playing(Selling).Add(new TicketSales
        {
            Seller = site.AddVendor(new(0f, 0.1f, -0.04f), Sky, Ticket),
            AmountPoint = booth.AddChild("Amount point", new(1.55f, 1.1f, -0.3f)).Transform,
        });
        // Along the normal of a face that leans by 35 degrees, this offset comes to about 0.07,
        // just beyond the slate plate's front at 0.055, so the text is not buried in the board.
        site.AddLettering("TICKETS", Board + new Vector3(0f, 0.04f, -0.06f), BoardLean, new(1.36f, 0.4f));
        site.AddObstacle(0f, 0.1f, 1.9f, 1.7f);
        return new Attraction { CustomerSpot = site.AddCustomerSpot(new(0.3f, 0f, -1.3f)) };
    }
}
