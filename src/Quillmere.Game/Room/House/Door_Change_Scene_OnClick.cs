namespace Quillmere.Game.Room;

/// <summary>A door to another floor.</summary>
public class Door_Change_Scene_OnClick : Base_Click
{
    public override void On_Item_Click() => House_Controller.Instance?.On_Item_Change_Scene_Click(m_Model_Key_Object);

    /// <summary>It has no states to show.</summary>
    public override void On_Ready_Update_UI(bool is_From_Click)
    {
    }

    /// <summary>Goes through with a character, whom the next floor places when it has loaded.</summary>
    public void Move_Character_And_Change_Scene(Base_Object character)
    {
        if (House_Controller.Instance is not { IsLeaving: false } house)
            return;
        Base_Drag_And_Drop.Instance?.Set_Is_Changing_Scene();
        character.Leave_Container();
        DataSaved_Object.Set_Object_Type_Anim_Character(DataSaved.Get_Curr_House(), character.m_Model_Key_Object, Type_Anim_Character.Idle);
        DataSaved.Set_Data_Key_Object_Change_Scene(character.m_Model_Key_Object);
        house.On_Item_Change_Scene_Click(m_Model_Key_Object);
    }
}

/// <summary>The zone of a floor door: a character who is let go in it goes through.</summary>
public sealed class Collision_Door_Change_Scene : Press_Listener
{
    public Door_Change_Scene_OnClick? m_Door_Change_Scene_OnClick;
    public Collider m_Collider = null!;

    private Base_Object? traveller;

    protected override void On_Data_Drag_Change()
    {
        m_Collider.Enabled = IsPressed;

        // A tap on someone who stands in the doorway, or a drop into the tray below it, is no journey.
        if (!IsPressed && traveller.Exists() && Base_Drag_And_Drop.Instance?.Is_Carrying_In_Room(traveller) == true)
            m_Door_Change_Scene_OnClick?.Move_Character_And_Change_Scene(traveller);
        traveller = null;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer == RoomLayers.Drag && Dragged_Owner_Of(other) is { m_Tile_Character: not null } character)
            traveller = character;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsPressed && other.Node.Layer == RoomLayers.Drag && other.Node.Parent == traveller?.Node)
            traveller = null;
    }
}
