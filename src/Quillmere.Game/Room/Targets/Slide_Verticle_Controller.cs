/*
 * Sends a dropped object down the slide and hands it to a container at the bottom. Set_Data_Slide
 * picks the container and landing point, gives the rider the slide's sorting, and saves the
 * outcome before it starts the movement. Arrive runs as that movement's callback and does the live
 * handover. A counter kept between rides staggers the landing heights.
 */
namespace Quillmere.Game.Room;

/// <summary>A slide, which carries what is dropped on it down to the container at its foot.</summary>
public sealed class Slide_Verticle_Controller : Component
{
    private const float CharacterDrop = 0.45f;
    private const float ArrivalSpacing = 0.05f;
    private const float HighestArrival = 0.2f;
    private const float GettingUpSeconds = 0.25f;

    public Base_Object m_Base_Object = null!;
    public Node m_Pos_Start_Slide = null!;
    public Node m_Pos_End_Slide = null!;
    public Model_Key_Object? m_Key_Parent_End_Slide;
    public int m_Order_Layer_Slide;

    /// <summary>The sorting layer saved for what arrives.</summary>
    public string m_Layer_Name_Parent = "Default";
    public float m_Velocity = 8;

    [Names<SoundClip>]
    public string m_Sound_Name = "";

    private int m_Total_Obj_Slide;

    public void Set_Data_Slide(Base_Object rider)
    {
        // Falls back to the room's main floor when the lookup gives no container.
        var ground = Base_Drag_And_Drop.Instance?.Get_Base_Object(m_Key_Parent_End_Slide) ?? Data_Manager.Instance!.m_Floor_Of_Room;
        var arrival = Next_Arrival(rider);

        rider.m_Is_Lock_Update_Layer_Sprite_When_Moving = true;
        rider.Set_Sorting_Layer_Name(m_Base_Object.Get_Sorting_Layer_Name());
        rider.Set_Order_In_Layer(m_Base_Object.Get_Sorting_Layer_Name(), m_Order_Layer_Slide);

        // It is saved as arrived already, in case the room is left while it slides.
        ground.Add_Children(rider.m_Model_Key_Object);
        ground.Save_Data();
        // The landing point is in world space, but the saved position is relative to the
        // container's holder.
        rider.Save_Position(ground.m_Holder_Children.ToLocal(arrival));
        DataSaved_Object.Set_Sorting_Layer(DataSaved.Get_Curr_House(), rider.m_Model_Key_Object, m_Layer_Name_Parent);

        SoundManager.Instance?.PlaySound(m_Sound_Name);
        rider.m_Tile_Character?.Play_Anim_Character(Type_Anim_Character.Slide);
        rider.Auto_Move_Object(arrival, m_Velocity, () => Arrive(rider, ground));
    }

    private static void Arrive(Base_Object rider, Base_Object ground)
    {
        rider.m_Is_Lock_Update_Layer_Sprite_When_Moving = false;
        rider.Move_Into(ground);
        rider.Do_Gravity();
        if (rider.m_Tile_Character is not { } character)
            return;

        // Only characters get here; their drag lock lasts until the tween below releases it.
        rider.Set_Is_Lock_Drag(true, true);
        character.Set_Is_Dragging(false);
        character.Play_Anim_Character(Type_Anim_Character.Slide_To_Idle);
        Tween.After(GettingUpSeconds, rider.Force_Reset_Lock_Drag, rider).Then(character.Reset_Anim_To_Default);
    }

    /// <summary>Each arrival stands a little behind the last, so that they do not hide one another.</summary>
    private Vector3 Next_Arrival(Base_Object rider)
    {
        var foot = m_Pos_End_Slide.Position;
        float lowest = rider.Get_Is_Character() ? -CharacterDrop : 0;
        // Characters and things share the count. A thing lands at 0 to 0.2 in five steps; count 5
        // would give 0.25, so it restarts.
        if (lowest + m_Total_Obj_Slide * ArrivalSpacing > HighestArrival)
            m_Total_Obj_Slide = 0;
        // Keeps the rider's sideways offset: at x 3, with the start at 2 and the foot at 7, it
        // lands at 8.
        return new(foot.X + rider.Node.Position.X - m_Pos_Start_Slide.Position.X, foot.Y + lowest + m_Total_Obj_Slide++ * ArrivalSpacing, 0);
    }
}
