using Quillmere.Platform.Audio;

namespace Quillmere.Tools.Audit;

/// <summary>Plays every clip as the game would: at its record's volume, or the volume the loader gives a scene's music.</summary>
internal sealed partial class SoundAudit
{
    private const string RoomScenes = "Room_";

    private static List<Heard> Listen(ContentSet content)
    {
        var (volumes, inRooms) = Volumes(content);
        var clips = content.NamesOf<SoundClip>().Select(content.Get<SoundClip>).ToList();
        Task.WaitAll([.. clips.Select(clip => clip.RenderAsync())]);
        return [.. clips.Select(clip =>
        {
            var played = AsPlayed(clip, volumes.GetValueOrDefault(clip.Name, 1));
            return new Heard(clip, LoudnessMeter.Integrated(played), Spectrum.ShareAbove(played, HissHertz), inRooms.Contains(clip.Name));
        })];
    }

    /// <summary>The volume of each clip that is not played at full volume, and the tunes that play behind the rooms.</summary>
    private static (Dictionary<string, float> Volumes, HashSet<string> InRooms) Volumes(ContentSet content)
    {
        var loader = content.Get<Template>($"{Type_Scene.Loading}").MakeDormant(out _);
        var scenes = loader.GetAllBelow<LoadSceneManager>().Single().m_Scenes;
        var music = scenes.Select(scene => scene.Value.bgMusic).OfType<MusicData>().Select(tune => (tune.musicName, tune.volume));
        var records = loader.GetAllBelow<SoundManager>().Single().soundDatas
            .Where(record => record.soundName == record.soundClipReference).Select(record => (record.soundName, record.volume));
        var inRooms = scenes.Where(scene => scene.Key.ToString().StartsWith(RoomScenes, StringComparison.Ordinal))
            .Select(scene => scene.Value.bgMusic?.musicName).OfType<string>().ToHashSet();
        loader.DestroyNow();
        return (music.Concat(records).DistinctBy(played => played.Item1).ToDictionary(), inRooms);
    }

    /// <summary>One pass of the clip through a mixer whose groups are at their first volume, as the window would hear it.</summary>
    private static float[] AsPlayed(SoundClip clip, float volume)
    {
        var mixer = new Mixer(() => 0);
        mixer.Play(clip, clip.IsMusic ? MixerGroup.Music : MixerGroup.Effects, volume, clip.Loops);
        var samples = new float[clip.RenderAsync().Result.Length];
        mixer.Read(samples);
        return samples;
    }
}
