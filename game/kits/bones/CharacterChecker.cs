/// <summary>Copies poses between two skeletons, and compares or rebuilds a skin's bone list, all by name.</summary>
public sealed class CharacterChecker : Component
{
    [InspectorHeading("Cloner")] public List<Transform> from = [];
    public List<Transform> to = [];

    [InspectorHeading("Bones Checker")] public Transform? root;

    /// <summary>The bone list that is being worked on.</summary>
    public List<Transform> transforms = [];

    public List<string> matches = [];
    public List<string> differences = [];

    /// <summary>Of several namesakes in <see cref="from"/>, the last gives the pose.</summary>
    [InspectorButton]
    public void CopyFromTo()
    {
        var count = 0;
        foreach (var target in to)
        {
            foreach (var source in Namesakes(target, from))
            {
                target.LocalPosition = source.LocalPosition;
                target.LocalRotation = source.LocalRotation;
                target.LocalScale = source.LocalScale;
                count++;
            }
        }

        DevConsole.Info($"to count: {to.Count}, from count: {from.Count}, matches: {count}");
    }

    [InspectorButton]
    public void GetAllBoneNamesFromSMR()
    {
        transforms = [];
        foreach (var bone in FindSkin()?.Bones ?? [])
        {
            transforms.Add(bone);
            DevConsole.Info($"{bone}");
        }
    }

    [InspectorButton]
    public void SetAllBonesFromCurrentTransformsList() => FindSkin()?.Bones = [.. transforms];

    /// <summary>Sorts the skin's bones by whether <see cref="transforms"/> has their names.</summary>
    [InspectorButton]
    public void GetDifferences()
    {
        (matches, differences) = ([], []);
        foreach (var bone in FindSkin()?.Bones ?? [])
        {
            var namesakes = Namesakes(bone, transforms);
            matches.AddRange(namesakes.Select(namesake => namesake.Owner.Name));
            if (namesakes.Count == 0)
                differences.Add(bone.Owner.Name);
        }
    }

    /// <summary>Swaps each entry for its first namesake under <see cref="root"/>, and drops those without.</summary>
    [InspectorButton]
    public void RefillTransformsListByMatchesInTransform()
    {
        var skeleton = root?.Owner.GetAllBelow<Transform>()
            ?? throw new InvalidOperationException($"{this} has no {nameof(root)} to look in.");
        transforms = [.. transforms.SelectMany(entry => Namesakes(entry, skeleton).Take(1))];
    }

    private static List<Transform> Namesakes(Transform bone, List<Transform> among) =>
        among.FindAll(other => other.Owner.Name == bone.Owner.Name);

    private SkinnedRenderer? FindSkin()
    {
        var skin = Owner.GetBelow<SkinnedRenderer>();
        if (skin is null)
            DevConsole.Error("You didn't have smr", this);
        return skin;
    }
}
