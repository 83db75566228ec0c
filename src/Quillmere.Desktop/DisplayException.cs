namespace Quillmere.Desktop;

/// <summary>The game cannot be shown. The message is one sentence for the player.</summary>
public sealed class DisplayException(string problem) : Exception($"{problem} ({SDL_GetError()?.TrimEnd('.')}).");
