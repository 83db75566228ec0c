namespace Quillmere.Game.Services;

/// <summary>
/// Where the upload form, the shared sheet and the store are, from a file beside the save. Without a host there is no address, and
/// so no connection.
/// </summary>
public sealed class WebSettings
{
    public const string FileName = "settings.yaml";

    /// <summary>Many times the size of any real settings file. A larger one is refused before a byte of it is read.</summary>
    public const int LargestFile = 64 * 1024;

    /// <summary>How long the start waits for the file, which may be a pipe that nobody writes or a disk that never answers.</summary>
    public static readonly TimeSpan LongestRead = TimeSpan.FromSeconds(2);

    private static readonly Dictionary<string, string> Defaults = new()
    {
        ["formHost"] = "",
        ["sheetHost"] = "",
        ["storeHost"] = "",
        ["formId"] = "Wq7Lr2Nv9Tb4Xk8Zp3Hs6Md1Jc5Fg0Ye2Ua7Ro4Ki9Pw3Vn6Cz8Qt1Bx",
        ["sheetId"] = "Hn4Vc8Rq1Zt6Wm3Pk9Xs2Lb7Dy5Jf0Ga3Eu8Oi1Tw6Ml",
    };

    private readonly Dictionary<string, string> values = Defaults;

    public WebSettings()
    {
        if (Engine.Current.Saves.Folder is not { } folder || Path.Combine(folder, FileName) is var file && !File.Exists(file))
            return;
        try
        {
            values = Read(file);
        }
        catch (Exception error) when (error is ContentException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The settings could not be read, so the defaults are used. {error.Message}");
        }
        catch (Exception unexpected)
        {
            // Whatever the file holds, the game starts with the defaults; what nobody foresaw still counts against us.
            Log.Fault(unexpected);
        }
    }

    public static WebSettings Current => Engine.Current.Local<WebSettings>();

    public Uri? Form => Address("formHost", $"/forms/u/0/d/e/{Escaped("formId")}/formResponse");

    /// <summary>Ends in "/", ready for a tab's name.</summary>
    public Uri? Sheet => Address("sheetHost", $"/{Escaped("sheetId")}/");

    public Uri? StorePage => Address("storeHost", $"/store/apps/details?id={AppInfo.Identifier}");

    public void OpenStorePage()
    {
        if (StorePage is { } page)
            Engine.Current.Outside.Web.Browse(page);
    }

    private static Dictionary<string, string> Read(string file)
    {
        Dictionary<string, string> read = new(Defaults);
        foreach (var (key, value) in Yaml.Parse(SmallTextInTime(file), file).Entries)
        {
            if (!Defaults.ContainsKey(key.Value))
                throw key.Error($"there is no setting '{key}'; the settings are {string.Join(", ", Defaults.Keys)}.");
            if (key.Value.EndsWith("Host", StringComparison.Ordinal) && value.Text.Length > 0 && Origin(value.Text) is null)
                throw value.Error($"'{value.Text}' is neither a host name nor an http or https address without a path.");
            read[key.Value] = value.Text;
        }
        return read;
    }

    /// <exception cref="IOException">The file is larger than <see cref="LargestFile"/>, cannot be read, or is not read in time.</exception>
    private static string SmallTextInTime(string file)
    {
        // Opening a pipe waits for a writer, which may never come; the thread that waits is given up, not the start.
        var reading = Task.Factory.StartNew(() => SmallText(file), CancellationToken.None, TaskCreationOptions.LongRunning,
            TaskScheduler.Default);
        if (!((IAsyncResult)reading).AsyncWaitHandle.WaitOne(LongestRead))
            throw new IOException($"{file} could not be read within {LongestRead.TotalSeconds:0} seconds.");
        return reading.GetAwaiter().GetResult();
    }

    private static string SmallText(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var tooLarge = new IOException($"{file} is larger than {LargestFile / 1024} KB.");
        if (stream.Length > LargestFile)
            throw tooLarge;

        // A file that grows while it is read is cut off here all the same.
        var bytes = new byte[LargestFile + 1];
        var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > LargestFile)
            throw tooLarge;
        using var reader = new StreamReader(new MemoryStream(bytes, 0, length));
        return reader.ReadToEnd();
    }

    /// <summary>A bare host name means https.</summary>
    private static Uri? Origin(string host) =>
        Uri.TryCreate(host.Contains("://", StringComparison.Ordinal) ? host : $"https://{host}", UriKind.Absolute, out var origin)
        && Web.Allows(origin) && origin.PathAndQuery == "/" ? origin : null;

    private Uri? Address(string hostKey, string path) => Origin(values[hostKey]) is { } origin ? new(origin, path) : null;

    private string Escaped(string key) => Uri.EscapeDataString(values[key]);
}
