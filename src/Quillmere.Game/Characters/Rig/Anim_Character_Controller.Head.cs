/*
 * Shows the face and hair of the current look. Emotions, single changes and resets all go through
 * Change_Face, which writes the id into the look and has that tab applied; the Apply_Change
 * methods then show whatever id the look holds. Hair has extra gradient slots, which the colour
 * code fills and which are cleared here when the hair is removed.
 */
using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Game.Characters;

// The face and the hair. None of this changes anything before the first look arrives.
public sealed partial class Anim_Character_Controller
{
    private const int DefaultEye = (int)Type_Eye.EY4;
    private const int DefaultMouth = (int)Type_Mouth.MO1;

    public Data_Anim_Emotion_Manager m_Data_Anim_Emotion_Manager = null!;

    /// <summary>
    /// The ids that the Reset methods put back. Until assigned they are 0, which is a part id and
    /// not None.
    /// </summary>
    private int m_Default_Mouth;
    private int m_Default_Eye;
    private int m_Default_Cheek;

    public void Play_Anim_Emotion(Type_Anim_Character emotion)
    {
        if (m_Model_Data_Character is not { } look)
            return;
        var face = m_Data_Anim_Emotion_Manager.Get_Data_Anim_Emotion(emotion);
        Apply_Color_Skin();
        // A face part of -1 falls back to the look's own id: a face with eyes 7 and mouth -1
        // changes the eyes to 7 and applies the mouth that the look already has.
        Change_Face(Tab_Eye, Or_Default((int)face.m_Type_Eye, look.m_Type_Eye));
        Change_Face(Tab_Mouth, Or_Default((int)face.m_Type_Mouth, look.m_Type_Mouth));
        Change_Face(Tab_Cheek, Or_Default((int)face.m_Type_Cheek, look.m_Type_Cheek));
    }

    public void Change_Mouth(Type_Mouth mouth) => Change_Face(Tab_Mouth, (int)mouth);

    public void Change_Eye(Type_Eye eye) => Change_Face(Tab_Eye, (int)eye);

    public void Reset_Mouth() => Change_Face(Tab_Mouth, m_Default_Mouth);

    public void Reset_Eye() => Change_Face(Tab_Eye, m_Default_Eye);

    public void Reset_Cheek() => Change_Face(Tab_Cheek, m_Default_Cheek);

    /// <summary>
    /// One id drives all six slots, so both eyes change together, and a look without eyes gets EY4
    /// rather than a blank face.
    /// </summary>
    public void Apply_Change_Eye() => Show_Part(
        Tab_Eye, DefaultEye, Slots.m_Data_Slot_Name_Eye_Left, Slots.m_Data_Slot_Name_Eye_Right, Slots.m_Data_Slot_Name_Eye_Iris_Left,
        Slots.m_Data_Slot_Name_Eye_Iris_Right, Slots.m_Data_Slot_Name_Eye_Pupil_Left, Slots.m_Data_Slot_Name_Eye_Pupil_Right);

    public void Apply_Change_Mouth() => Show_Part(Tab_Mouth, DefaultMouth, Tab_Slot(Tab_Mouth));

    public void Apply_Change_Eyebrow() => Show_Part(Tab_Eyebrow, LookParts.None, Tab_Slot(Tab_Eyebrow));

    public void Apply_Change_Cheek() => Show_Part(Tab_Cheek, LookParts.None, Slots.m_Data_Slot_Name_Cheeks, Slots.m_Data_Slot_Name_Nose);

    public void Apply_Change_Hair()
    {
        Show_Part(
            Tab_Hair, LookParts.None, Tab_Slot(Tab_Hair), Slots.m_Data_Slot_Name_Hair_HLW_Front, Slots.m_Data_Slot_Name_Hair_HLW_Back);
        // Show_Part above does not touch the gradient slots, so without this a dyed picture would
        // stay on a head that has no hair.
        if (m_Model_Data_Character is { m_Type_Hair: LookParts.None })
            Empty(Slots.m_Data_Slot_Name_Hair_Front_Gradient_1);
    }

    public void Apply_Change_Hair_After()
    {
        Show_Part(Tab_Hair_After, LookParts.None, Slots.m_Data_Slot_Name_Hair_After);
        // The same clearing for the back hair, whose gradients have slots of their own.
        if (m_Model_Data_Character is { m_Type_Hair_After: LookParts.None })
            Empty(Slots.m_Data_Slot_Name_Hair_Back_Gradient_1);
    }

    /// <summary>
    /// Show_Hair_In uses this index for the plain and the gradient slot alike, so the pictures of
    /// both must be listed in the same order.
    /// </summary>
    public int Get_Id_Hair() => Utils.Get_Index_Type_Hair(Look.m_Type_Hair);

    public int Get_Id_Hair_After() => Utils.Get_Index_Type_Hair(Look.m_Type_Hair_After);

    private void Change_Face(Type_Tab_Make_Up tab, int id)
    {
        if (m_Model_Data_Character is null)
            return;
        // The id has to be in the look first, because Apply_Part is told only the tab.
        Look[tab] = id;
        Apply_Part(tab, is_Animated: false);
    }

    /// <summary>Shows the look's part for a tab, or <paramref name="fallback"/> when it has none.</summary>
    private void Show_Part(Type_Tab_Make_Up tab, int fallback, params ReadOnlySpan<Data_Slot_Name> slots)
    {
        // The fallback decides what a missing part looks like: trousers of None show garment 0,
        // while a hat of None stays None.
        if (m_Model_Data_Character is { } look)
            Show(Or_Default(Utils.Get_Index_Element(look, tab), fallback), slots);
    }
}
