using Quillmere.Platform.Audio;

namespace Quillmere.Tools.Audit;

/// <summary>
/// How loud every sound is as the game plays it, through the mixer with its groups at their first volume; and whether the effects are
/// even, every loop stays under the music that plays behind the rooms, and nothing hisses. An effect here is a sound that neither
/// loops nor is music.
/// </summary>
internal sealed partial class SoundAudit(ContentSet content)
{
    private const float MostSpread = 4, MostOverMiddle = 3, LeastUnderMusic = 1;
    private const float HissHertz = 4000, MostHiss = 0.3f;

    /// <summary>The middle effects lie between these shares of the way from the quietest to the loudest.</summary>
    private const float LowShare = 0.1f, HighShare = 0.9f;

    private readonly Lazy<List<Heard>> heard = new(() => Listen(content));

    private List<Heard> Effects => [.. heard.Value.Where(sound => !sound.Clip.IsMusic && !sound.Clip.Loops)];

    private List<Heard> Loops => [.. heard.Value.Where(sound => !sound.Clip.IsMusic && sound.Clip.Loops)];

    private float EffectMiddle => Middle(Effects, 0.5f);

    private float MusicMiddle => Middle([.. heard.Value.Where(sound => sound.InRooms)], 0.5f);

    private float Spread => Middle(Effects, HighShare) - Middle(Effects, LowShare);

    private Heard Loudest => Effects.MaxBy(sound => sound.Lufs)!;

    public IEnumerable<string> Figures()
    {
        foreach (var sound in heard.Value.OrderBy(sound => sound.Clip.IsMusic).ThenBy(sound => sound.Clip.Loops).ThenBy(sound => sound.Lufs))
        {
            var kind = sound.InRooms ? "music in the rooms" : sound.Clip.IsMusic ? "music" : sound.Clip.Loops ? $"loop, {sound.Lufs - MusicMiddle:+0.0;-0.0} LU on the music" : "effect";
            yield return $"{sound.Lufs,6:0.0} LUFS {sound.High,5:0%} above {HissHertz / 1000:0} kHz  {sound.Clip.Name} ({kind})";
        }

        yield return $"effects: median {EffectMiddle:0.0} LUFS, middle {HighShare - LowShare:0%} within {Spread:0.0} LU, "
            + $"loudest {Loudest.Clip.Name} {Loudest.Lufs - EffectMiddle:+0.0} LU over the median; music in the rooms: median {MusicMiddle:0.0} LUFS";
    }

    public IEnumerable<ContentException> Errors()
    {
        var folder = Path.Combine(content.Root, "sounds");
        if (Spread > MostSpread)
            yield return new(folder, 0, $"the middle {HighShare - LowShare:0%} of effects span {Spread:0.0} LU, more than {MostSpread} LU.");
        foreach (var sound in Effects.Where(sound => sound.Lufs - EffectMiddle > MostOverMiddle))
            yield return new(folder, 0, $"'{sound.Clip.Name}' is {sound.Lufs - EffectMiddle:0.0} LU over the median effect.");
        foreach (var sound in Loops.Where(sound => MusicMiddle - sound.Lufs < LeastUnderMusic))
            yield return new(folder, 0, $"the loop '{sound.Clip.Name}' is not {LeastUnderMusic} LU under the music.");
        foreach (var sound in heard.Value.Where(sound => !sound.Clip.IsMusic && sound.High > MostHiss))
            yield return new(folder, 0, $"'{sound.Clip.Name}' hisses: {sound.High:0%} of it lies above {HissHertz / 1000:0} kHz.");
    }

    /// <summary>The value that this share of the sounds lie under, between the two nearest.</summary>
    private static float Middle(List<Heard> sounds, float share)
    {
        var sorted = sounds.Select(sound => sound.Lufs).Order().ToList();
        var place = share * (sorted.Count - 1);
        var below = (int)place;
        return below + 1 < sorted.Count ? sorted[below] + (place - below) * (sorted[below + 1] - sorted[below]) : sorted[below];
    }

    private sealed record Heard(SoundClip Clip, float Lufs, float High, bool InRooms);
}
