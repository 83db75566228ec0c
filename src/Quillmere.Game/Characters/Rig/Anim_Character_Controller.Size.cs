namespace Quillmere.Game.Characters;

// The scale that shows a body's size, which depends on where the figure stands.
public sealed partial class Anim_Character_Controller
{
    public const float m_Scale_Body_Small = 0.504f;
    public const float m_Scale_Body_Medium = 0.672f;
    public const float m_Scale_Body_Huge = 0.84f;

    private const float CreatorZoom = 1.2f;

    /// <summary>The node that is scaled; the rig's own when unset. Outside the character scene the rig ends with it.</summary>
    public Node? m_Obj_Scale;

    /// <summary>A room figure takes its body's scale only when it has this.</summary>
    public Node? m_Obj_Shadow;

    /// <summary>The figure stands on a screen, and is scaled in canvas units.</summary>
    public bool m_Is_From_UI;
    public float m_Time_Anim_Body = 0.5f;
    public Ease m_Type_Anim_Body = Ease.InOutBack;

    private bool m_Is_Set_Data_From_UI;
    private Tween? m_Tween_Scale;

    public static float Get_Scale_Body_In_UI_Character(Type_Body body) => body switch
    {
        Type_Body.Small => 63,
        Type_Body.High => 105,
        _ => 84,
    };

    public static float Get_Scale_Body(Type_Body body) => body switch
    {
        Type_Body.Small => m_Scale_Body_Small,
        Type_Body.High => m_Scale_Body_Huge,
        _ => m_Scale_Body_Medium,
    };

    public void Apply_Change_Body(bool is_Animated, bool is_From_Creator)
    {
        if ((Type_Body?)m_Model_Data_Character?.m_Type_Body is not ({ } body and >= Type_Body.Small and <= Type_Body.High))
            return;
        var target = m_Obj_Scale.Exists() ? m_Obj_Scale : Node;
        if (is_Animated && !m_Is_From_UI && !m_Is_Set_Data_From_UI)
        {
            m_Tween_Scale?.Kill();
            m_Tween_Scale = target.ScaleTo(Get_Scale_Body(body) * CreatorZoom, m_Time_Anim_Body).Eased(m_Type_Anim_Body);
            return;
        }
        target.LocalScale = new Vector3(Scale_At_Once(body, is_From_Creator));
    }

    private float Scale_At_Once(Type_Body body, bool is_From_Creator)
    {
        if (m_Is_From_UI)
            return Get_Scale_Body_In_UI_Character(body);
        if (m_Is_Set_Data_From_UI)
            return is_From_Creator ? CreatorZoom : 1;
        if (is_From_Creator)
            return Get_Scale_Body(body) * CreatorZoom;
        return m_Obj_Shadow.Exists() ? Get_Scale_Body(body) : 1;
    }
}
