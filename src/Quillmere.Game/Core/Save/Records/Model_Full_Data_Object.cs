namespace Quillmere.Game.Core;

/// <summary>The one saved record of an object. Its children are saved beside it.</summary>
public sealed record Model_Full_Data_Object
{
    public Vector3 m_Position;
    public Vector3 m_Scale;

    /// <summary>Angles about each axis, in degrees.</summary>
    public Vector3 m_Rotation;
    public bool m_Is_In_Recycle_Bin;
    public int m_Id_Color;
    public string m_Sorting_Layer = "";
    public int m_Order_In_Layer;
    public Status_Object m_Status_Object;
    public Model_Key_Object? m_Object_Parent;
}
