namespace Quillmere.Game.Core;

// The panels that every room shares.
public sealed partial class Global_Canvas
{
    public UI_Game_Play_In_Room m_UI_Game_Play_In_Room = null!;
    public UI_Drag_Drop_Character m_UI_Drag_Drop_Character = null!;

    /// <summary>A row of the tray.</summary>
    public Template m_Pref_Group_Item_Drag_Character = null!;

    /// <summary>A slot of the tray.</summary>
    public Template m_Pref_Item_UI_Drag_Character = null!;
}
