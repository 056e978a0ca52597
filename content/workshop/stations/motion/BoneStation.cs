/*
 * Furnishes a dragon kite made of bones: the ball is bone 0, the head bone 1, and the coils follow
 * to the tail at bone 7. Two ways of linking share the same chain. FlyFree makes each link follow
 * the one ahead of it, and HoldTail anchors the tail and lets the links before it reach for the
 * ball. The order of the calculator's list has to change along with the links, so a bone comes
 * after the one it hangs from.
 */
using static Pierside.Content.Palette;

namespace Pierside.Content;

/// <summary>A dragon kite that chases a ball. The ball and every link of the dragon is a bone with a handle.</summary>
internal static class BoneStation
{
    private const int Links = 7;
    private const float Altitude = 1.9f;
    private const float LinkLength = 0.75f;

    public static void Furnish(Station station)
    {
        // One more bone than there are links, because the ball comes first.
        List<Bone> chain = [.. Enumerable.Range(0, Links + 1).Select(index => AddBone(station.Stage, index))];
        var calculator = station.Live.Add<BoneCalculator>();
        station.Live.Add(new ControllBonesScript
        {
            bonePointPrefab = Handle(),
            bonePointParent = station.Overlay.Transform,
            bones = [.. Enumerable.Reverse(chain)],
        });

        station.AddCommand("Fly free", FlyFree);
        station.AddCommand("Hold tail", HoldTail);
        station.AddCommand("Reset", Reset, Coral);
        station.LookAt(Vector3.UnitY, pitch: 60f);
        Reset();

        void Reset()
        {
            // Centres the chain on the stage: x runs from 3.5 × 0.75 = 2.625 for the ball to
            // -2.625 for the tail, and the sine gives it a wave.
            foreach (var (index, bone) in chain.Index())
                bone.Transform.LocalPosition = new((3.5f - index) * LinkLength, Altitude, MathF.Sin(index) * 0.5f);
            FlyFree();
            // Comes last, so that the bones are initialised in their starting places and with
            // their links already set.
            chain.ForEach(bone => bone.Init());
        }

        void FlyFree()
        {
            // Starts at 1, as the ball is moved by its handle and follows nothing.
            for (var i = 1; i <= Links; i++)
                Link(chain[i], leader: chain[i - 1], parent: chain[i - 1], reaches: false);
            calculator.boneOrdered = [.. chain];
            station.Note = "Drag the ball by its handle,\nand the dragon follows.";
        }

        void HoldTail()
        {
            // Here a bone's parent is its neighbour on the tail's side, the reverse of free
            // flight. Bone 3 hangs from bone 4 and is led by the ball.
            for (var i = 1; i < Links; i++)
                Link(chain[i], leader: chain[0], parent: chain[i + 1], reaches: true);
            // The tail ends the chain, so it has no parent, and it stays fixed in position.
            Link(chain[Links], leader: chain[Links - 1], parent: null, reaches: false);

            // With strides as long as its links, the dragon would overshoot and thrash about.
            chain.ForEach(bone => bone.leadingBoneDistance = 0.06f);
            calculator.boneOrdered = [.. Enumerable.Reverse(chain)];
            station.Note = "The tail stays where you drag it,\nand the dragon reaches for the ball.";
        }
    }

    /// <summary>
    /// A bone that reaches is one whose position isn't fixed, hence the negation. A missing parent
    /// is stored as null, while a leader is required.
    /// </summary>
    private static void Link(Bone bone, Bone leader, Bone? parent, bool reaches) =>
        (bone.leadingBone, bone.parentBone, bone.isFixedPosition) = (leader.Transform, parent?.Transform, !reaches);

    /// <summary>
    /// Answers the button inside the template, not the template's root.
    /// </summary>
    private static SceneObject Handle() => SceneObject.NewTemplate("Handles")
        .AddButton("BonePoint", Place.Center(0f, 0f, 22f, 22f), Panels.Raised(Cream, PanelSprite.Round)).Owner;

    private static Bone AddBone(SceneObject stage, int index)
    {
        var model = index switch
        {
            0 => new MeshBuilder().Ellipsoid(default, new(0.4f), Coral, sides: 12, stripe: Cream),
            1 => Head(),
            _ => Coil(0.52f - index * 0.025f, FairColors.Party[index % FairColors.Party.Length]),
        };
        return model.Show($"Bone {index}", parent: stage).Add<Bone>();
    }

    private static MeshBuilder Head() => new MeshBuilder()
        .Sphere(default, 0.52f, Mint)
        .BothSides(side => side
            .Sphere(new(0.32f, 0.3f, 0.26f), 0.16f, Cream)
            .Sphere(new(0.36f, 0.38f, 0.34f), 0.08f, Navy)
            .Limb(new(0.3f, 0.3f, -0.1f), new(0.6f, 0.6f, -0.4f), 0.07f, Sunshine));

    /// <summary>
    /// The fins are measured from the radius, so they stick out by 0.3 on thick and thin coils
    /// alike.
    /// </summary>
    private static MeshBuilder Coil(float radius, Color color) => new MeshBuilder()
        .Sphere(default, radius, color)
        .BothSides(side => side.Limb(default, new(radius + 0.3f, 0f, -0.25f), 0.07f, Sunshine));
}
