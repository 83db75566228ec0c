namespace Quillmere.Game.Characters;

/// <summary>A rack: the place for one hanging garment. Hanging another there pushes the first off.</summary>
public sealed class Clothes_Hanger_Controller : Component
{
    /// <summary>In one visit to the room.</summary>
    private const int MostHangings = 101;

    public Node m_Pos_Hanging_Clothes = null!;

    /// <summary>The object onto which a garment that is pushed off falls; without one, the floor below.</summary>
    public Model_Key_Object? m_Key_Target_Clothes_Drop;

    private int count_Test_Loop;

    public Base_Object m_Base_Object => field ??= Get<Base_Object>()!;

    /// <summary>Exchanges the garment for its hanging form, which the caller files under the rack. None when the rack refuses it.</summary>
    public Base_Object? Change_Clothes(Base_Object? garment)
    {
        if (garment?.m_Model_Key_Object is not { } key || count_Test_Loop >= MostHangings || House_Controller.Instance is not { } house
            || Utils.Convert_To_Type_Clother_Hanging(key.m_Type_Object) is not (not Type_Object.None and var hangingKind))
        {
            return null;
        }

        count_Test_Loop++;
        foreach (var hung in m_Base_Object.ChildObjects.Select(child => child.Get<Clothes_Hanger>()).OfType<Clothes_Hanger>())
            Push_Off(hung, house);
        var hanging = house.Add_New_Item_Hanging(
            Garment.Free_Key(hangingKind, (int)key.m_Type_Sub_Object), Garment.Color_Id_Of(key), m_Pos_Hanging_Clothes.Position);
        garment.On_Destroy_Object();
        return hanging;
    }

    private void Push_Off(Clothes_Hanger hung, House_Controller house)
    {
        var from = m_Pos_Hanging_Clothes.Position;
        var ground = Base_Drag_And_Drop.Instance!.Get_Base_Object(m_Key_Target_Clothes_Drop)
            ?? Data_Manager.Instance!.Get_Floor_Of_Room(from);
        house.Add_New_Item_With_Target_Drop(hung.Get_Free_Key_Normal(), ground.m_Model_Key_Object, hung.Get_ID_Color(), from);
        hung.m_Base_Object.On_Destroy_Object();
    }
}
