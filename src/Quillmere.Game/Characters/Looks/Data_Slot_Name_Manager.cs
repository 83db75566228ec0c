/*
 * Finds the skeleton slot that shows a given piece of a look. A tab's main slot comes from the
 * list by the tab's number, and the further pieces have one field each, chosen by a switch over
 * the matching Part_Of enum. A field that the configuration leaves alone keeps its unnamed slot,
 * so these lookups still return an object; the gradient lookups alone answer null, for plain hair.
 * The character controller walks whole enums through some of the switches and shows, empties or
 * tints what comes back.
 */
using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Game.Characters;

/// <summary>Every slot that a look fills. Those that the skeleton has no use for stay unnamed.</summary>
public sealed class Data_Slot_Name_Manager
{
    /// <summary>The main slot of each tab, in the order of the tabs.</summary>
    public List<Data_Slot_Name> m_All_Data_Slot_Name = [];

    /// <summary>
    /// Get_Data_Slot_Name returns this for Tab_Hair_After whatever its flag says, so the list's own
    /// entry for that tab is not the one used.
    /// </summary>
    public Data_Slot_Name m_Data_Slot_Name_Hair_After = new();
    public Data_Slot_Name m_Data_Slot_Name_Shoe_Right = new();
    public Data_Slot_Name m_Data_Slot_Name_Shirt_Body = new();
    public Data_Slot_Name m_Data_Slot_Name_Shirt_Hand_Left_Upper = new();
    public Data_Slot_Name m_Data_Slot_Name_Shirt_Hand_Right = new();
    /// <summary>
    /// The six eye slots show the same eye id together, so a new eye needs a picture in the list of
    /// each slot it is meant to fill.
    /// </summary>
    public Data_Slot_Name m_Data_Slot_Name_Eye_Left = new();
    public Data_Slot_Name m_Data_Slot_Name_Eye_Right = new();
    public Data_Slot_Name m_Data_Slot_Name_Eye_Pupil_Left = new();
    public Data_Slot_Name m_Data_Slot_Name_Eye_Pupil_Right = new();
    /// <summary>
    /// The eye colour goes to the two irises only: Painted_Slots names no other slot for Tab_Eye,
    /// so eyeballs and pupils keep the colours of their pictures.
    /// </summary>
    public Data_Slot_Name m_Data_Slot_Name_Eye_Iris_Left = new();
    public Data_Slot_Name m_Data_Slot_Name_Eye_Iris_Right = new();
    /// <summary>
    /// Dyed hair shows here instead of in the tab's plain slot. Colour ids from the default
    /// palette's size upward mean gradients and repeat every three: with 20 plain colours, 20, 21
    /// and 22 give Gradient_1 to Gradient_3, and 23 gives Gradient_1 again.
    /// </summary>
    public Data_Slot_Name m_Data_Slot_Name_Hair_Front_Gradient_1 = new();
    public Data_Slot_Name m_Data_Slot_Name_Hair_Front_Gradient_2 = new();
    public Data_Slot_Name m_Data_Slot_Name_Hair_Front_Gradient_3 = new();
    public Data_Slot_Name m_Data_Slot_Name_Hair_Back_Gradient_1 = new();
    public Data_Slot_Name m_Data_Slot_Name_Hair_Back_Gradient_2 = new();
    public Data_Slot_Name m_Data_Slot_Name_Hair_Back_Gradient_3 = new();
    /// <summary>
    /// Tinted in the dress colour together with the slots of Dress_Sleeve_Slots. The other dress
    /// slots receive a picture but are not in the list that Painted_Slots returns.
    /// </summary>
    public Data_Slot_Name m_Data_Slot_Name_Jumpsuit = new();
    public Data_Slot_Name m_Data_Slot_Name_Jumpsuit_FC8_Head = new();
    public Data_Slot_Name m_Data_Slot_Name_Jumpsuit_Hand_B = new();
    public Data_Slot_Name m_Data_Slot_Name_Jumpsuit_Hand_F1 = new();
    public Data_Slot_Name m_Data_Slot_Name_Jumpsuit_F = new();
    public Data_Slot_Name m_Data_Slot_Name_Jumpsuit_B = new();
    public Data_Slot_Name m_Data_Slot_Name_Jumpsuit_Special_Body = new();
    public Data_Slot_Name m_Data_Slot_Name_Jumpsuit_HLW_Ghost_Body = new();
    public Data_Slot_Name m_Data_Slot_Name_Jumpsuit_HLW_Pant_B = new();
    public Data_Slot_Name m_Data_Slot_Name_Jumpsuit_HLW_Pant_F = new();
    public Data_Slot_Name m_Data_Slot_Name_Jumpsuit_HLW_Body = new();
    public Data_Slot_Name m_Data_Slot_Name_Jumpsuit_HLW_Hand_F = new();
    public Data_Slot_Name m_Data_Slot_Name_Jumpsuit_HLW_Hand_B = new();
    public Data_Slot_Name m_Data_Slot_Name_Jacket_Body = new();
    public Data_Slot_Name m_Data_Slot_Name_Jacket_Hand_B = new();
    public Data_Slot_Name m_Data_Slot_Name_Jacket_Hand_F1 = new();
    public Data_Slot_Name m_Data_Slot_Name_Jacket_Special = new();
    public Data_Slot_Name m_Data_Slot_Name_Pant = new();
    /// <summary>
    /// Trousers and skirts share the ids of Tab_Pant: the body, front and back slots are shown,
    /// emptied and tinted as one group.
    /// </summary>
    public Data_Slot_Name m_Data_Slot_Name_Skirt_F = new();
    public Data_Slot_Name m_Data_Slot_Name_Skirt_B = new();
    public Data_Slot_Name m_Data_Slot_Name_Cheeks = new();
    public Data_Slot_Name m_Data_Slot_Name_Nose = new();
    public Data_Slot_Name m_Data_Slot_Name_Hat_Back = new();
    public Data_Slot_Name m_Data_Slot_Name_Hair_HLW_Front = new();
    public Data_Slot_Name m_Data_Slot_Name_Hair_HLW_Back = new();

    /// <param name="second">Asks for the back hair of the hair tab, or the right shoe of the shoe tab.</param>
    public Data_Slot_Name Get_Data_Slot_Name(Type_Tab_Make_Up tab, bool second = false) => (tab, second) switch
    {
        (Tab_Hair_After, _) or (Tab_Hair, true) => m_Data_Slot_Name_Hair_After,
        (Tab_Shoe, true) => m_Data_Slot_Name_Shoe_Right,
        _ => m_All_Data_Slot_Name.Cycled((int)tab),
    };

    /// <summary>
    /// The default arm serves Eye_Ball_Left, and also any value without an arm of its own.
    /// </summary>
    public Data_Slot_Name Get_Data_Slot_Eye(Part_Of_Eye part) => part switch
    {
        Part_Of_Eye.Eye_Ball_Right => m_Data_Slot_Name_Eye_Right,
        Part_Of_Eye.Iris_Left => m_Data_Slot_Name_Eye_Iris_Left,
        Part_Of_Eye.Iris_Right => m_Data_Slot_Name_Eye_Iris_Right,
        Part_Of_Eye.Pupil_Left => m_Data_Slot_Name_Eye_Pupil_Left,
        Part_Of_Eye.Pupil_Right => m_Data_Slot_Name_Eye_Pupil_Right,
        _ => m_Data_Slot_Name_Eye_Left,
    };

    /// <summary>
    /// A new Part_Of_Shirt member needs its own arm. Painted_Slots runs the whole enum through
    /// here, so without one the body slot would come back twice and the new slot would be neither
    /// shown, emptied nor tinted.
    /// </summary>
    public Data_Slot_Name Get_Data_Slot_Shirt(Part_Of_Shirt part) => part switch
    {
        Part_Of_Shirt.Hand_Left_Upper => m_Data_Slot_Name_Shirt_Hand_Left_Upper,
        Part_Of_Shirt.Hand_Right => m_Data_Slot_Name_Shirt_Hand_Right,
        _ => m_Data_Slot_Name_Shirt_Body,
    };

    public Data_Slot_Name Get_Data_Slot_Pant(Part_Of_Pant part) => part switch
    {
        Part_Of_Pant.F => m_Data_Slot_Name_Skirt_F,
        Part_Of_Pant.B => m_Data_Slot_Name_Skirt_B,
        _ => m_Data_Slot_Name_Pant,
    };

    public Data_Slot_Name Get_Data_Slot_Jacket(Part_Of_Jacket part) => part switch
    {
        Part_Of_Jacket.Hand_B => m_Data_Slot_Name_Jacket_Hand_B,
        Part_Of_Jacket.Hand_F1 => m_Data_Slot_Name_Jacket_Hand_F1,
        Part_Of_Jacket.Special => m_Data_Slot_Name_Jacket_Special,
        _ => m_Data_Slot_Name_Jacket_Body,
    };

    /// <summary>
    /// Apply_Change_Dress passes every Part_Of_Dress value through here to show a dress, so a slot
    /// that no arm returns would keep its old picture when the dress changes.
    /// </summary>
    public Data_Slot_Name Get_Data_Slot_Dress(Part_Of_Dress part) => part switch
    {
        Part_Of_Dress.Jumpsuit_FC8_Head => m_Data_Slot_Name_Jumpsuit_FC8_Head,
        Part_Of_Dress.Jumpsuit_Hand_B => m_Data_Slot_Name_Jumpsuit_Hand_B,
        Part_Of_Dress.Jumpsuit_Hand_F1 => m_Data_Slot_Name_Jumpsuit_Hand_F1,
        Part_Of_Dress.Jumpsuit_F => m_Data_Slot_Name_Jumpsuit_F,
        Part_Of_Dress.Jumpsuit_Special_Body => m_Data_Slot_Name_Jumpsuit_Special_Body,
        Part_Of_Dress.Jumpsuit_B => m_Data_Slot_Name_Jumpsuit_B,
        Part_Of_Dress.Jumpsuit_HLW_Ghost_Body => m_Data_Slot_Name_Jumpsuit_HLW_Ghost_Body,
        Part_Of_Dress.Jumpsuit_HLW_Pant_B => m_Data_Slot_Name_Jumpsuit_HLW_Pant_B,
        Part_Of_Dress.Jumpsuit_HLW_Pant_F => m_Data_Slot_Name_Jumpsuit_HLW_Pant_F,
        Part_Of_Dress.Jumpsuit_HLW_Body => m_Data_Slot_Name_Jumpsuit_HLW_Body,
        Part_Of_Dress.Jumpsuit_HLW_Hand_F => m_Data_Slot_Name_Jumpsuit_HLW_Hand_F,
        Part_Of_Dress.Jumpsuit_HLW_Hand_B => m_Data_Slot_Name_Jumpsuit_HLW_Hand_B,
        _ => m_Data_Slot_Name_Jumpsuit,
    };

    public Data_Slot_Name Get_Data_Slot_Cheek(Part_Of_Cheek part) =>
        part == Part_Of_Cheek.Nose ? m_Data_Slot_Name_Nose : m_Data_Slot_Name_Cheeks;

    /// <summary>
    /// Normal and Back both give the back slot; the hat's main slot comes from Get_Data_Slot_Name
    /// with Tab_Hat.
    /// </summary>
    public Data_Slot_Name Get_Data_Slot_Hat(Part_Of_Hat part) => m_Data_Slot_Name_Hat_Back;

    public Data_Slot_Name Get_Data_Slot_Hair(Part_Of_Hair part) =>
        part == Part_Of_Hair.HLW_Back ? m_Data_Slot_Name_Hair_HLW_Back : m_Data_Slot_Name_Hair_HLW_Front;

    /// <summary>
    /// Null tells Show_Hair_In to use the plain slot, which can then be tinted.
    /// </summary>
    public Data_Slot_Name? Get_Data_Hair_Front_Gradient(Type_Color_Gradient gradient) => Choose(
        gradient, m_Data_Slot_Name_Hair_Front_Gradient_1, m_Data_Slot_Name_Hair_Front_Gradient_2, m_Data_Slot_Name_Hair_Front_Gradient_3);

    public Data_Slot_Name? Get_Data_Hair_Back_Gradient(Type_Color_Gradient gradient) => Choose(
        gradient, m_Data_Slot_Name_Hair_Back_Gradient_1, m_Data_Slot_Name_Hair_Back_Gradient_2, m_Data_Slot_Name_Hair_Back_Gradient_3);

    /// <summary>
    /// The slots must be passed in gradient order, because the enum value is the index: Gradient_3
    /// is 2 and takes the third. None needs its own arm, since -1 would otherwise fall through to
    /// the first slot and plain hair would count as dyed.
    /// </summary>
    private static Data_Slot_Name? Choose(Type_Color_Gradient gradient, params ReadOnlySpan<Data_Slot_Name> slots) => gradient switch
    {
        Type_Color_Gradient.None => null,
        Type_Color_Gradient.Gradient_2 or Type_Color_Gradient.Gradient_3 => slots[(int)gradient],
        _ => slots[0],
    };
}
