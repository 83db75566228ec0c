using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Game.Core;

// Garments, characters, and the few other kinds that code must recognise. A missing key is none of them.
public static partial class Utils
{
    private static readonly (Type_Object Folded, Type_Object Hanging)[] HangingForms =
    [
        (Room_Normal_F2_Shirt, Room_Normal_F2_Shirt_Hanging),
        (Room_Normal_F2_Pant, Room_Normal_F2_Pant_Hanging),
        (Room_Normal_F2_Dress, Room_Normal_F2_Dress_Hanging),
        (Room_Normal_F2_Jacket, Room_Normal_F2_Jacket_Hanging),
    ];

    public static bool Check_Is_Hat_Object(Type_Object kind) => kind == Room_Normal_F2_Hat;
    public static bool Check_Is_Shirt_Object(Type_Object kind) => kind == Room_Normal_F2_Shirt;
    public static bool Check_Is_Pant_Object(Type_Object kind) => kind == Room_Normal_F2_Pant;
    public static bool Check_Is_Dress_Object(Type_Object kind) => kind == Room_Normal_F2_Dress;
    public static bool Check_Is_Shoe_Object(Type_Object kind) => kind == Room_Normal_F2_Shoe;
    public static bool Check_Is_Jacket_Object(Type_Object kind) => kind == Room_Normal_F2_Jacket;

    /// <summary>Whether the key is a garment; the hanging forms are not.</summary>
    public static bool Check_Is_Clothes(Model_Key_Object? key) => key?.m_Type_Object is >= Room_Normal_F2_Hat and <= Room_Normal_F2_Jacket;

    /// <summary>The hanging form of a garment given in either form; none for a kind that does not hang.</summary>
    public static Type_Object Convert_To_Type_Clother_Hanging(Type_Object kind) => Forms_Of(kind).Hanging;

    /// <summary>The folded form of a garment given in either form; none for a kind that does not hang.</summary>
    public static Type_Object Convert_Hanging_To_Type_Clother_Normal(Type_Object kind) => Forms_Of(kind).Folded;

    public static Type_Object Convert_To_Type_Character(Type_Character kind) => kind switch
    {
        Type_Character.Default => Character_Default,
        Type_Character.NPC => Character_Default_NPC,
        _ => Character,
    };

    /// <summary>The key under which a character stands in a room.</summary>
    public static Model_Key_Object Get_Key_Character(Type_Character kind, Type_Skin_Player skin) =>
        new(Convert_To_Type_Character(kind), (int)skin);

    public static bool Check_Is_Character(Model_Key_Object? key) => key?.m_Type_Object is >= Character and <= Character_Default_NPC;

    /// <summary>Characters and garments have a saved state in each town house; everything else has one for the whole town.</summary>
    public static bool Check_Is_Saved_Per_House(Model_Key_Object? key) => Check_Is_Character(key) || Check_Is_Clothes(key);

    public static bool Check_Is_Hanging(Model_Key_Object? key) =>
        key?.m_Type_Object is >= Room_Normal_F2_Shirt_Hanging and <= Room_Normal_F2_Jacket_Hanging;

    public static bool Check_Is_Bus(Model_Key_Object? key) => key?.m_Type_Object == Room_Haunted_Gate_F1_Bus;
    public static bool Check_Is_Dress_Room(Model_Key_Object? key) => key?.m_Type_Object == Room_Mall_F1_Dress_Room_Curtain;
    public static bool Check_Is_Floor_Dress_Room(Model_Key_Object? key) => key?.m_Type_Object == Room_Mall_F1_Dress_Room_Floor;
    public static bool Check_Is_Slide_Verticle(Type_Object kind) => kind == House_Noel_F1_Slide_Verticle;

    private static (Type_Object Folded, Type_Object Hanging) Forms_Of(Type_Object kind)
    {
        foreach (var forms in HangingForms)
            if (kind == forms.Folded || kind == forms.Hanging) return forms;
        return (None, None);
    }
}
