namespace Quillmere.Game.Characters;

/// <summary>A garment on its hanger. It is a kind of its own, which a press exchanges for the garment that can be worn.</summary>
public sealed class Clothes_Hanger : Component
{
    public SpriteRenderer m_Sprite = null!;

    /// <summary>Where the garment appears when it is taken off.</summary>
    public Node m_Pos_Clothes_Out = null!;

    public bool m_Has_Painting { get; private set; }

    public Base_Object m_Base_Object => field ??= Get<Base_Object>()!;

    public Model_Key_Object m_Model_Key_Object_Hanging => m_Base_Object.m_Model_Key_Object;

    public Model_Key_Object m_Model_Key_Object_Normal => m_Model_Key_Object_Hanging with
    {
        m_Type_Object = Utils.Convert_Hanging_To_Type_Clother_Normal(m_Model_Key_Object_Hanging.m_Type_Object),
    };

    public int Get_ID_Color() => Garment.Color_Id_Of(m_Model_Key_Object_Hanging);

    /// <summary>A key for a new copy of the garment that hangs here.</summary>
    public Model_Key_Object Get_Free_Key_Normal() =>
        Garment.Free_Key(m_Model_Key_Object_Normal.m_Type_Object, (int)m_Model_Key_Object_Normal.m_Type_Sub_Object);

    public void Create_Data(Model_Key_Object key)
    {
        var pictures = Data_Manager.Instance!.m_Data_Sprite_Clothes;
        m_Sprite.Picture = pictures.Get_Sprite_Clothes_Hanging(key);
        m_Has_Painting = pictures.Get_Sprite_Clothes(m_Model_Key_Object_Normal) is { m_Has_Painted: true };
        m_Sprite.Tint = Garment.Tint_Of(key, m_Has_Painting);
    }

    /// <summary>Makes the garment that can be worn. The caller destroys this one, and carries that.</summary>
    public Base_Object? On_Click_Object() => Garment.Hand_Out(Get_Free_Key_Normal(), Get_ID_Color(), m_Pos_Clothes_Out.Position);
}
