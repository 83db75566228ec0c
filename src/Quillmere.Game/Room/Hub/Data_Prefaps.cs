namespace Quillmere.Game.Room;

/// <summary>The templates from which objects are made. One table serves every room, so anything may be carried anywhere.</summary>
public sealed class Data_Prefaps(IReadOnlyDictionary<Type_Object, Template> kinds, Template? emotionToken)
{
    /// <summary>A template is chosen by kind alone; none for a kind that only ever stands in its scene.</summary>
    public Template? Get_Pref_Objects(Model_Key_Object? key) => key is null ? null : kinds.GetValueOrDefault(key.m_Type_Object);

    /// <summary>Every hat is made alike, and takes its picture from its id.</summary>
    public Template? Get_Pref_Object_Hat(int id_Sub) => Get_Pref_Objects(new(Type_Object.Room_Normal_F2_Hat, id_Sub));

    /// <summary>The template of a character in the tray.</summary>
    public Template? Get_Pref_Character(Type_Character type_Character) =>
        kinds.GetValueOrDefault(type_Character == Type_Character.Default ? Type_Object.Character_Default : Type_Object.Character);

    /// <summary>The emotion icon that is dragged from the emotion bar.</summary>
    public Template? m_Pref_Tile_Emotion { get; } = emotionToken;

    public Template? Get_Pref_Tile_Emotion() => m_Pref_Tile_Emotion;
}
