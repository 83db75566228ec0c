namespace Quillmere.Platform.Audio;

/// <summary>Renders a score: the same samples every time, at the common loudness.</summary>
internal static class Synthesiser
{
    public static int SamplesIn(float seconds) => Math.Max(1, (int)MathF.Round(seconds * Mixer.SampleRate));

    public static float[] Render(Score score)
    {
        var mix = new float[SamplesIn(score.Length)];

        // A tune uses few different notes many times, so each is rendered once.
        foreach (var starts in score.Notes.GroupBy(placed => placed.Note, placed => placed.At))
        {
            var note = NoteRenderer.Render(starts.Key);
            foreach (var start in starts)
                Add(note, mix, (int)(start * Mixer.SampleRate), score.Loops);
        }

        if (score.Room > 0)
            Reverb.Add(mix, score.Room, score.Loops);
        Loudness.Even(mix, score);
        return mix;
    }

    private static void Add(float[] note, float[] mix, int offset, bool wrap)
    {
        var count = wrap ? note.Length : Math.Min(note.Length, mix.Length - offset);
        for (var i = 0; i < count; i++)
            mix[(offset + i) % mix.Length] += note[i];
    }
}
