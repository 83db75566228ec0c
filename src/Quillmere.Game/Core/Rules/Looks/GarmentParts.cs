/*
 * Each kind of garment has its own enum of ids, and the same number recurs across them: 0 is H_1
 * as a hat and TC_1 as a shirt, so an id means something only together with its kind. Hats,
 * shirts, trousers, jackets and dresses are split by style, with basic from 0, polite from 1000,
 * colorful from 2000 and troll from 3000; Halloween, where present, starts at 4000. Members
 * without a written number take the previous one plus 1, so an insertion inside a run shifts all
 * ids after it up to the next written number, while an addition just before the total moves only
 * the total.
 */
namespace Quillmere.Game.Core;

/// <summary>Hat ids.</summary>
public enum Type_Hat
{
    None = -1,
    /// <summary>
    /// From here on the number in a name is no guide to the id: H_14 is 13, but H_14_1_Noel_Normal
    /// comes after H_17_Noel_Wool_Hat and is 17. Basic_Hat_Total is 19.
    /// </summary>
    H_1 = 0, H_2, H_3, H_4, H_5, H_6, H_7, H_8, H_9, H_10, H_11, H_12, H_13, H_14, H_15, H_16_Noel_Reindeer_Horn, H_17_Noel_Wool_Hat,
    H_14_1_Noel_Normal, H_15_1_Noel_Elf, Basic_Hat_Total,
    /// <summary>
    /// Ten hats, 1000 to 1009, so Polite_Hat_Total is 1010. It bounds a loop that starts at 1000;
    /// the count is the total less 1000.
    /// </summary>
    Polite_Hat_1 = 1000, Polite_Hat_2, Polite_Hat_3, Polite_Hat_4, Polite_Hat_5, Polite_Hat_6, Polite_Hat_7, Polite_Hat_8, Polite_Hat_9,
    Polite_Hat_10, Polite_Hat_Total,
    Colorful_Hat_1 = 2000, Colorful_Hat_2, Colorful_Hat_3, Colorful_Hat_4, Colorful_Hat_5, Colorful_Hat_6, Colorful_Hat_7, Colorful_Hat_8,
    Colorful_Hat_9, Colorful_Hat_10, Colorful_Hat_Total,
    Troll_Hat_1 = 3000, Troll_Hat_2, Troll_Hat_3, Troll_Hat_4, Troll_Hat_5, Troll_Hat_6, Troll_Hat_7, Troll_Hat_8, Troll_Hat_9,
    Troll_Hat_10, Troll_Hat_Total,
    /// <summary>
    /// The seven sets have the numbers they have in the face and hair enums, so 4002 is the
    /// monster's hat as well as the monster's eyes.
    /// </summary>
    Halloween_1_Butler = 4000, Halloween_2_Clown, Halloween_3_Monster, Halloween_4_Ghost, Halloween_5_Purple, Halloween_6_Midnight,
    Halloween_7_Wizard, Halloween_Total,
}

/// <summary>Shirt ids.</summary>
public enum Type_Shirt
{
    None = -1,
    /// <summary>
    /// The Noel sweaters continue the basic run, from 19 to 21, which makes Basic_Shirt_Total 22.
    /// </summary>
    TC_1 = 0, TC_2, TC_3, TC_4, TC_5, TC_6, TC_7, TC_8, TC_9, TC_10, TC_11, TC_12, TC_13, TC_14, TC_15, TC_16, TC_17, TC_18, TC_19,
    TC_20_Noel_Brown_Sweater, TC_21_Noel_Blue_Sweater, TC_22_Noel_Black_Sweater, Basic_Shirt_Total,
    Polite_Shirt_1 = 1000, Polite_Shirt_2, Polite_Shirt_3, Polite_Shirt_4, Polite_Shirt_5, Polite_Shirt_6, Polite_Shirt_7, Polite_Shirt_8,
    Polite_Shirt_9, Polite_Shirt_10, Polite_Shirt_Total,
    Colorful_Shirt_1 = 2000, Colorful_Shirt_2, Colorful_Shirt_3, Colorful_Shirt_4, Colorful_Shirt_5, Colorful_Shirt_6, Colorful_Shirt_7,
    Colorful_Shirt_8, Colorful_Shirt_9, Colorful_Shirt_10, Colorful_Shirt_Total,
    Troll_Shirt_1 = 3000, Troll_Shirt_2, Troll_Shirt_3, Troll_Shirt_4, Troll_Shirt_5, Troll_Shirt_6, Troll_Shirt_7, Troll_Shirt_8,
    Troll_Shirt_9, Troll_Shirt_10, Troll_Shirt_Total,
    Halloween_1_Butler = 4000, Halloween_2_Clown, Halloween_3_Monster, Halloween_4_Ghost, Halloween_5_Purple, Halloween_6_Midnight,
    Halloween_7_Wizard, Halloween_Total,
}

/// <summary>Ids of trousers and skirts.</summary>
public enum Type_Pant
{
    None = -1,
    /// <summary>
    /// Fifteen ids, 0 to 14. The next style starts at 1000, so a loop over all trousers has to go
    /// run by run and skip the totals.
    /// </summary>
    BC1 = 0, BC2, BC3, BC4, BC5, BC6, BC7, BC8, BC9, BC10, BC11, BC12, BC13, BC14, BC15, Basic_Pant_Total,
    Polite_Pant_1 = 1000, Polite_Pant_2, Polite_Pant_3, Polite_Pant_4, Polite_Pant_5, Polite_Pant_6, Polite_Pant_7, Polite_Pant_8,
    Polite_Pant_9, Polite_Pant_10, Polite_Pant_Total,
    Colorful_Pant_1 = 2000, Colorful_Pant_2, Colorful_Pant_3, Colorful_Pant_4, Colorful_Pant_5, Colorful_Pant_6, Colorful_Pant_7,
    Colorful_Pant_8, Colorful_Pant_9, Colorful_Pant_10, Colorful_Pant_Total,
    /// <summary>
    /// The last run for trousers: there is no Halloween one, so a set number such as 4000 names
    /// nothing here.
    /// </summary>
    Troll_Pant_1 = 3000, Troll_Pant_2, Troll_Pant_3, Troll_Pant_4, Troll_Pant_5, Troll_Pant_6, Troll_Pant_7, Troll_Pant_8, Troll_Pant_9,
    Troll_Pant_10, Troll_Pant_Total,
}

/// <summary>Jacket ids.</summary>
public enum Type_Jacket
{
    None = -1,
    /// <summary>
    /// Eleven ids, 0 to 10, with Basic_Jacket_Total at 11.
    /// </summary>
    JC_1 = 0, JC_2, JC_3, JC_4, JC_5, JC_6, JC_7, JC_8, JC_9, JC_10, JC_11, Basic_Jacket_Total,
    Polite_Jacket_1 = 1000, Polite_Jacket_2, Polite_Jacket_3, Polite_Jacket_4, Polite_Jacket_5, Polite_Jacket_6, Polite_Jacket_7,
    Polite_Jacket_8, Polite_Jacket_9, Polite_Jacket_10, Polite_Jacket_Total,
    Colorful_Jacket_1 = 2000, Colorful_Jacket_2, Colorful_Jacket_3, Colorful_Jacket_4, Colorful_Jacket_5, Colorful_Jacket_6,
    Colorful_Jacket_7, Colorful_Jacket_8, Colorful_Jacket_9, Colorful_Jacket_10, Colorful_Jacket_Total,
    /// <summary>
    /// Jackets, like trousers, end with this run and have no Halloween ids.
    /// </summary>
    Troll_Jacket_1 = 3000, Troll_Jacket_2, Troll_Jacket_3, Troll_Jacket_4, Troll_Jacket_5, Troll_Jacket_6, Troll_Jacket_7, Troll_Jacket_8,
    Troll_Jacket_9, Troll_Jacket_10, Troll_Jacket_Total,
}

/// <summary>Dress ids.</summary>
public enum Type_Dress
{
    None = -1,
    /// <summary>
    /// Three dresses share the label FC17 but have ids of their own: green is 16, pink 17 and the
    /// red cloak 18. Basic_Dress_Total is therefore 19, not 17.
    /// </summary>
    FC1 = 0, FC2, FC3, FC4, FC5, FC6, FC7, FC8, FC9, FC10, FC11, FC12, FC13, FC14, FC15_Noel_Red, FC16_Noel_Blue, FC17_Noel_Green,
    FC17_Noel_Pink, FC17_Noel_Red_Cloak, Basic_Dress_Total,
    Polite_Dress_1 = 1000, Polite_Dress_2, Polite_Dress_3, Polite_Dress_4, Polite_Dress_5, Polite_Dress_6, Polite_Dress_7, Polite_Dress_8,
    Polite_Dress_9, Polite_Dress_10, Polite_Dress_Total,
    Colorful_Dress_1 = 2000, Colorful_Dress_2, Colorful_Dress_3, Colorful_Dress_4, Colorful_Dress_5, Colorful_Dress_6, Colorful_Dress_7,
    Colorful_Dress_8, Colorful_Dress_9, Colorful_Dress_10, Colorful_Dress_Total,
    Troll_Dress_1 = 3000, Troll_Dress_2, Troll_Dress_3, Troll_Dress_4, Troll_Dress_5, Troll_Dress_6, Troll_Dress_7, Troll_Dress_8,
    Troll_Dress_9, Troll_Dress_10, Troll_Dress_Total,
    Halloween_1_Butler = 4000, Halloween_2_Clown, Halloween_3_Monster, Halloween_4_Ghost, Halloween_5_Purple, Halloween_6_Midnight,
    Halloween_7_Wizard, Halloween_Total,
}

/// <summary>Shoe ids.</summary>
public enum Type_Shoe
{
    None = -1,
    /// <summary>
    /// Shoes have no style runs: the ids go from 0 to 22, Total is 23, and the next named id is
    /// 4000.
    /// </summary>
    S1 = 0, S2, S3, S4, S5, S6, S7, S8, S9, S10, S11, S12, S13, S14, S15, S16, S17, S18, S19, S20_Noel_Red, S21_Noel_Violet,
    S22_Noel_Green, S23_Noel_Black, Total,
    Halloween_1_Butler = 4000, Halloween_2_Clown, Halloween_3_Monster, Halloween_4_Ghost, Halloween_5_Purple, Halloween_6_Midnight,
    Halloween_7_Wizard, Halloween_Total,
}

/// <summary>Accessory ids.</summary>
public enum Type_Accessory
{
    None = -1,
    /// <summary>
    /// A single run, 0 to 9, so Total is both the bound and the count, 10.
    /// </summary>
    W1 = 0, W2, W3, W4, W5, W6, W7, W8, W9, W10, Total,
}
