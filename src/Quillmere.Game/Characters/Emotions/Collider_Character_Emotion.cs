namespace Quillmere.Game.Characters;

/// <summary>The trigger through which a character catches the emotion of a token that passes over it.</summary>
public sealed class Collider_Character_Emotion : Component
{
    public Tile_Character m_Tile_Character = null!;
    public Node m_Pos_Emotion_Effect = null!;
    public Vector3 offsetEmotePosition = Vector3.UnitY;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Tile_Emotion_Drag>()?.Get_Type_Anim() is not { } emotion)
            return;
        m_Tile_Character.Play_Anim_Character(emotion);
        Data_Manager.Instance?.m_Data_Effect.Get_Pref_Emotion(emotion)?.Make(null, m_Pos_Emotion_Effect.Position + offsetEmotePosition);
    }
}
