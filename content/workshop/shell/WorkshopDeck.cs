/*
 * Builds each deck around its own origin, then hangs it on a stage placed a multiple of Pitch
 * along x. Build goes round the edges for lamps, piles and railings, collecting wood and foam in
 * separate meshes because foam has its own material. Surround runs once the number of decks is
 * known and spaces boats and buoys by the same Pitch.
 */
namespace Pierside.Content;

/// <summary>The stations' decks, in a row along x with gangways between them, and the sea they stand in.</summary>
internal static class WorkshopDeck
{
    private const float Half = Station.Size / 2f;
    private const float GangwayLength = 6f;
    private const float GangwayWidth = 2f;
    private const float Pitch = Station.Size + GangwayLength;

    /// <summary>Answers the stage: an object in the middle of the deck.</summary>
    public static SceneObject Build(string title, int index, bool isLast)
    {
        var (parts, foam, luck) = (new MeshBuilder(), new MeshBuilder(), new RandomStream(index));
        Decking.AddPlanks(parts, new Vector2(Station.Size), luck);
        foreach (var edge in Edge.All)
        {
            // Each edge sees to the corner at its right end only. Its piles stand 0, 3 and 6 along
            // a side of 9, and the one at 9 is left to the neighbouring edge.
            var corner = (edge.Outward + edge.Right) * Half;
            Railings.AddLamp(parts, corner);
            foreach (var pile in new[] { corner, corner - edge.Right * 3f, corner - edge.Right * 6f })
            {
                Decking.AddPile(parts, pile);
                Decking.AddFoam(foam, pile);
            }

            // The ends of the row stay closed: deck 0 has no opening to the west and the last deck
            // none to the east.
            var hasGangway = edge == Edge.East ? !isLast : edge == Edge.West && index > 0;
            parts.Group(edge.Outward * Half, edge.Turn, side => AddSide(side, edge, hasGangway));
        }

        // A gangway belongs to the deck west of it. Its middle is 7.5 from the deck's, so it spans
        // 4.5 to 10.5, where the next deck begins.
        if (!isLast)
            parts.Group(new(Pitch / 2f, 0f, 0f), default, gangway => AddGangway(gangway, luck));

        var stage = new SceneObject(title) { Transform = { LocalPosition = new Vector3(index * Pitch, 0f, 0f) } };
        // A box 1 high with its middle at -0.5 has its top at height 0, where a station's deck has
        // to be.
        parts.Show("Woodwork", parent: stage)
            .Add(new BoxCollider { Center = new(0f, -0.5f, 0f), Size = new(Station.Size, 1f, Station.Size) });
        foam.Show("Foam", parent: stage, material: Seascape.Foam);
        return stage;
    }

    public static void Surround(int decks)
    {
        Seascape.Build(shallows: new Bounds(Vector3.Zero, new Vector3((decks - 1) * Pitch, 0f, 0f)));
        for (var i = 0; i < decks; i++)
        {
            var (side, color) = (i % 2 == 0 ? 1f : -1f, FairColors.Party[i % FairColors.Party.Length]);
            // Sides alternate: deck 0 has its boat at x = 2.4 with heading 70, deck 1 at 15 - 2.4
            // = 12.6 with heading -70 + 15 = -55.
            Seascape.Boat(new(i * Pitch + 2.4f * side, 0f, 9.5f), heading: 70f * side + 15f * (i % 3), color);
            Seascape.Buoy(new((i + 0.5f) * Pitch, 0f, 5f * side));
        }
    }

    private static void AddSide(MeshBuilder parts, Edge edge, bool hasGangway)
    {
        // Each half runs from 1 to 4.5, which leaves a gap of 2 in the middle, as wide as the
        // gangway.
        if (hasGangway)
            parts.BothSides(half => Railings.AddRailing(half, GangwayWidth / 2f, Half));
        else
            Railings.AddRailing(parts, -Half, Half);

        if (edge == Edge.North)
        {
            Railings.AddBunting(
                parts, new(-Half, Railings.BuntingHeight, 0f), new(Half, Railings.BuntingHeight, 0f),
                flutter: new(0f, -0.34f, -0.18f));
        }
    }

    private static void AddGangway(MeshBuilder parts, RandomStream luck)
    {
        Decking.AddPlanks(parts, new Vector2(GangwayLength, GangwayWidth), luck);
        parts.Around(2, (side, _) => side.Group(
            new(0f, 0f, GangwayWidth / 2f), default,
            rail => Railings.AddRailing(rail, -GangwayLength / 2f, GangwayLength / 2f)));
    }
}
