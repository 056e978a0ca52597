/*
 * Builds a big wheel, an ice-cream stall and a pair of signposts, each under a root placed at the
 * given point. What moves is a child object of its own, and a ClipPlayer on the root finds it by
 * the name given to Show, so renaming a part means renaming it in its clip. Parts that stay still
 * are merged in one mesh.
 */
using static Pierside.Content.Palette;

namespace Pierside.Content;

/// <summary>The gallery's scenery, some of it moved by clips.</summary>
internal static class GalleryProps
{
    /// <summary>
    /// Tips shapes built around y so that they face along z.
    /// </summary>
    private static readonly Vector3 Upright = new(90f, 0f, 0f);

    public static void Wheel(Vector3 at)
    {
        const int Cabins = 8;
        const float Radius = 1.55f;
        var hub = new Vector3(0f, 2.35f, 0f);
        var stand = new MeshBuilder()
            .RoundedBox(new(0f, 0.08f, 0f), new(2.4f, 0.2f, 1.2f), 0.08f, Navy.Lighter(0.15f))
            .BothSides(b => b.Limb(new(0.9f, 0.1f, 0.4f), hub with { Z = 0.3f }, 0.09f, Coral))
            .Show("Wheel", at);

        var frame = new MeshBuilder()
            .Torus(default, Radius, 0.065f, Cream, Upright, sides: 32)
            .Torus(default, Radius * 0.55f, 0.045f, Coral, Upright, sides: 24)
            .Cylinder(new(0f, 0f, 0.1f), 0.3f, 0.5f, Coral, Upright, bevel: 0.05f)
            .Extrude(new(0f, 0f, -0.2f), Outlines.Star(5, 0.42f, 0.21f), 0.1f, Sunshine);
        // A full circle ends on the point where it began, so the last point is dropped; that
        // leaves eight pins, 45 degrees apart.
        Vector3[] pins = [.. Outlines.Arc(default, Radius, 0f, 360f, Cabins)[..^1].Select(pin => new Vector3(pin, 0f))];
        foreach (var pin in pins)
            frame.Rod(default, pin, 0.04f, Cream).Rod(pin, pin with { Z = -0.35f }, 0.035f, Cream);
        var rotor = frame.Show("Rotor", hub, stand);

        var turning = Clip.Loop("Turn", 20f).Spin("Rotor", new(0f, 0f, 360f));
        Color[] colors = [Coral, Sunshine, Mint, Navy.Lighter(0.3f)];
        for (var i = 0; i < Cabins; i++)
        {
            var color = colors[i % colors.Length];
            new MeshBuilder()
                .Dome(new(0f, -0.1f, 0f), new(0.27f, 0.17f, 0.27f), color, stripe: Cream)
                .Rod(default, new(0f, -0.45f, 0f), 0.03f, Cream)
                .Dome(new(0f, -0.36f, 0f), new(0.3f, 0.24f, 0.3f), color, new(180f, 0f, 0f))
                .Show($"Cabin{i}", pins[i] with { Z = -0.35f }, rotor);
            // Turns the cabin back as fast as the rotor turns, about the pin it hangs on: a
            // quarter of the way through, 90 - 90 = 0, so it stays upright.
            turning = turning.Spin($"Cabin{i}", new(0f, 0f, -360f));
        }

        stand.Add(new ClipPlayer { DefaultClip = turning });
    }

    public static void Stall(Vector3 at)
    {
        const int Stripes = 7;
        const float StripeWidth = 0.3f;
        var parts = new MeshBuilder()
            .RoundedBox(new(0f, 0.42f, -0.1f), new(1.8f, 0.84f, 1.5f), 0.08f, Mint)
            .RoundedBox(new(0f, 0.86f, -0.15f), new(2f, 0.1f, 1.75f), 0.04f, Cream)
            .Extrude(new(0f, 0.4f, -0.87f), Outlines.Star(5, 0.26f, 0.13f), 0.05f, Cream)
            .BothSides(b => b.Rod(new(0.85f, 0.9f, -0.45f), new(0.85f, 1.95f, -0.45f), 0.045f, Cream))
            .RoundedBox(new(0f, 1.5f, 0.55f), new(1.8f, 1.4f, 0.2f), 0.05f, Mint);
        // The tubs are 0.14 tall from 0.9, so the scoops sit on their rims at 1.04.
        foreach (var (x, flavour) in new[] { (-0.52f, Coral.Lighter(0.4f)), (0f, Sunshine), (0.52f, Mint) })
        {
            parts.Frustum(new(x, 0.9f, -0.65f), 0.15f, 0.21f, 0.14f, Navy.Lighter(0.25f))
                .Dome(new(x, 1.04f, -0.65f), new(0.18f), flavour);
        }

        // The lower half of a circle as wide as a stripe, which gives each stripe one scallop on
        // the awning's front edge.
        var scallop = Outlines.Arc(default, StripeWidth / 2f, 180f, 360f, 6);
        using (parts.At(new(0f, 2.1f, 0.1f), new(-16f, 0f, 0f)))
        {
            for (var i = 0; i < Stripes; i++)
            {
                // Whole-number division makes 7 / 2 = 3, so x runs from -0.9 to 0.9 around the
                // middle stripe. An odd count also puts coral at both ends.
                var (x, color) = ((i - Stripes / 2) * StripeWidth, i % 2 == 0 ? Coral : Cream);
                parts.Box(new(x, 0f, 0f), new(StripeWidth, 0.06f, 1.3f), color)
                    .Extrude(new(x, 0f, -0.64f), scallop, 0.04f, color, new(45f, 0f, 0f));
            }
        }

        var stall = parts.Show("Stall", at);
        // Stands on its tip at the object's origin, so it sways from the point where it meets the
        // awning.
        new MeshBuilder()
            .Frustum(default, 0.06f, 0.36f, 0.95f, Deck, stripe: Deck.Lighter(0.2f))
            .Torus(new(0f, 0.98f, 0f), 0.32f, 0.12f, Coral.Lighter(0.5f))
            .Sphere(new(0f, 1.12f, 0f), 0.38f, Coral.Lighter(0.5f))
            .Sphere(new(0f, 1.52f, 0f), 0.3f, Cream)
            .Sphere(new(0.03f, 1.87f, 0f), 0.1f, Coral, sides: 8)
            .Show("Cone", new(0f, 2.15f, 0.4f), stall);
        stall.Add(new ClipPlayer { DefaultClip = Clip.Loop("Sway", 3f).Swing("Cone", new(0f, 0f, 6f)) });
    }

    /// <summary>The posts under the widgets' sign.</summary>
    public static void Signposts(Vector3 at) => new MeshBuilder()
        .BothSides(b => b.Rod(new(0.7f, 0f, 0.15f), new(0.7f, 1f, 0.15f), 0.06f, Cream))
        .Show("Signposts", at);
}
