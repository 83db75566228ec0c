namespace Quillmere.Game.Characters;

/// <summary>Gives the tray's look to a character who is carried over the tray. It is on only while a press lasts.</summary>
public sealed class Collision_Drag_Drop_Character : Press_Listener
{
    public Collider m_Collider = null!;

    public void Data_Drag_Drop_Change() => m_Collider.Enabled = IsPressed;

    protected override void On_Data_Drag_Change() => Data_Drag_Drop_Change();

    // The tray never offers a house's own residents, so it must not take them.
    protected override void OnTriggerEnter(Collider other)
    {
        if (Global_Canvas.Instance?.m_UI_Drag_Drop_Character is { m_Is_Show_UI: true }
            && Dragged_Owner_Of(other)?.m_Tile_Character is { m_Type_Character: not Type_Character.NPC } character)
        {
            character.Set_Is_In_UI_From_Collision(true, Tile_Character.CarriedOrder);
        }
    }
}
