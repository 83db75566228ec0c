namespace Quillmere.Platform.Storage;

/// <summary>The save cannot be used and the game cannot go on. The message is one sentence for the player.</summary>
public sealed class SaveException(string message, Exception cause) : Exception(message, cause);
