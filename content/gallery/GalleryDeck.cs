/*
 * Lays the sea, then gathers planks, piles, railings and life ring in one mesh and the foam around
 * the piles in another, since foam has its own material. The deck is centred on the origin with
 * its walking surface at y = 0, which the other exhibits stand on. One box collider serves the
 * whole deck.
 */
using static Pierside.Content.Palette;

namespace Pierside.Content;

/// <summary>The gallery's sea, and the planks, piles and railings that stand in it.</summary>
internal static class GalleryDeck
{
    private const float HalfWidth = 3.5f;
    private const float HalfLength = 4.5f;
    private const float PlankWidth = 0.5f;

    public static void Build()
    {
        var size = new Vector3(2f * HalfWidth, 0.4f, 2f * HalfLength);
        var water = new WaterMaterial { Color = Sea, DeepColor = DeepSea, Shallows = Bounds.Around(default, size) };
        new MeshBuilder().Plane(default, new(200f), Color.White).Show("Sea", new(0f, Seascape.Level, 0f), material: water);

        var (deck, foam) = (new MeshBuilder(), new MeshBuilder());
        AddPlanks(deck);
        Vector3[] rim = [new(-1f, 0f, -1f), new(-1f, 0f, 1f), new(1f, 0f, 1f), new(1f, 0f, -1f)];
        for (var side = 0; side < rim.Length; side++)
        {
            var (from, to) = (rim[side] * size / 2f, rim[(side + 1) % rim.Length] * size / 2f);
            for (var i = 0; i < 4; i++)
            {
                // Stops short of the far corner, which the next side starts with, so the 16 piles
                // have no doubles.
                var pile = Vector3.Lerp(from, to, i / 4f);
                deck.Cylinder(pile.WithY(-0.65f), 0.19f, 1.7f, Decking.Timber, sides: 10)
                    .Cylinder(pile.WithY(0.21f), 0.2f, 0.06f, Sand, sides: 10);
                foam.Ring(pile.WithY(Seascape.Level + 0.02f), 0.15f, 0.8f, Color.White, sides: 16);
            }

            // The fourth side, at -z, faces the camera and stays open.
            if (side < 3)
                AddRailing(deck, from, to);
        }

        var lifeRing = new Vector3(-0.9f, -0.15f, -HalfLength - 0.14f);
        deck.Torus(lifeRing, 0.3f, 0.1f, Coral, new(80f, 0f, 0f), stripe: Cream, stripeWidth: 2);
        // Centred half its height down, so the collider's top is at 0, level with the planks.
        deck.Show("Deck").Add(new BoxCollider { Center = new Vector3(0f, -size.Y / 2f, 0f), Size = size });
        foam.Show("Foam", material: Seascape.Foam);
    }

    private static void AddPlanks(MeshBuilder deck)
    {
        deck.Box(new(0f, -0.2f, 0f), new(2f * HalfWidth - 0.1f, 0.38f, 2f * HalfLength - 0.1f), Decking.Timber);
        // A fixed seed gives the same deck on each run. A row draws its joint and then two shades,
        // so an extra draw changes the planks after it.
        var luck = new RandomStream(3);
        for (var z = PlankWidth / 2f - HalfLength; z < HalfLength; z += PlankWidth)
        {
            var joint = luck.Float(-2.2f, 2.2f);
            AddPlank(-HalfWidth, joint, z);
            AddPlank(joint, HalfWidth, z);
        }

        void AddPlank(float left, float right, float z) => deck.Box(
            new((left + right) / 2f, -0.06f, z), new(right - left - 0.025f, 0.12f, PlankWidth - 0.04f),
            Color.Lerp(Deck, Sand, luck.Float(0f, 0.28f)));
    }

    private static void AddRailing(MeshBuilder deck, Vector3 from, Vector3 to)
    {
        deck.Rod(from.WithY(0.78f), to.WithY(0.78f), 0.055f, Cream)
            .Rod(from.WithY(0.45f), to.WithY(0.45f), 0.035f, Cream);
        // Nine posts, both ends included; the even ones, which get a knob, stand over the piles,
        // as 2/8 is 1/4.
        for (var i = 0; i <= 8; i++)
        {
            var post = Vector3.Lerp(from, to, i / 8f);
            deck.Rod(post, post.WithY(0.8f), 0.055f, Cream);
            if (i % 2 == 0)
                deck.Sphere(post.WithY(0.88f), 0.11f, Coral, sides: 8);
        }
    }
}
