namespace Quillmere.Game.Core;

/// <summary>An object's whole state, as a room holds it and as the default world lists it.</summary>
public sealed class Model_Tile_Object
{
    public int m_Index;
    public Type_Object m_Type_Object;
    public Type_Sub_Object m_Type_Sub_Object;
    public Type_Sub_Object_2 m_Type_Sub_Object_2;
    public string m_Sorting_Layer = "";
    public int m_Order_In_Layer;
    public int m_Id_Color;
    public bool m_Is_In_Recycle_Bin;

    /// <summary>The local position of the object's holder.</summary>
    public Vector3 m_Posision;
    public Vector3 m_Scale;
    public Vector3 m_Rotation;
    public Status_Object m_Status_Object;

    /// <summary>The object that this one sits in or on.</summary>
    public Model_Key_Object? m_Type_Object_Parent;

    /// <summary>The key texts of the objects that sit in or on this one.</summary>
    public List<string> m_All_Children = [];

    public void Set_Parent(Model_Key_Object? parent) => m_Type_Object_Parent = parent;

    public void Set_Data_Children(IEnumerable<string>? children)
    {
        // Copied first: the caller may hand back this record's own list.
        string[] copy = [.. children ?? []];
        m_All_Children.Clear();
        m_All_Children.AddRange(copy);
    }

    public void Add_Children(string child)
    {
        if (!m_All_Children.Contains(child)) m_All_Children.Add(child);
    }

    public void Remove_Children(string child) => m_All_Children.Remove(child);

    /// <summary>The record's own list, not a copy.</summary>
    public List<string> Get_Data_Children() => m_All_Children;

    /// <summary>Whether this is the state of the object with that key.</summary>
    public bool Has_Key(Model_Key_Object key) =>
        (m_Type_Object, m_Type_Sub_Object, m_Type_Sub_Object_2) == (key.m_Type_Object, key.m_Type_Sub_Object, key.m_Type_Sub_Object_2);
}
