namespace Quillmere.Game.Characters;

/// <summary>The face of one emotion. A part of -1 stays as it is.</summary>
public sealed class Data_Anim_Emotion
{
    public int m_Id_Color_Skin = LookParts.None;
    public Type_Eye m_Type_Eye = Type_Eye.None;
    public Type_Mouth m_Type_Mouth = Type_Mouth.None;
    public Type_Cheek m_Type_Cheek = Type_Cheek.None;

    /// <summary>The short form: the one name that the face's eyes, mouth and cheeks share.</summary>
    public static Data_Anim_Emotion Parse(string face) => new()
    {
        m_Type_Eye = Enum.Parse<Type_Eye>(face),
        m_Type_Mouth = Enum.Parse<Type_Mouth>(face),
        m_Type_Cheek = Enum.Parse<Type_Cheek>(face),
    };
}

/// <summary>The faces, in the order of the emotions of <see cref="Type_Anim_Character"/>.</summary>
public sealed class Data_Anim_Emotion_Manager
{
    public List<Data_Anim_Emotion> m_All_Data_Anims = [];

    public Data_Anim_Emotion Get_Data_Anim_Emotion(Type_Anim_Character emotion) => m_All_Data_Anims.Cycled((int)emotion);
}

/// <summary>The emotions offered in one posture.</summary>
public sealed class Data_Main_Anim_Character
{
    public List<Type_Anim_Character> m_Data_Anim_Character = [];

    public List<Type_Anim_Character> Get_Data_Anim_Character() => m_Data_Anim_Character;
}

/// <summary>The emotions on offer, in the order of <see cref="Type_Main_Anim_Character"/>.</summary>
public sealed class Data_Main_Anim_Character_Manager
{
    public List<Data_Main_Anim_Character> m_All_Group_Anim_Character = [];

    public Data_Main_Anim_Character Get_Data_Main_Anim_Character(Type_Main_Anim_Character posture) =>
        m_All_Group_Anim_Character.Cycled((int)posture);
}
