namespace Quillmere.Platform.Drawing;

/// <summary>Makes the renderers on its node and below sort among themselves, and as one unit among all else. Groups nest.</summary>
public sealed class SortingGroup : Sortable
{
    protected internal override void OnEnable() => Engine.Stage.TreeVersion++;

    protected internal override void OnDisable() => Engine.Stage.TreeVersion++;
}
