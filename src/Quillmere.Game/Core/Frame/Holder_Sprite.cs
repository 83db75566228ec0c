namespace Quillmere.Game.Core;

/// <summary>Marks the node of a room under which detached sprites and character figures hang.</summary>
public sealed class Holder_Sprite : Singleton<Holder_Sprite>;
