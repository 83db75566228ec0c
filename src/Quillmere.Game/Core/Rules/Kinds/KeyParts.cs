/*
 * Two integer keys tell apart objects that share a kind: one for the variant, one for the copy.
 * The number counts here, not the name, because a C# enum can hold any int: a value with no named
 * member still works, and prints as its digits. Both keys start at 0 under a name that ends in 1,
 * with -1 for none.
 */
namespace Quillmere.Game.Core;

/// <summary>The variant within a kind: a character's skin slot, a garment's id. Any number is a valid value.</summary>
public enum Type_Sub_Object
{
    None = -1,
    /// <summary>
    /// A garment id such as 1003 has no name in this enum and is carried as the bare number.
    /// </summary>
    Sub_Object_1 = 0,
}

/// <summary>The copy number of an object. Copies go on past the named members.</summary>
public enum Type_Sub_Object_2
{
    None = -1,
    /// <summary>
    /// Each number is one less than the one in its name: Sub_Object_10 is 9 and Sub_Object_99 is
    /// 98.
    /// </summary>
    Sub_Object_1 = 0, Sub_Object_2, Sub_Object_3, Sub_Object_4, Sub_Object_5, Sub_Object_6, Sub_Object_7, Sub_Object_8, Sub_Object_9,
    Sub_Object_10, Sub_Object_11, Sub_Object_12, Sub_Object_13, Sub_Object_14, Sub_Object_15, Sub_Object_16, Sub_Object_17, Sub_Object_18,
    Sub_Object_19, Sub_Object_20, Sub_Object_21, Sub_Object_22, Sub_Object_23, Sub_Object_24, Sub_Object_25, Sub_Object_26, Sub_Object_27,
    Sub_Object_28, Sub_Object_29, Sub_Object_30, Sub_Object_31, Sub_Object_32, Sub_Object_33, Sub_Object_34, Sub_Object_35, Sub_Object_36,
    Sub_Object_37, Sub_Object_38, Sub_Object_39, Sub_Object_40, Sub_Object_41, Sub_Object_42, Sub_Object_43, Sub_Object_44, Sub_Object_45,
    Sub_Object_46, Sub_Object_47, Sub_Object_48, Sub_Object_49, Sub_Object_50, Sub_Object_51, Sub_Object_52, Sub_Object_53, Sub_Object_54,
    Sub_Object_55, Sub_Object_56, Sub_Object_57, Sub_Object_58, Sub_Object_59, Sub_Object_60, Sub_Object_61, Sub_Object_62, Sub_Object_63,
    Sub_Object_64, Sub_Object_65, Sub_Object_66, Sub_Object_67, Sub_Object_68, Sub_Object_69, Sub_Object_70, Sub_Object_71, Sub_Object_72,
    Sub_Object_73, Sub_Object_74, Sub_Object_75, Sub_Object_76, Sub_Object_77, Sub_Object_78, Sub_Object_79, Sub_Object_80, Sub_Object_81,
    Sub_Object_82, Sub_Object_83, Sub_Object_84, Sub_Object_85, Sub_Object_86, Sub_Object_87, Sub_Object_88, Sub_Object_89, Sub_Object_90,
    Sub_Object_91, Sub_Object_92, Sub_Object_93, Sub_Object_94, Sub_Object_95, Sub_Object_96, Sub_Object_97, Sub_Object_98, Sub_Object_99,
    /// <summary>
    /// Comes to 99, the count of the named copies. It is no upper limit: a hundredth copy has this
    /// same number.
    /// </summary>
    Total,
}
