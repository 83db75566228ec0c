namespace Quillmere.Game.Characters;

/// <summary>The colour in which one attachment of a slot is meant to be shown.</summary>
public sealed class Model_Color_Slot_Default
{
    public bool m_Is_Using_Gradient;
    public Color m_Color_Default;
    public Type_Color_Gradient m_Type_Color_Gradient;
}

/// <summary>One slot of the character's skeleton and the picture it shows for each part id. One without a name fills nothing.</summary>
public sealed class Data_Slot_Name
{
    private const int FirstEmotion = (int)Type_Eye.Emotion_Biglaugh;
    private const int EmotionCount = (int)Type_Eye.Emotion_Total - FirstEmotion;
    private const int FirstHalloween = (int)Type_Eye.Halloween_1_Butler;
    private const int LongestBasicRun = (int)Type_Mouth.Total;

    public Type_Tab_Make_Up m_Type_Slot;
    public bool m_Is_Hair_After;
    public bool m_Is_Shoe_Right;
    public bool m_Is_Eye_Right;
    public string m_Name_Slot = "";
    [Names<Picture>] public List<string> m_Attachment_Name = [];
    [Names<Picture>] public List<string> m_Attachment_Name_Emotion = [];
    [Names<Picture>] public List<string> m_Attachment_Name_NPC = [];
    public List<Model_Color_Slot_Default> m_All_Color_Defaults = [];

    /// <summary>The short form [tab, slot, picture], with "#" for the id. An id without a picture shows nothing.</summary>
    public static Data_Slot_Name Read(Yaml entry)
    {
        if (entry.Items is not [var tab, var slot, var pattern])
            throw entry.Error("a slot is [tab, slot, picture].");

        var data = new Data_Slot_Name
        {
            m_Type_Slot = Enum.Parse<Type_Tab_Make_Up>(tab.Text),
            m_Name_Slot = slot.Text,
            m_Attachment_Name = Drawn(pattern.Text, 0, LongestBasicRun),
            m_Attachment_Name_Emotion = Drawn(pattern.Text, FirstEmotion, EmotionCount),
        };
        return data.m_Attachment_Name.Count > 0 ? data : throw pattern.Error($"there is no Picture like '{pattern}'.");
    }

    public string Get_Name_Slot() => m_Name_Slot;

    /// <summary>The picture for a part id: empty for a negative id, none for one past its list.</summary>
    public string? Get_Attachment_Name(int id) => id switch
    {
        < 0 => "",
        >= FirstEmotion when m_Attachment_Name_Emotion.Count > 0 => Get_Attachment_Name_Emotion(id - FirstEmotion),
        >= FirstHalloween when m_Attachment_Name_NPC.Count > 0 => Get_Attachment_Name_NPC(id - FirstHalloween),
        _ => m_Attachment_Name.ElementAtOrDefault(id),
    };

    public string? Get_Attachment_Name_Emotion(int position) => m_Attachment_Name_Emotion.ElementAtOrDefault(position);

    public string? Get_Attachment_Name_NPC(int position) => m_Attachment_Name_NPC.ElementAtOrDefault(position);

    public Model_Color_Slot_Default? Get_Model_Color_Slot_Default(int id) =>
        id < m_Attachment_Name.Count ? m_All_Color_Defaults.ElementAtOrDefault(id) : null;

    private static List<string> Drawn(string pattern, int firstId, int count)
    {
        var names = Enumerable.Range(firstId, count).Select(id => pattern.Replace("#", Invariant.Text(id)))
            .Select(name => Engine.Current.Content.Has<Picture>(name) ? name : "").ToList();
        return names[..(names.FindLastIndex(name => name != "") + 1)];
    }
}
