namespace Quillmere.Game.Room;

/// <summary>The root of an object that stands in the scene itself, where no container is there to give it its key.</summary>
public sealed class Scene_Object : Component, IAssembler
{
    public Model_Key_Object Key = new();

    /// <summary>A node that it travels with, as a door does with its bus.</summary>
    public Node? Under;

    public void Assemble() => Node.Children[0].Get<Base_Object>()!.Set_Model_Tile_Object(Utils.Convert_Model_Key_To_Model_Tile(Key));

    protected override void OnCreate()
    {
        if (Under is not null)
            Node.SetParent(Under, keepWorld: false);
    }
}
