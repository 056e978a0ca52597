namespace Pierside.Engine;

/// <summary>A clip whose tracks have been matched to the objects below one player.</summary>
internal sealed class BoundClip(Clip clip)
{
    private readonly Channel?[] channels = new Channel?[clip.Tracks.Length];
    private readonly int[] nextKeys = new int[clip.Tracks.Length];

    // Whether each track is the first of the clip on its channel, and so starts from the rest value.
    private readonly bool[] isFirst = new bool[clip.Tracks.Length];

    public Clip Clip => clip;

    /// <summary>The channel of each track; null where the target is missing.</summary>
    public ReadOnlySpan<Channel?> Channels => channels;

    /// <summary>
    /// Looks for the targets not yet found. Clips share their channels through <paramref name="known"/>.
    /// </summary>
    public void Bind(SceneObject root, List<Channel> known)
    {
        for (var i = 0; i < channels.Length; i++)
        {
            var track = clip.Tracks[i];
            if (channels[i] is null
                && track.FindTarget(root) is { } target
                && Channel.HolderOf(track.Property, target) is { } holder)
            {
                channels[i] = FindOrAdd(known, holder, track.Property);
            }
        }

        for (var i = 0; i < channels.Length; i++)
            isFirst[i] = channels[i] is { } channel && Array.IndexOf(channels, channel) == i;
    }

    public bool Uses(Channel channel) => Array.IndexOf(channels, channel) >= 0;

    /// <summary>Poses the clip's channels from their rest values, and leaves any others as they are.</summary>
    public void Apply(float time)
    {
        var tracks = clip.Tracks;
        for (var i = 0; i < channels.Length; i++)
        {
            if (channels[i] is { } channel)
                channel.Value = tracks[i].Apply(isFirst[i] ? channel.Rest : channel.Value, time, ref nextKeys[i]);
        }
    }

    private static Channel FindOrAdd(List<Channel> known, Component holder, AnimatedProperty property)
    {
        foreach (var channel in known)
        {
            if (channel.Drives(holder, property))
                return channel;
        }

        known.Add(new Channel(holder, property));
        return known[^1];
    }
}
