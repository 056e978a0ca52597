using System.Runtime.InteropServices;

namespace Pierside.Desktop;

/// <summary>
/// Finds the solid slots of meshes that many objects in a frame share, and draws each of them with one instanced call
/// in each pass rather than placing its vertices one by one. The rest are handed back to be streamed. Instancing costs
/// the streamed path's culling of back faces, and a draw call in each pass, so only slots with several copies earn it.
/// </summary>
internal sealed class Instancer
{
    /// <summary>The fewest copies in a frame for a slot to be instanced.</summary>
    public const int LeastCopies = 4;

    /// <summary>
    /// The most slots instanced in a frame. Each takes a draw call in each pass, and the streamed batches need a few.
    /// </summary>
    public const int MostSlots = 32;

    private readonly Dictionary<(Mesh, int, Texture?), int> groupOf = [];
    private readonly List<Group> groups = [];
    private readonly List<(long Weight, int Group)> ranking = [];
    private readonly List<Offer> offers = [];
    private readonly List<Offer> streamed = [];
    private readonly List<MeshInstance> instances = [];
    private readonly List<InstancedBatch> batches = [];

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);

    public ReadOnlySpan<InstancedBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>What was offered and is not instanced, after <see cref="Finish"/>.</summary>
    public ReadOnlySpan<Offer> Streamed => CollectionsMarshal.AsSpan(streamed);

    public void Clear()
    {
        groupOf.Clear();
        groups.Clear();
        ranking.Clear();
        offers.Clear();
        streamed.Clear();
        instances.Clear();
        batches.Clear();
    }

    /// <summary>Takes a slot of an unmirrored renderer that is drawn as a solid.</summary>
    public void Add(in Offer offer)
    {
        var key = (offer.Mesh, offer.Slot, offer.Input);
        if (!groupOf.TryGetValue(key, out var group))
        {
            groupOf[key] = group = groups.Count;
            groups.Add(new Group(offer.Mesh.Indices(offer.Slot).Length));
        }

        CollectionsMarshal.AsSpan(groups)[group].Copies++;
        offers.Add(offer with { Group = group });
    }

    /// <summary>Chooses the slots to instance, and writes their instances, nearest first.</summary>
    public void Finish()
    {
        var known = CollectionsMarshal.AsSpan(groups);
        for (var i = 0; i < known.Length; i++)
        {
            if (known[i].Copies >= LeastCopies)
                ranking.Add((-(long)known[i].Copies * known[i].Indices, i));
        }

        ranking.Sort();
        for (var i = 0; i < Math.Min(ranking.Count, MostSlots); i++)
            known[ranking[i].Group].IsInstanced = true;

        offers.Sort();
        var all = CollectionsMarshal.AsSpan(offers);
        for (var start = 0; start < all.Length;)
        {
            var end = start;
            while (end < all.Length && all[end].Group == all[start].Group)
                end++;
            if (known[all[start].Group].IsInstanced)
                AddBatch(all[start..end]);
            else
                streamed.AddRange(all[start..end]);
            start = end;
        }
    }

    private void AddBatch(ReadOnlySpan<Offer> copies)
    {
        var firstSeen = instances.Count;
        foreach (ref readonly var copy in copies)
        {
            if (copy.IsSeen)
                instances.Add(new MeshInstance(copy.Renderer.Transform.LocalToWorld, copy.Material));
        }

        var firstCaster = instances.Count;
        foreach (ref readonly var copy in copies)
        {
            if (copy.Casts)
                instances.Add(new MeshInstance(copy.Renderer.Transform.LocalToWorld, copy.Material));
        }

        var first = copies[0];
        batches.Add(new InstancedBatch(
            first.Mesh, first.Slot, first.Input, firstSeen, firstCaster - firstSeen, firstCaster,
            instances.Count - firstCaster));
    }

    /// <summary>A slot of a renderer, which is seen, casts a shadow, or both.</summary>
    internal readonly record struct Offer(
        MeshRenderer Renderer,
        Mesh Mesh,
        int Slot,
        Material Material,
        Texture? Input,
        bool IsSeen,
        bool Casts,
        float Depth) : IComparable<Offer>
    {
        public int Group { get; init; }

        public int CompareTo(Offer other) =>
            Group != other.Group ? Group.CompareTo(other.Group) : Depth.CompareTo(other.Depth);
    }

    private struct Group(int indices)
    {
        public readonly int Indices = indices;
        public int Copies;
        public bool IsInstanced;
    }
}
