/*
 * Dresses the skeleton and settles which garment wins where two overlap. A dress displaces shirt
 * and trousers, and a jacket with arms hides the sleeves beneath it. Each change shows its own
 * slots first and empties covered ones afterwards, because showing a garment fills its sleeves
 * again.
 */
using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Game.Characters;

// What is worn, and which sleeves it hides ("canh tay" is the arm).
public sealed partial class Anim_Character_Controller
{
    private const int DefaultGarment = 0;
    private const int ShirtWornUnderDress = (int)Type_Shirt.Halloween_6_Midnight;

    private bool Has_Dress => Look.m_Type_Dress != LookParts.None;

    /// <summary>
    /// No jacket, -1, is not in the list and so hides nothing.
    /// </summary>
    public bool Check_Jacket_Has_Canh_Tay() => Look.m_Type_Jacket is 0 or 2 or 3 or 4 or 6 or 7 or 9 or 10;

    /// <summary>
    /// No shirt, -1, counts as having arms because Show_Unless_Dress then shows garment 0, which
    /// has them.
    /// </summary>
    public bool Check_Shirt_Has_Canh_Tay() => Look.m_Type_Shirt is (>= -1 and <= 2) or 4 or (>= 6 and <= 9) or (>= 12 and <= 16);

    public bool Check_Dress_Has_Canh_Tay() => true;

    public void Set_Hide_Canh_Tay() => Empty(Slots.m_Data_Slot_Name_Shirt_Hand_Left_Upper, Slots.m_Data_Slot_Name_Shirt_Hand_Right);

    public void Set_Hide_Canh_Tay_Dress() => Empty(Dress_Sleeve_Slots());

    public void Apply_Change_Hat()
    {
        Show(Look.m_Type_Hat, Slots.m_Data_Slot_Name_Hat_Back);
        Show_Part(Tab_Hat, LookParts.None, Tab_Slot(Tab_Hat));
    }

    public void Apply_Change_Shirt()
    {
        Show_Unless_Dress(Tab_Shirt);
        // Must follow the call above, which empties the shirt slots under a dress. This one shirt
        // gets its body back, but not its arms.
        if (Has_Dress && Look.m_Type_Shirt == ShirtWornUnderDress)
            Show(ShirtWornUnderDress, Slots.m_Data_Slot_Name_Shirt_Body);
        Hide_Covered_Sleeves();
    }

    public void Apply_Change_Pant() => Show_Unless_Dress(Tab_Pant);

    public void Apply_Change_Jacket()
    {
        Show_Part(Tab_Jacket, LookParts.None, Painted_Slots(Tab_Jacket));
        if (Has_Dress)
        {
            // Taking the jacket off shows the dress afresh, which brings back sleeves that the
            // jacket had hidden.
            if (Look.m_Type_Jacket == LookParts.None)
                Apply_Change_Dress();
        }
        else if (Check_Jacket_Has_Canh_Tay())
        {
            Hide_Covered_Sleeves();
        }
        else
        {
            // A jacket without arms uncovers the shirt, so the shirt is shown again to restore
            // sleeves an earlier jacket may have emptied.
            Apply_Change_Shirt();
        }
    }

    public void Apply_Change_Dress()
    {
        Show_Part(Tab_Dress, LookParts.None, [.. Enum.GetValues<Part_Of_Dress>().Select(Slots.Get_Data_Slot_Dress)]);
        bool crowdsTheSleeves = (Type_Jacket)Look.m_Type_Jacket is Type_Jacket.JC_6 or Type_Jacket.JC_9
            && Look.m_Type_Dress == (int)Type_Dress.FC10;
        // Comes after Show_Part, which has just filled the sleeves; two jackets also hide them
        // when worn with the FC10 dress.
        if (Check_Jacket_Has_Canh_Tay() || crowdsTheSleeves)
            Set_Hide_Canh_Tay_Dress();
    }

    public void Apply_Change_Shoe() => Show_Part(Tab_Shoe, DefaultGarment, Tab_Slot(Tab_Shoe), Slots.m_Data_Slot_Name_Shoe_Right);

    public void Apply_Change_Accessory() => Show_Part(Tab_Accessory, LookParts.None, Tab_Slot(Tab_Accessory));

    private void Show_Unless_Dress(Type_Tab_Make_Up tab)
    {
        // Only the slots are emptied. The look keeps its shirt and trouser ids, so they can be
        // shown again once the dress is gone.
        if (Has_Dress)
            Empty(Painted_Slots(tab));
        else
            Show_Part(tab, DefaultGarment, Painted_Slots(tab));
    }

    private void Hide_Covered_Sleeves()
    {
        // Jacket 2 over shirt 4 empties the arms; jacket 1, or shirt 3, leaves them alone.
        if (Check_Jacket_Has_Canh_Tay() && Check_Shirt_Has_Canh_Tay())
            Set_Hide_Canh_Tay();
    }

    /// <summary>
    /// Used for hiding and for painting alike, so a slot added here is also tinted in the dress
    /// colour.
    /// </summary>
    private Data_Slot_Name[] Dress_Sleeve_Slots() =>
    [
        Slots.m_Data_Slot_Name_Jumpsuit_FC8_Head, Slots.m_Data_Slot_Name_Jumpsuit_Hand_B, Slots.m_Data_Slot_Name_Jumpsuit_Hand_F1,
        Slots.m_Data_Slot_Name_Jumpsuit_F, Slots.m_Data_Slot_Name_Jumpsuit_Special_Body,
    ];
}
