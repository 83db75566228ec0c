/*
 * Parses one skeleton's map into parts, skins and clips, throwing an error tied to the offending
 * YAML node when a rule is broken. Read takes the parts first, since tracks and reversed clips
 * refer to them, then the animations in written order, since a clip may build on an earlier one.
 * The fields gather what has been read so far, so a reader serves a single Read call.
 */
namespace Quillmere.Platform.Skeletons;

/// <summary>Turns one entry of a skeleton file into its data. The format is in docs/skeletons.md.</summary>
internal sealed class SkeletonReader(IAssetLibrary<Picture> pictures)
{
    private const string NoPicture = "none";

    private static readonly Dictionary<string, Channel[]> Channels = new()
    {
        ["x"] = [Channel.X],
        ["y"] = [Channel.Y],
        ["rotate"] = [Channel.Rotate],
        ["scale"] = [Channel.ScaleX, Channel.ScaleY],
        ["scale-x"] = [Channel.ScaleX],
        ["scale-y"] = [Channel.ScaleY],
        ["alpha"] = [Channel.Alpha],
    };

    private readonly Dictionary<string, Clip> clips = [];
    private List<string> partNames = [];
    private Part[] parts = [];

    public SkeletonData Read(string name, Yaml skeleton)
    {
        skeleton.AllowOnly("parts", "skins", "animations");
        var written = skeleton.Required("parts").Entries;
        // Names are gathered before any part is read, so a parent may be written below its child.
        partNames = [.. written.Select(part => part.Key.Value)];
        parts = [.. written.Select(part => ReadPart(part.Key.Value, part.Value))];
        foreach (var (index, part) in written.Index().Where(part => HangsOnItself(part.Index)))
            throw part.Key.Error($"part '{partNames[index]}' is its own ancestor.");

        foreach (var (key, animation) in skeleton["animations"]?.Entries ?? [])
            clips[key.Value] = ReadClip(animation);
        var skins = (skeleton["skins"]?.Entries ?? []).ToDictionary(skin => skin.Key.Value, skin => ReadColor(skin.Value));
        return new SkeletonData(name, parts, skins, clips, pictures);
    }

    private static Color ReadColor(Yaml value)
    {
        Color color = default;
        ValueReader.Explaining(value, () => color = Color.Parse(value.Text));
        return color;
    }

    /// <summary>A map gives times and values, a list spreads its values evenly over the length, and one value stands throughout.</summary>
    private static Key<T>[] ReadKeys<T>(Yaml keys, float length, Func<Yaml, T> read)
    {
        // Sorting lets the check below look at the first and last key alone. In a list, three
        // values over length 2 land at 0, 1 and 2; a lone value lands at 0, as the divisor is at
        // least 1.
        Key<T>[] all = keys is YamlMap
            ? [.. keys.Entries.Select(key => new Key<T>(key.Key.Float, read(key.Value))).OrderBy(key => key.Time)]
            : [.. keys.Items.Select((value, i) => new Key<T>(length * (i / Math.Max(keys.Items.Count - 1f, 1)), read(value)))];
        // A clip of length zero may hold one key, at 0, but not several.
        if (all.Length == 0 || all[0].Time < 0 || all[^1].Time > length || (all.Length > 1 && length == 0))
            throw keys.Error("expected keys that lie within the animation's length.");
        return all;
    }

    private Part ReadPart(string name, Yaml part)
    {
        // A bare value is short for the picture: the part gets no parent and alpha 1.
        if (part is not YamlMap)
            return new(name, -1, default, ReadAttachment(part), false, false, 1);

        part.AllowOnly("picture", "parent", "pivot", "mirror", "skin", "alpha", "blend");
        var pivot = part["pivot"] switch
        {
            null => default,
            { Items: [var x, var y] } => Pose.ToUnits(x.Float, y.Float),
            var other => throw other.Error("a pivot is [x, y]."),
        };
        // -1 marks a part without a parent, which is where HangsOnItself stops climbing.
        int parent = part["parent"] is { } carrier ? IndexOf(carrier.Text, carrier) : -1;
        var attachment = part["picture"] is { } picture ? ReadAttachment(picture) : default;
        var blend = part["blend"] is { } how
            ? Enum.TryParse<Blend>(how.Text, ignoreCase: true, out var known) ? known : throw how.Error($"'{how}' is no Blend.")
            : Blend.Normal;
        return new(
            name, parent, pivot, attachment, part["mirror"]?.Bool ?? false, part["skin"]?.Bool ?? false, part["alpha"]?.Float ?? 1, blend);
    }

    private bool HangsOnItself(int part)
    {
        // A chain without a loop visits a part at most once, so it ends before the count passes
        // the number of parts. Two parts hanging on each other return true at the fourth visit.
        for (int steps = 0; part >= 0; part = parts[part].Parent)
        {
            if (steps++ > parts.Length)
                return true;
        }
        return false;
    }

    private Attachment ReadAttachment(Yaml name) => name.IsEmpty || name.Text == NoPicture
        ? default
        : Attachment.Find(pictures, name.Text) ?? throw name.Error($"there is no Picture '{name}'.");

    private Clip ReadClip(Yaml animation)
    {
        // When both are given, reverse wins. The loop below appends tracks and swaps to those of
        // this starting clip, but replaces its events.
        var clip = animation["reverse"] is { } forwards ? Earlier(forwards).Reversed(parts)
            : animation["after"] is { } before ? Earlier(before).End()
            : Clip.Still;
        // Set before the loop because ReadKeys spreads and checks keys against it, wherever length
        // stands in the map.
        clip = clip with { Length = animation["length"]?.Float ?? clip.Length };
        bool linear = animation["linear"]?.Bool ?? false;

        foreach (var (key, keys) in animation.Entries)
        {
            // "arm.scale" splits into a part and a channel name and adds two tracks, one per axis.
            // A part name with a dot in it gives three pieces and ends as an unknown field.
            clip = key.Value.Split('.') switch
            {
                ["length" or "linear" or "reverse" or "after"] => clip,
                ["events"] => clip with { Events = ReadKeys(keys, clip.Length, name => name.Text) },
                [var part, "picture"] =>
                    clip with { Swaps = [.. clip.Swaps, new(IndexOf(part, key), ReadKeys(keys, clip.Length, ReadAttachment))] },
                [var part, var what] when Channels.TryGetValue(what, out var channels) => clip with
                {
                    Tracks = [.. clip.Tracks, .. channels.Select(channel =>
                        new Track(IndexOf(part, key), channel, ReadKeys(keys, clip.Length, value => value.Float), linear))],
                },
                _ => throw key.Error($"unknown field '{key}'."),
            };
        }
        return clip;
    }

    /// <summary>
    /// Only animations already read are in clips, so references cannot form a loop.
    /// </summary>
    private Clip Earlier(Yaml name) => clips.GetValueOrDefault(name.Text) ?? throw name.Error($"there is no animation '{name}' above.");

    private int IndexOf(string part, Yaml source) =>
        partNames.IndexOf(part) is var index and >= 0 ? index : throw source.Error($"there is no part '{part}'.");
}
