namespace Quillmere.Game.Room;

/// <summary>An authoring aid: saves a nesting of objects as it stands in the scene, to be read back as default rows.</summary>
public sealed class Model_Tile_Object_Editor : Component
{
    public Base_Object m_Base_Object = null!;

    private IEnumerable<Model_Tile_Object_Editor> Nested =>
        m_Base_Object.ChildObjects.Select(child => child.Get<Model_Tile_Object_Editor>()).OfType<Model_Tile_Object_Editor>();

    public void Create_Data_Children()
    {
        m_Base_Object.ChildObjects.ForEach(child => child.Set_Model_Parent(m_Base_Object.m_Model_Key_Object));
        m_Base_Object.Set_Data(m_Base_Object.ChildObjects.Select(child => child.m_Model_Key_Object));
        foreach (var nested in Nested)
            nested.Create_Data_Children();
    }

    public void Save_Data()
    {
        foreach (var nested in Nested)
            nested.Save_Data();
        m_Base_Object.Save_Data();
    }
}
