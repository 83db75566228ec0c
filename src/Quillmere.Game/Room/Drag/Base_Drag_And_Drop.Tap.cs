namespace Quillmere.Game.Room;

public sealed partial class Base_Drag_And_Drop
{
    /// <summary>An object that has moved further than this was not tapped.</summary>
    private const float TapReach = 0.1f;

    private static readonly Dictionary<Type_House, (string House, string Suffix)> InteractionEvents = new()
    {
        [Type_House.House_Haunted_Floor_1_Gate] = ("Haunted_House_", "_Front_Yard_Interact"),
        [Type_House.House_Haunted_Floor_1] = ("Haunted_House_", "_First_Interact"),
        [Type_House.House_Haunted_Floor_1_Backyard] = ("Haunted_House_", "_Back_Yard_Interact"),
        [Type_House.House_Haunted_Floor_2] = ("Haunted_House_", "_Second_Interact"),
        [Type_House.House_Mall_Floor_1] = ("Mall_House_", "_First_Interact"),
        [Type_House.House_Mall_Floor_2] = ("Mall_House_", "_Second_Interact"),
        [Type_House.House_Mall_Floor_3] = ("Mall_House_", "_Third_Interact"),
        [Type_House.House_Noel_Floor_1] = ("Noel_House_", "_First_Interact"),
    };

    private bool m_Is_Log_Interact_Object;

    /// <summary>The furthest the pointer has gone from its press point in this press, in world units of the view.</summary>
    private float pointerStray;

    /// <summary>The object whose tap behaviour, or the character whom, a tap at the world point would reach.</summary>
    public Base_Object? Tap_Target_At(Vector3 point)
    {
        var hits = Start_Detect_All_Target_Hit(point, Touching, Type_Layer_Mask.Layer_Mask_Drag_Object, Type_Conditon_Check_Hit.Check_Click_Object);
        var door = hits.FindLast(hit => hit.m_Is_Door);
        if (door is null && hits.Exists(hit => hit.Get_Is_Character()))
            return Target_Tie_Break.Topmost_Character_Choice(hits.Where(hit => hit.Get_Is_Character()));

        var choice = Target_Tie_Break.Highest_And_Nearest(hits);
        bool isDoorInFront = door is not null && choice is not null
            && (door.Get_Sorting_Layer() > choice.Get_Sorting_Layer() || Target_Tie_Break.Full_Order(door) > Target_Tie_Break.Full_Order(choice));
        return isDoorInFront ? door : choice;
    }

    /// <summary>Resolves the press as a tap; false when it was none, or when nothing there answers taps.</summary>
    private bool Set_Click_Object()
    {
        holdCheck?.Kill();
        var pressed = m_Target_Start_Move;

        // A press on nothing that wandered, as a swipe along the room does, is no tap on what it ends on.
        if (pressed is null ? pointerStray > TapReach : Has_Moved(pressed))
            return false;

        var tapped = pressed is { m_Is_Door: true, m_Base_Click: not null } ? pressed : Tap_Target_At(Read_Pointer());
        Log.Trace($"------> Set_Click_Object : Check  m_Target_Click  = {tapped?.Root.Name ?? "Null"}");
        if (tapped is not null && tapped.Get_Is_Character() && pressed is not null && pressed.Get_Part_Of_Anim_Character() is null)
        {
            Set_Target_Start_Move(tapped);
            return true;
        }
        if (tapped?.m_Base_Click is not { } behaviour || behaviour.Get_Is_Lock_Drag())
            return false;
        behaviour.On_Item_Click();
        return true;
    }

    private bool Has_Moved(Base_Object item) => Vector3.Distance(item.Node.Position, m_Pos_Start_Move_Mouse_Down) > TapReach;

    /// <summary>Measured on the screen, so that a pan, which keeps the same spot of the room under the finger, counts as moving.</summary>
    private void Follow_Pointer_Stray()
    {
        var (view, pointer) = (Camera.Main!, Engine.Pointer);
        pointerStray = Math.Max(pointerStray, Vector2.Distance(view.ScreenToWorld(pointer.Position), view.ScreenToWorld(pointer.PressPosition)));
    }

    /// <summary>Reports the press to analytics, once.</summary>
    private void Log_Interact_Object()
    {
        if (!m_Is_Log_Interact_Object || HandleAnalytics.Instance is not { } analytics)
            return;
        m_Is_Log_Interact_Object = false;
        var floor = DataSaved.Get_Curr_Type_House();
        if (floor == Type_House.House_Normal_Floor_1)
            analytics.LogPlayerInteractItemFloor1();
        else if (floor == Type_House.House_Normal_Floor_2)
            analytics.LogPlayerInteractItemFloor2();
        else if (InteractionEvents.TryGetValue(floor, out var words))
            analytics.LogPlayerInteractObject(words.House, words.Suffix);
    }
}
