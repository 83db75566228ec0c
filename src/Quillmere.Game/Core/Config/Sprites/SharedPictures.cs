/*
 * Turns a kind of object into the name its pictures are looked up by, so that several kinds can
 * share one set of drawings. StatePictures and Data_Sprite_Food append suffixes such as "-off" or
 * "-cooked" to that name, so one entry redirects every look of a kind. A kind without an entry
 * goes by its enum name, so renaming that member loses its pictures.
 */
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Game.Core;

/// <summary>The kinds that are not drawn under their own name.</summary>
public static class SharedPictures
{
    /// <summary>
    /// Looked up once and not followed further, so a value must be a kind drawn under its own name.
    /// </summary>
    private static readonly Dictionary<Type_Object, Type_Object> DrawnAs = new()
    {
        [Room_Normal_F2_Bath_Room_Ceiling_Lights] = Room_Normal_F2_Ceiling_Lights,
        [Room_Haunted_F1_Chicken_Thighs] = Room_Normal_F1_Chicken_Thighs,
        [Room_Haunted_F1_Packaged_Bacon] = Room_Normal_F1_Bacon,
        [Room_Haunted_F1_Sandwich] = Room_Normal_F1_Sandwich,
        [Room_Haunted_F1_Sausage] = Room_Normal_F1_Sausage,
        [Room_Haunted_F1_Egg] = Room_Normal_F1_Egg,
        [Room_Haunted_Backyard_F1_Pumpkin_1] = Room_Haunted_Gate_F1_Pumpkin_2,
        [Room_Haunted_Backyard_F1_Pumpkin_2] = Room_Haunted_Gate_F1_Pumpkin_1,
        [Room_Haunted_Backyard_F1_Candle_6] = Room_Haunted_Backyard_F1_Candle_2,
        [Room_Haunted_Backyard_F1_Candle_7] = Room_Haunted_Backyard_F1_Candle_4,
        [Room_Haunted_Backyard_F1_Wall_Lamp] = Room_Haunted_Gate_F1_Wall_Lamp,
        [Room_Haunted_F2_Hall_Way_Wall_Lamp_2] = Room_Haunted_F2_Hall_Way_Wall_Lamp_1,
        [Room_Haunted_F2_Decor_Pumpkin_1] = Room_Haunted_Gate_F1_Pumpkin_2,
        [Room_Haunted_F2_Decor_Pumpkin_2] = Room_Haunted_Gate_F1_Pumpkin_4,
        [Room_Haunted_F2_Decor_Lamp_Secret_Room] = Room_Haunted_Gate_F1_Lamp,
    };

    /// <summary>The name of a kind's plain picture; its other looks add a suffix.</summary>
    public static string NameOf(Type_Object kind) => DrawnAs.GetValueOrDefault(kind, kind).ToString();
}
