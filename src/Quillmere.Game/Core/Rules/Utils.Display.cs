namespace Quillmere.Game.Core;

// Animation names, sorting layers, directions and angles.
public static partial class Utils
{
    private static readonly Dictionary<Type_Anim_Character, string> CharacterAnimations = new()
    {
        [Type_Anim_Character.Hold] = "hold",
        [Type_Anim_Character.Hold_To_Left] = "hold-to-left",
        [Type_Anim_Character.Hold_To_Left_Idle] = "hold-to-left-idle",
        [Type_Anim_Character.Hold_To_Left_To_Idle] = "hold-to-left-to-idle",
        [Type_Anim_Character.Hold_To_Right] = "hold-to-right",
        [Type_Anim_Character.Hold_To_Right_Idle] = "hold-to-right-idle",
        [Type_Anim_Character.Hold_To_Right_To_Idle] = "hold-to-right-to-idle",
        [Type_Anim_Character.Put_Down] = "put-down",
        [Type_Anim_Character.Vay_Tay] = "vaytay",
        [Type_Anim_Character.Idle_To_Sit] = "idle-to-sit",
        [Type_Anim_Character.Sit] = "sit",
        [Type_Anim_Character.Idle_To_Lie] = "idle-to-lie",
        [Type_Anim_Character.Lie] = "lie",
        [Type_Anim_Character.Eat] = "eat",
        [Type_Anim_Character.Eat_Sit] = "eat-sit",
        [Type_Anim_Character.Slide] = "slide",
        [Type_Anim_Character.Slide_To_Idle] = "slide-to-idle",
    };

    private static readonly Dictionary<string, (int Rank, int Depth)> BackLayers = new()
    {
        ["Background_2_Day"] = (-4, 0),
        ["Background_2"] = (-3, 3000),
        ["Window"] = (-2, 2000),
        ["Background"] = (-1, 1000),
    };

    public static string Get_Name_Anim_Character(Type_Anim_Character animation) => CharacterAnimations.GetValueOrDefault(animation, "idle");

    public static string Get_Name_Anim_Door(Type_Anim_Door animation) => animation switch
    {
        Type_Anim_Door.Open_Idle => "open-idle",
        Type_Anim_Door.Close => "close",
        Type_Anim_Door.Close_Idle => "close-idle",
        _ => "open",
    };

    /// <summary>Ranks a sorting layer for picking: higher is in front, and everything from "Default" on is 0.</summary>
    public static int Get_ID_Sorting_Layer(string? layer) => BackLayers.GetValueOrDefault(layer ?? "").Rank;

    /// <summary>What a sorting layer adds to an object's z.</summary>
    public static int Convert_Z_Sorting_Layer(string? layer) => BackLayers.GetValueOrDefault(layer ?? "").Depth;

    public static Type_Direction Get_Reflect_Direction(Type_Direction direction) => direction switch
    {
        Type_Direction.Left => Type_Direction.Right,
        Type_Direction.Top => Type_Direction.Bottom,
        Type_Direction.Bottom => Type_Direction.Top,
        _ => Type_Direction.Left,
    };

    /// <summary>
    /// The angle in degrees of a clock hand that shows <paramref name="value"/> on a dial of <paramref name="max_Value"/>.
    /// </summary>
    public static float Calculator_Angle_360(float value, float max_Value) => 360 - value / max_Value * 360;
}
