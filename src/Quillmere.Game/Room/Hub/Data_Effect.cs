/*
 * Finds an effect's template by casting an enum value to an array index, so each array must keep
 * the order of its enum.
 */
namespace Quillmere.Game.Room;

public enum Type_Effect
{
    /// <summary>
    /// Later members count up from here: Smoke_Move_Bus is 2 and asks for index 2.
    /// </summary>
    Water_Tree = 0,
    Smoke_Clothes,
    Smoke_Move_Bus,
}

/// <summary>The templates of a room's effects.</summary>
public sealed class Data_Effect
{
    /// <summary>By <see cref="Type_Effect"/>.</summary>
    public Template[] m_Pref_All_Effect_Refereces = [];

    /// <summary>By emotion.</summary>
    public Template[] m_Pref_Emotion_Effect_Refereces = [];

    public Template? Get_Pref_Effect(Type_Effect type_Effect) => m_Pref_All_Effect_Refereces.Wrapped((int)type_Effect);

    public Template? Get_Pref_Emotion(Type_Anim_Character emotion) => m_Pref_Emotion_Effect_Refereces.Wrapped((int)emotion);
}
