/*
 * Numeric ids stand for a character's body size, facial features and hair. Apart from body size,
 * each enum is split into runs with fixed starts: 0 for the first, 500 for emotions, 1000 and 2000
 * for more hair, 4000 for Halloween. The gaps let one run grow without moving the next. A total
 * closes each run at one past its last id, so it is an exclusive bound, and a count only where the
 * run starts at 0.
 */
namespace Quillmere.Game.Core;

/// <summary>Body sizes.</summary>
public enum Type_Body
{
    Small = 0, Medium, High,
}

/// <summary>Eye ids.</summary>
public enum Type_Eye
{
    /// <summary>
    /// None gets -1 by following Hide. A test for None alone misses Hide, while a test for below 0
    /// catches both.
    /// </summary>
    Hide = -2, None,
    EY1 = 0, EY2, EY3, EY4, EY5, EY6, EY7, EY8, EY9, EY10, EY11, EY12, EY13, EY14, EY15, EY16, EY17, EY18, EY19, EY20, Total,
    /// <summary>
    /// Runs from 500 to 515, with Emotion_Total at 516. Mouths and cheeks list the same names in
    /// the same order, so 505 is Emotion_Lanh in all three; a new emotion needs the same place in
    /// each to keep that.
    /// </summary>
    Emotion_Biglaugh = 500, Emotion_Buon_Ngu, Emotion_Buon_Non, Emotion_Sad, Emotion_Scare, Emotion_Lanh, Emotion_Love,
    Emotion_Ngac_Nhien, Emotion_Ngai_Ngung, Emotion_Rung_Rung, Emotion_That_Vong, Emotion_Them_An, Emotion_Tinh_Nghich, Emotion_Tuc_Gian,
    Emotion_Vui_Ve, Emotion_Cuoi_Mim, Emotion_Total,
    /// <summary>
    /// Seven sets, 4000 to 4006, numbered alike for eyes, mouths, eyebrows, cheeks and hair: 4001
    /// is the clown in each.
    /// </summary>
    Halloween_1_Butler = 4000, Halloween_2_Clown, Halloween_3_Monster, Halloween_4_Ghost, Halloween_5_Purple, Halloween_6_Midnight,
    Halloween_7_Wizard, Halloween_Total,
}

/// <summary>Mouth ids.</summary>
public enum Type_Mouth
{
    None = -1,
    MO1 = 0, MO2, MO3, MO4, MO5, MO6, MO7, MO8, MO9, MO10, MO11, MO12, MO13, MO14, MO15, MO16, MO17, MO18, MO19, MO20, MO21, MO22, MO23,
    MO24, MO25, MO26, MO27, MO28, MO29, MO30, Total,
    /// <summary>
    /// Not every name lies 500 above its namesake in Type_Anim_Character: Sad is 3 there and 503
    /// here, but Biglaugh is 15 there and 500 here.
    /// </summary>
    Emotion_Biglaugh = 500, Emotion_Buon_Ngu, Emotion_Buon_Non, Emotion_Sad, Emotion_Scare, Emotion_Lanh, Emotion_Love,
    Emotion_Ngac_Nhien, Emotion_Ngai_Ngung, Emotion_Rung_Rung, Emotion_That_Vong, Emotion_Them_An, Emotion_Tinh_Nghich, Emotion_Tuc_Gian,
    Emotion_Vui_Ve, Emotion_Cuoi_Mim, Emotion_Total,
    Halloween_1_Butler = 4000, Halloween_2_Clown, Halloween_3_Monster, Halloween_4_Ghost, Halloween_5_Purple, Halloween_6_Midnight,
    Halloween_7_Wizard, Halloween_Total,
}

/// <summary>Eyebrow ids.</summary>
public enum Type_Eyebrow
{
    None = -1,
    /// <summary>
    /// Eyebrows have no emotion run, so an emotion's number such as 503 names nothing here.
    /// </summary>
    EB1 = 0, EB2, EB3, EB4, EB5, EB6, EB7, EB8, EB9, EB10, EB11, EB12, EB13, EB14, EB15, EB16, EB17, EB18, EB19, EB20, Total,
    Halloween_1_Butler = 4000, Halloween_2_Clown, Halloween_3_Monster, Halloween_4_Ghost, Halloween_5_Purple, Halloween_6_Midnight,
    Halloween_7_Wizard, Halloween_Total,
}

/// <summary>Cheek ids.</summary>
public enum Type_Cheek
{
    None = -1,
    BL1 = 0, BL2, BL3, BL4, BL5, BL6, BL7, BL8, BL9, BL10, BL11, BL12, BL13, BL14, BL15, BL16, BL17, BL18, BL19, BL20, BL21, BL22, Total,
    Emotion_Biglaugh = 500, Emotion_Buon_Ngu, Emotion_Buon_Non, Emotion_Sad, Emotion_Scare, Emotion_Lanh, Emotion_Love,
    Emotion_Ngac_Nhien, Emotion_Ngai_Ngung, Emotion_Rung_Rung, Emotion_That_Vong, Emotion_Them_An, Emotion_Tinh_Nghich, Emotion_Tuc_Gian,
    Emotion_Vui_Ve, Emotion_Cuoi_Mim, Emotion_Total,
    Halloween_1_Butler = 4000, Halloween_2_Clown, Halloween_3_Monster, Halloween_4_Ghost, Halloween_5_Purple, Halloween_6_Midnight,
    Halloween_7_Wizard, Halloween_Total,
}

/// <summary>Hair ids; the run from 1000 is back hair.</summary>
public enum Type_Hair
{
    None = -1,
    FH1_f = 0, FH2_f, FH3_f, FH4_f, FH5_f, FH6_f, FH7_f, FH8_f, FH9_f, FH10_f, FH11_f, FH12_f, FH13_f, FH14_f, FH15_f, FH16_f,
    Type_1_Total,
    /// <summary>
    /// Names start at FH10, so the offset is the name's number less 10: Type_2_FH12 is 1002.
    /// Type_2_Total is 1010 for ten styles.
    /// </summary>
    Type_2_FH10 = 1000, Type_2_FH11, Type_2_FH12, Type_2_FH13, Type_2_FH14, Type_2_FH15, Type_2_FH16, Type_2_FH17, Type_2_FH18,
    Type_2_FH19, Type_2_Total,
    /// <summary>
    /// Repeats the FH numbers of the run before, 1000 higher: Type_3_FH12 is 2002. The prefix is
    /// what tells the two apart.
    /// </summary>
    Type_3_FH10 = 2000, Type_3_FH11, Type_3_FH12, Type_3_FH13, Type_3_FH14, Type_3_FH15, Type_3_FH16, Type_3_FH17, Type_3_FH18,
    Type_3_FH19, Type_3_Total,
    Halloween_1_Butler = 4000, Halloween_2_Clown, Halloween_3_Monster, Halloween_4_Ghost, Halloween_5_Purple, Halloween_6_Midnight,
    Halloween_7_Wizard, Halloween_Total,
}
