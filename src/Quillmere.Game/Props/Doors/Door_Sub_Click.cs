namespace Quillmere.Game.Props;

/// <summary>The tap area of an animated door. The status is the door's alone.</summary>
public sealed class Door_Sub_Click : Action_Click
{
    public Door_Anim_Click? m_Main_Door;
    public Door_Controller? m_Door_Controller;

    public override void On_Item_Click() => m_Main_Door?.On_Item_Click(m_Door_Controller);

    public Dress_Room_Controller? Get_Dress_Room_Controller() => m_Main_Door?.Get<Dress_Room_Controller>();
}

/// <summary>Sits beside a dressing room's door, and finds the character who stands inside.</summary>
public sealed class Dress_Room_Controller : Component
{
    public Base_Object m_Floor_Connect = null!;

    public bool Check_Has_Character_In_Child() => m_Floor_Connect.Get_Has_Character_In_Child();

    public Tile_Character? Get_Tile_Character_In_Floor() => m_Floor_Connect.Get_First_Character_In_Child();
}
