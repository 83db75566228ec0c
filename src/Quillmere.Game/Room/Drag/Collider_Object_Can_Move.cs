namespace Quillmere.Game.Room;

public enum Type_Drop_Object
{
    /// <summary>A fall onto one target object.</summary>
    Normal = 0,

    /// <summary>A fall into a target's auto-drop holder.</summary>
    Auto_Drop,
}

/// <summary>Names the object that a collider belongs to. One of an object's is also its drop detector, which ends its falls.</summary>
public class Collider_Object_Can_Move : Component
{
    public Base_Object m_Base_Object = null!;

    /// <summary>This collider serves only the search for a character's seat.</summary>
    public bool m_Is_Using_Move_Character;

    /// <summary>What lands on the owner does not bounce.</summary>
    public bool m_Is_Lock_Do_Gravity;

    private Type_Drop_Object m_Type_Drop_Object;
    private int m_Id_Target;
    private float startY;

    public bool m_Is_Dropping { get; private set; }

    public void Set_Is_Dropping(Type_Drop_Object kind, int id_Target) =>
        (m_Type_Drop_Object, m_Id_Target, m_Is_Dropping, startY) = (kind, id_Target, true, m_Base_Object.Get_Pos_Y_Anchor());

    public void Disarm() => m_Is_Dropping = false;

    /// <summary>The owner has touched a drop collider; the fall ends if that is the one it was aimed at.</summary>
    public void Collision_With_Object(Collider touched)
    {
        if (!m_Is_Dropping || touched.Get<Collider_Detect_Drop>()?.m_Base_Object is not { } target)
            return;

        // A tall thing let go between two boards of a shelf touches the upper one too, but cannot fall up onto it.
        if (touched.Bounds.Min.Y > startY)
            return;

        if (m_Type_Drop_Object == Type_Drop_Object.Auto_Drop && touched.Node.Id == m_Id_Target)
        {
            // A thing whose detector reaches below its foot touches the holder with its foot still against the front,
            // and would be sent down the front again and again.
            Stand_On(touched);
            m_Base_Object.End_Drop_Auto();
        }
        else if (m_Type_Drop_Object == Type_Drop_Object.Normal && target.Id == m_Id_Target)
        {
            var ground = target.m_Collider_Object_Can_Move;
            Stand_On(touched);
            m_Base_Object.End_Drop(target, ground is { m_Is_Lock_Do_Gravity: false });
            ground?.After_End_Drop(m_Base_Object);
        }
    }

    /// <summary>An object has landed on the owner.</summary>
    public virtual void After_End_Drop(Base_Object landed)
    {
    }

    /// <summary>The height at which a fall into the area stands, unless it began lower.</summary>
    public static float Standing_Height(Rect area)
    {
        const float Inset = 0.3f;
        return area.Max.Y - Math.Min(Inset, area.Height / 2);
    }

    /// <summary>A fast fall overshoots and a wide thing touches early, so the foot is set a little way inside the area.</summary>
    private void Stand_On(Collider area)
    {
        var foot = m_Base_Object.Get_Pos_Foot().XY();
        float y = Math.Min(Standing_Height(area.Bounds), startY);
        if (area.Contains(foot with { Y = y }))
            m_Base_Object.Root.Position += new Vector3(0, y - foot.Y, 0);
    }
}
