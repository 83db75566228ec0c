namespace Quillmere.Game.Core;

/// <summary>What the loader knows about one scene.</summary>
public sealed class GameSceneSO
{
    /// <summary>None for silence.</summary>
    public MusicData? bgMusic;

    /// <summary>For loading by reference: the scene, when it is not the one named after its <see cref="Type_Scene"/>.</summary>
    public Template? sceneReference;

    /// <summary>For loading by reference: pictures to get ready while the scene loads.</summary>
    public List<AtlasReference> atlasReferences = [];
}

/// <summary>Pictures that are got ready together.</summary>
public sealed class AtlasReference
{
    public List<Picture> pictures = [];
}
