namespace Quillmere.Game.Room;

/// <summary>Says what posture a character takes on a chair, a bed or the like.</summary>
public sealed class Object_Interact_With_Character : Component
{
    public Type_Anim_Character m_Target_Anim_Character;
    public Type_Direction m_Direction_Anim = Type_Direction.Right;

    // Where a character of each size lies.
    public Node? m_Pos_Lie_Small;
    public Node? m_Pos_Lie_Medium;
    public Node? m_Pos_Lie_Huge;

    public Type_Anim_Character Get_Target_Anim_Character()
    {
        Log.Trace("=====> Get_Target_Anim_Character");
        return m_Target_Anim_Character;
    }

    public Type_Direction Get_Type_Direction_Anim() => m_Direction_Anim;

    public Vector3 Get_Pos_Move_Auto_Character(Type_Body body) =>
        ((body == Type_Body.High ? m_Pos_Lie_Huge : body == Type_Body.Small ? m_Pos_Lie_Small : null) ?? m_Pos_Lie_Medium ?? Node).Position;
}
