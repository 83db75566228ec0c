/*
 * Picks the picture for an object's status by handing the key to StatePictures, which finds the
 * drawings by name and caches them. Get_Sprite turns away only the two family house floors, while
 * each per-floor method gives none unless the key's kind belongs to its floor. The index arguments
 * have no effect.
 */
using static Quillmere.Game.Core.Type_House;

namespace Quillmere.Game.Core;

/// <summary>The <see cref="StatePictures"/> of the haunted house, the mall and the Christmas house.</summary>
public sealed class Sprite_Base
{
    /// <summary>
    /// Not filled in here, so it stays null until the owner assigns it.
    /// </summary>
    public Data_Sprite_Cake_Maker? m_Data_Sprite_Cake_Maker;

    public Data_Sprite_Cake_Maker? Get_Data_Sprite_Cake_Maker() => m_Data_Sprite_Cake_Maker;

    /// <summary>Goes by the kind's own floor, whatever <paramref name="type_House"/> says.</summary>
    public Picture? Get_Sprite(Type_House type_House, Model_Key_Object? key, int status, int index = 0) =>
        key is null || Utils.Get_Type_House(key.m_Type_Object) is House_Normal_Floor_1 or House_Normal_Floor_2
            ? null
            : StatePictures.Get(key, status);

    /// <summary>
    /// With a plain and an "-off" picture, status 0 gives plain, 1 gives off and 2 wraps to plain.
    /// </summary>
    public Picture? Get_Sprite_Room_Haunted_Gate_F1(Model_Key_Object? key, int status, int index = 0) =>
        StatePictures.OfFloor(House_Haunted_Floor_1_Gate, key, status);

    public Picture? Get_Sprite_Room_Haunted_F1(Model_Key_Object? key, int status, int index = 0) =>
        StatePictures.OfFloor(House_Haunted_Floor_1, key, status);

    public Picture? Get_Sprite_Room_Haunted_Backyard_F1(Model_Key_Object? key, int status, int index = 0) =>
        StatePictures.OfFloor(House_Haunted_Floor_1_Backyard, key, status);

    public Picture? Get_Sprite_Room_Haunted_Basement_F1(Model_Key_Object? key, int status, int index = 0) =>
        StatePictures.OfFloor(House_Haunted_Floor_1_Basement, key, status);

    /// <summary>
    /// The floor test reads the key's own kind, before SharedPictures swaps the name, so borrowing
    /// a gate picture does not make a thing count as the gate's.
    /// </summary>
    public Picture? Get_Sprite_Room_Haunted_F2(Model_Key_Object? key, int status, int index = 0) =>
        StatePictures.OfFloor(House_Haunted_Floor_2, key, status);

    /// <summary>
    /// For the fruit cup pass the colour value unchanged, since StatePictures.Get itself subtracts
    /// White.
    /// </summary>
    public Picture? Get_Sprite_Room_Mall_F1(Model_Key_Object? key, int status, int index = 0) =>
        StatePictures.OfFloor(House_Mall_Floor_1, key, status);

    public Picture? Get_Sprite_Room_Mall_F2(Model_Key_Object? key, int status, int index = 0) =>
        StatePictures.OfFloor(House_Mall_Floor_2, key, status);

    public Picture? Get_Sprite_Room_Mall_F3(Model_Key_Object? key, int status, int index = 0) =>
        StatePictures.OfFloor(House_Mall_Floor_3, key, status);

    public Picture? Get_Sprite_Room_Noel_F1(Model_Key_Object? key, int status, int index = 0) =>
        StatePictures.OfFloor(House_Noel_Floor_1, key, status);
}
