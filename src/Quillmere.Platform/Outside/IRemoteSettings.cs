namespace Quillmere.Platform.Outside;

/// <summary>Settings that a server may change.</summary>
public interface IRemoteSettings
{
    /// <summary>The values of the keys that the server does not define.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Always asks the server, and answers whether that succeeded.</summary>
    void Fetch(Action<bool> finished);

    /// <summary>Makes the fetched values the ones that <see cref="Read"/> gives.</summary>
    void Activate();

    string Read(string key);
}
