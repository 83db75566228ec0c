/*
 * Gives each test a temporary folder, removed on Dispose, from which recipe text is loaded as a
 * SoundLibrary, and offers two measures of samples.
 */
namespace Quillmere.Tests.Platform.Audio;

/// <summary>A test with a folder of its own for recipes.</summary>
public abstract class SoundTest : EngineTest, IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("sounds");

    public void Dispose()
    {
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected SoundLibrary LibraryOf(string file, string text)
    {
        File.WriteAllText(Path.Combine(folder.FullName, file), text);
        return new SoundLibrary(folder.FullName);
    }

    protected static float Peak(IEnumerable<float> samples) => samples.Max(MathF.Abs);

    /// <summary>
    /// Mean power in decibels: a full-scale sine gives about -3, and pure silence negative
    /// infinity.
    /// </summary>
    protected static float Decibels(IEnumerable<float> samples) => 10 * MathF.Log10(samples.Average(sample => sample * sample));
}
