using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Game.Characters;

/// <summary>Puts a look on a figure: its skin, parts, colours, size and face. Postures are left to whoever owns the figure.</summary>
public sealed partial class Anim_Character_Controller : Component
{
    private const string FallbackSkin = "1";

    /// <summary>The order in which a look's parts are applied; later garments hide the sleeves of earlier ones.</summary>
    private static readonly Type_Tab_Make_Up[] ApplyOrder = [Tab_Color_Skin, .. LookParts.SaveOrder.Where(tab => tab != Tab_Color_Skin)];

    public Figure m_Skeleton = null!;
    public Data_Slot_Name_Manager m_Data_Slot_Name_Manager = null!;
    public Data_Collection_Color_Manager m_Data_Collection_Color_Manager = null!;
    public Data_Makeup_Manager m_Data_Makeup_Manager = null!;

    private bool m_Is_In_Character_Scene;

    /// <summary>The rig's own copy of the look, which emotions change; none until the first look arrives.</summary>
    public Model_Data_Character? m_Model_Data_Character { get; private set; }

    private Data_Slot_Name_Manager Slots => m_Data_Slot_Name_Manager;

    private Model_Data_Character Look => m_Model_Data_Character ?? throw new InvalidOperationException("The rig has no look yet.");

    public void Set_Data(Type_Character kind, Type_Skin_Player skin, Data_Skin_Character data, bool is_In_Tray)
    {
        (m_Type_Character, m_Is_Set_Data_From_UI) = (kind, is_In_Tray);
        Update_Skin_Character(data.m_Model_Character, is_Animated: false);
        Set_Data_Color_Skin_Character_Default(kind, skin, data);
    }

    public void Set_Data_Color_Skin_Character_Default(Type_Character kind, Type_Skin_Player skin, Data_Skin_Character data)
    {
        Set_Skin(data.m_Model_Character);
        Change_All_Color(kind, skin);
    }

    /// <summary>Applies a first look whole, and of a later one only the parts that differ, without touching the colours.</summary>
    public void Update_Skin_Character(Model_Data_Character look, bool is_Animated)
    {
        (m_Default_Mouth, m_Default_Eye, m_Default_Cheek) = (look.m_Type_Mouth, look.m_Type_Eye, look.m_Type_Cheek);
        if (m_Model_Data_Character is null)
        {
            m_Model_Data_Character = look.Clone();
            Force_Update_Skin(is_Animated);
            return;
        }

        foreach (var tab in ApplyOrder.Where(tab => Look[tab] != look[tab]))
        {
            Look[tab] = look[tab];
            Apply_Part(tab, is_Animated);
            if (tab == Tab_Dress)
            {
                Apply_Change_Pant();
                Apply_Change_Shirt();
            }
        }
    }

    /// <summary>Applies every part and every colour of the rig's own look again.</summary>
    public void Force_Update_Skin(bool is_Animated)
    {
        if (m_Model_Data_Character is null)
            return;
        foreach (var tab in ApplyOrder)
            Apply_Part(tab, is_Animated);
        Change_All_Color(m_Type_Character, m_Type_Skin_Player);
    }

    public void Apply_Color_Skin() => Set_Skin(m_Model_Data_Character);

    /// <summary>No attachment empties the slot; no slot does nothing.</summary>
    public void Set_Attachment(string? slot, string? attachment)
    {
        if (!string.IsNullOrEmpty(slot))
            m_Skeleton.SetAttachment(slot, attachment);
    }

    protected override void OnCreate()
    {
        m_Model_Data_Character = null;
        m_Is_In_Character_Scene = Engine.Stage.SceneName == nameof(Type_Scene.Character);
    }

    // A room figure lives apart from its character's node, so this is how it learns that the character is gone.
    protected override void OnFixedUpdate()
    {
        if (!m_Is_In_Character_Scene && !m_Obj_Scale.Exists())
            Node.Destroy();
    }

    private void Set_Skin(Model_Data_Character? look)
    {
        if (look is null || !m_Skeleton.TrySetSkin(Invariant.Text(look.m_Id_Color_Skin + 1)))
            m_Skeleton.TrySetSkin(FallbackSkin);
    }

    private void Apply_Part(Type_Tab_Make_Up tab, bool is_Animated)
    {
        switch (tab)
        {
            case Tab_Color_Skin: Apply_Color_Skin(); break;
            case Tab_Body: Apply_Change_Body(is_Animated, is_From_Creator: false); break;
            case Tab_Eye: Apply_Change_Eye(); break;
            case Tab_Mouth: Apply_Change_Mouth(); break;
            case Tab_Eyebrow: Apply_Change_Eyebrow(); break;
            case Tab_Cheek: Apply_Change_Cheek(); break;
            case Tab_Hair: Apply_Change_Hair(); break;
            case Tab_Hair_After: Apply_Change_Hair_After(); break;
            case Tab_Hat: Apply_Change_Hat(); break;
            case Tab_Shirt: Apply_Change_Shirt(); break;
            case Tab_Pant: Apply_Change_Pant(); break;
            case Tab_Jacket: Apply_Change_Jacket(); break;
            case Tab_Dress: Apply_Change_Dress(); break;
            case Tab_Shoe: Apply_Change_Shoe(); break;
            case Tab_Accessory: Apply_Change_Accessory(); break;
        }
    }

    /// <summary>Shows in each slot what it lists for the id. <see cref="LookParts.None"/> empties them.</summary>
    private void Show(int id, params ReadOnlySpan<Data_Slot_Name> slots)
    {
        foreach (var slot in slots)
            Set_Attachment(slot.m_Name_Slot, slot.Get_Attachment_Name(id));
    }

    private void Empty(params ReadOnlySpan<Data_Slot_Name> slots) => Show(LookParts.None, slots);

    private Data_Slot_Name Tab_Slot(Type_Tab_Make_Up tab) => Slots.Get_Data_Slot_Name(tab);

    private static int Or_Default(int id, int fallback) => id == LookParts.None ? fallback : id;
}
