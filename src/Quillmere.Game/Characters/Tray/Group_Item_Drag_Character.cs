namespace Quillmere.Game.Characters;

/// <summary>A row of the tray: slots side by side, which open and close as characters come and go.</summary>
public sealed partial class Group_Item_Drag_Character : Component
{
    /// <summary>The share of the walking speed at which neighbours make room or close up.</summary>
    private const float ShufflePace = 2f / 3f;

    /// <summary>How far beyond the edge of the screen a walk begins or ends.</summary>
    private const float Wings = 200f;

    public float m_Delta_X = 250f;
    public float m_Speed_Move_Item = 500f;

    private UI_Drag_Drop_Character m_UI_Drag_Drop_Character = null!;
    private List<Model_Group_Character> m_Data_Items = [];
    private bool m_Is_From_Start;

    /// <summary>The number of its first slot, counted across the whole tray.</summary>
    private int m_Index_Group;

    public Type_Group_Character m_Type_Group_Character { get; private set; }

    /// <summary>From left to right.</summary>
    public List<Item_UI_Drag_Character> m_All_Item_Drags { get; } = [];

    public int m_Total_Items => m_All_Item_Drags.Count;

    private static float OffScreenX => Screen.Size.X / 2 + Wings;

    /// <param name="is_Start">The tray is opening, so the characters walk in.</param>
    /// <param name="tray">Its tray.</param>
    /// <param name="kind">The group that it shows.</param>
    /// <param name="members">That group's characters.</param>
    /// <param name="index_Group">The number of its first slot.</param>
    /// <param name="real_Index_Group">Its place among the rows.</param>
    /// <param name="max_Group">The number of rows.</param>
    public void Set_Data(
        bool is_Start, UI_Drag_Drop_Character tray, Type_Group_Character kind, List<Model_Group_Character>? members, int index_Group,
        int real_Index_Group, int max_Group)
    {
        (m_Is_From_Start, m_UI_Drag_Drop_Character, m_Type_Group_Character, m_Data_Items) = (is_Start, tray, kind, [.. members ?? []]);
        (m_Index_Group, m_Real_Index_Group, m_Max_Index_Group) = (index_Group, real_Index_Group, max_Group);
        Ask_For_Width(m_Data_Items.Count);
    }

    /// <summary>The x of the first slot.</summary>
    public float Get_Start_X() => -m_Delta_X * (m_Total_Items - 1) / 2;

    /// <summary>Takes a character that is let go over the tray: back into its own slot, or into a new one where it is.</summary>
    public void Add_Item(Tile_Character character)
    {
        Refresh_Data_Group();
        if (m_All_Item_Drags.Find(slot => slot.m_Tile_Character == character) is { } own)
        {
            own.Set_Tile_Character(character);
            Renumber();
        }
        else
        {
            int right = m_All_Item_Drags.FindIndex(slot => slot.Node.Position.X > character.Node.Position.X);
            Add_Item_Drag(right < 0 ? m_Total_Items : right, character);
        }
    }

    /// <summary>Hands a character over to the room, still in the tray's look, and closes its slot.</summary>
    public void Remove_Item(Tile_Character character)
    {
        character.Set_Is_In_UI(true, Tile_Character.CarriedOrder);
        character.Update_New_Parent(Data_Manager.Instance!.m_Floor_Of_Room.m_Holder_Children);
        Refresh_Data_Group_Item();
    }

    public void Add_Item_Drag(int index_Pos_Add, Tile_Character? character)
    {
        var slot = Make_Slot(index_Pos_Add);
        slot.Put_At(Place_Of(index_Pos_Add));
        slot.Set_Tile_Character(character);
        Shuffle_Along(except: slot);
        m_UI_Drag_Drop_Character.Recheck_Add_Group();
    }

    public void Remove_Item_Drag(int index_Pos_Remove)
    {
        m_All_Item_Drags[index_Pos_Remove].Node.Destroy();
        m_All_Item_Drags.RemoveAt(index_Pos_Remove);
        Shuffle_Along(except: null);
    }

    /// <summary>Closes the slots that hold nobody.</summary>
    public void Refresh_Data_Group_Item()
    {
        for (int index = m_Total_Items - 1; index >= 0; index--)
        {
            if (m_All_Item_Drags[index].IsEmpty)
                Remove_Item_Drag(index);
        }
    }

    /// <summary>Drops the slots that hold nobody, and leaves the others standing where they are.</summary>
    public void Refresh_Data_Group()
    {
        m_All_Item_Drags.FindAll(slot => slot.IsEmpty).ForEach(slot => slot.Node.Destroy());
        m_All_Item_Drags.RemoveAll(slot => slot.IsEmpty);
        Renumber();
    }

    public void Recheck_Size_Layout()
    {
        Refresh_Data_Group();
        Update_Size_Layout();
    }

    /// <summary>The left half comes from the left, and the rest from the right.</summary>
    public void Move_All_Character_In()
    {
        foreach (var (index, slot) in m_All_Item_Drags.Index())
        {
            slot.Put_At(index < m_Total_Items / 2 ? -OffScreenX : OffScreenX);
            slot.Move_Item(Place_Of(index), m_Speed_Move_Item);
        }
    }

    /// <summary>Those who can be seen walk off to the nearer side; the others stay where they are, out of sight.</summary>
    public void Move_All_Character_Out()
    {
        float middle = Node.Parent!.Position.X;
        foreach (var slot in m_All_Item_Drags.Where(Is_On_Screen))
            slot.Move_Item(slot.Node.Position.X > middle ? OffScreenX : -OffScreenX, m_Speed_Move_Item);
    }

    protected override void OnStart()
    {
        foreach (var member in m_Data_Items.Where(member => !Is_On_Stage(member)))
            Make_Slot(m_Total_Items).Set_Data_Init(member);
        Renumber();
        if (m_Is_From_Start)
        {
            Move_All_Character_In();
        }
        else
        {
            foreach (var (index, slot) in m_All_Item_Drags.Index())
            {
                slot.Put_At(Place_Of(index));
                slot.Play_Effect();
            }
        }

        Update_Size_Layout();
    }

    /// <summary>
    /// Whether the character is about already: carried out of the tray, or put back into a row of it before this row had made its
    /// slots. A second one would be a copy, with copies of what it holds.
    /// </summary>
    private static bool Is_On_Stage(Model_Group_Character member) =>
        Base_Drag_And_Drop.Instance?.Get_Base_Object(Utils.Get_Key_Character(member.m_Type_Character, member.m_Type_Skin_Player)) is not null;

    private float Place_Of(int index) => Get_Start_X() + m_Delta_X * index;

    /// <summary>Whether it stands less far from the middle of the screen than a walk begins or ends.</summary>
    private bool Is_On_Screen(Item_UI_Drag_Character slot) => Node.GetAbove<Canvas>() is not { } canvas
        || Math.Abs(canvas.WorldToScreen(slot.Node.Position.XY()).X - Screen.Size.X / 2) < OffScreenX;

    private Item_UI_Drag_Character Make_Slot(int index)
    {
        m_All_Item_Drags.Insert(index, Global_Canvas.Instance!.m_Pref_Item_UI_Drag_Character.Make<Item_UI_Drag_Character>(Node));
        return m_All_Item_Drags[index];
    }

    private void Shuffle_Along(Item_UI_Drag_Character? except)
    {
        foreach (var (index, slot) in m_All_Item_Drags.Index().Where(entry => entry.Item != except))
            slot.Move_Item(Place_Of(index), m_Speed_Move_Item * ShufflePace);
        Renumber();
        Update_Size_Layout();
    }

    private void Renumber()
    {
        foreach (var (index, slot) in m_All_Item_Drags.Index())
            slot.Update_Index(index, index + m_Index_Group);
    }
}
