using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Game.Characters;

// The tints of the painted parts, and the gradient pictures that stand in for tinted hair.
public sealed partial class Anim_Character_Controller
{
    private const int NoColor = -1;

    /// <summary>While this is off, a request for colours only records whose they are.</summary>
    public bool m_Is_Allow_Update_Color;

    /// <summary>With <see cref="m_Type_Skin_Player"/>, whose saved colours are read.</summary>
    public Type_Character m_Type_Character;
    public Type_Skin_Player m_Type_Skin_Player;

    public void Change_All_Color(Type_Character kind, Type_Skin_Player skin)
    {
        for (var tab = Tab_Body; tab < Total; tab++)
            Change_Color_Element_Character(kind, skin, tab);
    }

    /// <summary>Paints one tab's part in the colour that is saved for the character.</summary>
    public void Change_Color_Element_Character(Type_Character kind, Type_Skin_Player skin, Type_Tab_Make_Up tab)
    {
        m_Type_Character = kind;
        if (!m_Is_Allow_Update_Color)
            return;
        m_Type_Skin_Player = skin;
        if (m_Model_Data_Character is not null && Painted_Slots(tab) is [_, ..] slots)
            Paint(tab, DataSaved_Skin_Character.Get_Color_Makeup_Character(kind, skin, tab), slots);
    }

    /// <summary>Paints one tab's main slot in the colour of a look, whatever is saved.</summary>
    public void Update_Color_Slot(Type_Tab_Make_Up tab, Data_Skin_Character data) => Paint(tab, data.Get_Id_Color(tab), [Tab_Slot(tab)]);

    private static int Default_Color(Type_Tab_Make_Up tab) => tab is Tab_Eye or Tab_Hair or Tab_Shirt or Tab_Pant or Tab_Hair_After
        ? DataSaved_Skin_Default_Character.Get_Default_Color_Makeup_Character(tab)
        : NoColor;

    private Data_Slot_Name[] Painted_Slots(Type_Tab_Make_Up tab) => tab switch
    {
        Tab_Eye => [Slots.m_Data_Slot_Name_Eye_Iris_Left, Slots.m_Data_Slot_Name_Eye_Iris_Right],
        Tab_Eyebrow or Tab_Hair or Tab_Hat or Tab_Hair_After => [Tab_Slot(tab)],
        Tab_Shirt => [.. Enum.GetValues<Part_Of_Shirt>().Select(Slots.Get_Data_Slot_Shirt)],
        Tab_Pant => [.. Enum.GetValues<Part_Of_Pant>().Select(Slots.Get_Data_Slot_Pant)],
        Tab_Jacket => [.. Enum.GetValues<Part_Of_Jacket>().Select(Slots.Get_Data_Slot_Jacket)],
        Tab_Dress => [Slots.m_Data_Slot_Name_Jumpsuit, .. Dress_Sleeve_Slots()],
        _ => [],
    };

    private void Paint(Type_Tab_Make_Up tab, int chosenColor, Data_Slot_Name[] slots)
    {
        var catalogue = m_Data_Makeup_Manager.Get_Data_Tab(tab);
        int id = Color_Id(tab, catalogue, chosenColor);
        int pastPlain = id - m_Data_Collection_Color_Manager.Get_Max_Color_Default();
        var gradient = pastPlain < 0 ? Type_Color_Gradient.None : (Type_Color_Gradient)(pastPlain % (int)Type_Color_Gradient.Total);
        if (tab is Tab_Hair or Tab_Hair_After)
            Show_Hair_In(tab, gradient);
        if (gradient != Type_Color_Gradient.None)
            return;

        var palette = m_Data_Collection_Color_Manager.Get_Data_Collection_Color(catalogue.m_Type_Collection_Color);
        foreach (var slot in slots.Where(slot => slot.m_Name_Slot != ""))
            m_Skeleton.SetTint(slot.m_Name_Slot, id < 0 ? Color.White : palette.Get_Color(id));
    }

    private int Color_Id(Type_Tab_Make_Up tab, Data_Makeup catalogue, int chosenColor)
    {
        if (catalogue.Get_Data_Item_Makeup(catalogue.Get_Real_Index(Utils.Get_ID_Element(Look, tab))) is { } item)
            return item.m_Has_Painting ? Or_Default(chosenColor, Default_Color(tab)) : NoColor;

        var (kind, skin) = (m_Type_Character, m_Type_Skin_Player);
        Log.Trace($"====> Set_Color_To_Mat : type_Character = {kind} | type_Skin_Player = {skin} | m_Tmp_Model_Item_Makeup == NULL");
        return Default_Color(tab);
    }

    /// <summary>Hair shows either in its plain slot, to be tinted, or in its gradient slot; never in both.</summary>
    private void Show_Hair_In(Type_Tab_Make_Up tab, Type_Color_Gradient gradient)
    {
        Func<Type_Color_Gradient, Data_Slot_Name?> slotOf =
            tab == Tab_Hair ? Slots.Get_Data_Hair_Front_Gradient : Slots.Get_Data_Hair_Back_Gradient;
        var dyed = slotOf(gradient);
        Empty(dyed is null ? slotOf(Type_Color_Gradient.Gradient_1)! : Tab_Slot(tab));
        Show(tab == Tab_Hair ? Get_Id_Hair() : Get_Id_Hair_After(), dyed ?? Tab_Slot(tab));
    }
}
