namespace Quillmere.Game.Props;

// One run: the toy waits, rides the belt and is packed; the gift waits and slides out. Carriers and markers share one parent.
public sealed partial class Noel_Toy_Machine_Controller
{
    private const float ToyWaitSeconds = 1.5f, GiftWaitSeconds = 1f, RunOnSeconds = 1f;
    private const float PulseScale = 1.02f;
    private const float EndZoneBelow = 0.1f, EndZoneAbove = 0.2f;

    public float m_Speed_Bang_Chuyen = 1;

    /// <summary>The layer and order of what is on the belt.</summary>
    public string m_Layer_Anim_Bang_Chuyen = "Default";
    public int m_Layer_Order_Obj_On_Bang_Chuyen;

    public Dashboard_Slide_Object m_Dashboard_Toys = null!, m_Dashboard_Gifts = null!;

    /// <summary>The templates, in the order of the dials.</summary>
    public List<Model_Key_Object> m_All_Key_Spawn_Toys = [], m_All_Key_Spawn_Gifts = [], m_All_Key_Spawn_Lid_Gifts = [];

    public Node m_Holder_Spawn_Toy = null!, m_Pos_Start_Move_Toy = null!, m_Pos_End_Move_Toy = null!;

    /// <summary>The gift's carrier, where it starts, and the two ends of the zone in which it stops.</summary>
    public Node m_Holder_Spawn_Gift = null!, m_Pos_Start_Move_Gift = null!, m_Pos_End_Move_Gift_1 = null!, m_Pos_End_Move_Gift_2 = null!;

    /// <summary>The placed object that owns the finished gifts.</summary>
    public Model_Key_Object m_Key_Bang_Chuyen = new();

    private readonly Machine_Pulse toyPulse = new(), giftPulse = new();

    private static Type_House_In_Town House => DataSaved.Get_Curr_House();

    private Base_Object GiftOwner =>
        Base_Drag_And_Drop.Instance?.Get_Base_Object(m_Key_Bang_Chuyen) ?? Data_Manager.Instance!.m_Floor_Of_Room;

    private void Start_Make_Toy()
    {
        m_Holder_Spawn_Toy.Position = m_Pos_Start_Move_Toy.Position;
        if (Put_On_Belt(m_All_Key_Spawn_Toys.Cycled(m_Dashboard_Toys.m_Curr_Index_Item)) is not { } toy)
            return;
        toyPulse.Play(m_Body_Machine_1, PulseScale, PulseScale);
        Tween.After(ToyWaitSeconds, Ride, this);

        void Ride()
        {
            toy.Root.SetParent(m_Holder_Spawn_Toy);
            Carry(toy, m_Pos_Start_Move_Toy, m_Pos_End_Move_Toy.LocalPosition, toyPulse).Then(() => Start_Spawn_Hop_Qua(toy));
        }
    }

    /// <summary>The gift makes its lid and a copy of the toy from its saved list when it loads, so the toy on the belt goes.</summary>
    private void Start_Spawn_Hop_Qua(Base_Object toy)
    {
        int choice = m_Dashboard_Gifts.m_Curr_Index_Item;
        var lid = Spawner.Get_Free_Key_From_Spawner(m_All_Key_Spawn_Lid_Gifts.Cycled(choice));
        m_Holder_Spawn_Gift.Position = m_Pos_Start_Move_Gift.Position;
        toy.On_Destroy_Object();
        if (Put_On_Belt(m_All_Key_Spawn_Gifts.Cycled(choice)) is not { } gift)
            return;
        giftPulse.Play(m_Body_Machine_2, PulseScale, PulseScale);

        DataSaved_Object.Set_Sorting_Layer(House, lid, m_Layer_Anim_Bang_Chuyen);
        DataSaved_Object.Set_Object_Position(House, lid, gift.Get_Local_Pos_Auto_Move().XY());
        toy.Save_Position(new(0, -toy.Get_Local_Pos_Point_Check_Inside_Object().Y, 0));
        DataSaved_Object.Set_Object_All_Children(House, gift.m_Model_Key_Object, [lid, toy.m_Model_Key_Object]);
        Run(Deliver(gift));
    }

    private IEnumerable<Wait> Deliver(Base_Object gift)
    {
        var (near, far) = (m_Pos_End_Move_Gift_1.LocalPosition, m_Pos_End_Move_Gift_2.LocalPosition);
        var end = new Vector3(Engine.Random.Between(near.X, far.X), near.Y + Engine.Random.Between(-EndZoneBelow, EndZoneAbove), 0);

        // From here on, a gift whose run is cut short is found in the end zone.
        yield return Wait.Until(() => gift.IsLoaded);
        var owner = GiftOwner;
        gift.Save_Position(owner.m_Holder_Children.ToLocal(m_Holder_Spawn_Gift.Parent!.ToWorld(end)));
        owner.Add_Children(gift.m_Model_Key_Object);
        owner.Save_Data();

        yield return Wait.Seconds(GiftWaitSeconds);
        gift.Root.SetParent(m_Holder_Spawn_Gift);
        m_Holder_Spawn_Gift.LocalPosition = end with { X = m_Holder_Spawn_Gift.LocalPosition.X };
        Carry(gift, m_Pos_Start_Move_Gift, end, giftPulse).Then(() =>
        {
            gift.m_Is_Lock_Update_Layer_Sprite_When_Moving = false;
            gift.m_Is_Allow_Drag_And_Drop = true;
            gift.Set_Is_Do_Gravity(false);
            gift.Move_Into(GiftOwner);
            gift.Get<Box_Has_Lid>()?.Check_Lid();
            Stop_Machine();
        });
    }

    /// <summary>Makes something that cannot be picked up, where the toy's carrier is. Without a template the run ends.</summary>
    private Base_Object? Put_On_Belt(Model_Key_Object template)
    {
        var made = Spawner.Make(template, m_Holder_Spawn_Toy.Position, isCentred: false);
        made?.Keep_Drawn_At(m_Layer_Anim_Bang_Chuyen, m_Layer_Order_Obj_On_Bang_Chuyen);
        made?.m_Is_Allow_Drag_And_Drop = false;
        if (made is null)
            Stop_Machine();
        return made;
    }

    /// <summary>Moves the carrier that the load hangs on, while the machine that it leaves runs on for a moment.</summary>
    private Tween Carry(Base_Object load, Node start, Vector3 end, Machine_Pulse pulse)
    {
        load.Set_Is_Do_Gravity(true);
        Tween.After(RunOnSeconds, pulse.Stop, this);
        return load.Root.Parent!.MoveLocalTo(end, Vector2.Distance(start.LocalPosition.XY(), end.XY()) / m_Speed_Bang_Chuyen)
            .Eased(Ease.Linear);
    }
}
