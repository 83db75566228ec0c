namespace Quillmere.Game.Props;

/// <summary>A closet with a part that slides: to <see cref="m_Open_Position"/> when it closes, and back when it opens.</summary>
public sealed class Door_Anim_Closet_Click : Door_Anim_Click
{
    private const float SlideSeconds = 1f;

    public Node m_Closet_Transform = null!;
    public Vector3 m_Close_Position, m_Open_Position;

    private Tween? slide;

    public override void On_Ready_Update_UI(bool is_From_Start)
    {
        base.On_Ready_Update_UI(is_From_Start);
        var (from, to) = m_Status_Object == Status_Object.Off ? (m_Close_Position, m_Open_Position) : (m_Open_Position, m_Close_Position);
        slide?.Kill();
        m_Closet_Transform.LocalPosition = from;
        slide = m_Closet_Transform.MoveLocalTo(to, SlideSeconds);
    }

    // The slide is its transition, so the figure's are not waited for.
    protected override void InitAnimationData() => timeToOpenDoorMax = timeToCloseDoorMax = 0;
}

/// <summary>Bars that are drawn on one sorting layer when open and on another when closed.</summary>
public sealed class Door_Prison_Anim_Click : Door_Anim_Click
{
    public string openLayerName = "Default", closeLayerName = "Default";
    public Renderer doorMesh = null!;

    public override void On_Ready_Update_UI(bool is_From_Start)
    {
        base.On_Ready_Update_UI(is_From_Start);
        doorMesh.SortingLayer = IsOpen ? openLayerName : closeLayerName;
    }
}

/// <summary>A lid: the object takes children only while it is open.</summary>
public sealed class Toilet_Controller : Door_Anim_Click
{
    public Base_Object m_BaseObject = null!;

    public override void On_Ready_Update_UI(bool is_From_Start)
    {
        base.On_Ready_Update_UI(is_From_Start);
        m_BaseObject.m_Is_Has_Children = IsOpen;
    }
}
