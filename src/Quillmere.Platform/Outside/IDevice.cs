namespace Quillmere.Platform.Outside;

/// <summary>What the device says about itself.</summary>
public interface IDevice
{
    /// <summary>Ad services issue keys for two families of devices; this tells which of them applies.</summary>
    bool UsesSecondAdKeys { get; }

    /// <summary>A text from the preferences that the application shares with its services; none when the key is absent.</summary>
    string? ReadSharedText(string key);
}
