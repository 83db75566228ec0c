namespace Quillmere.Game.Characters;

// A hand holds one object, whose root is the only child of that hand's point and whose key is in that hand's saved slot.
public sealed partial class Tile_Character
{
    private const float Reach = 1f;
    private const float HandOverSeconds = 0.3f;

    public Node m_Pos_Hand_Left = null!;
    public Node m_Pos_Hand_Right = null!;

    /// <summary>The kinds that it will not hold.</summary>
    public List<Model_Key_Object> m_All_Obj_Not_Allow_Move_To_Hand = [];

    private Tween? m_Tween_Move_Object_To_Hand;

    /// <summary>What is in its hands and at its mouth.</summary>
    public IEnumerable<Base_Object> HeldObjects =>
        new[] { m_Pos_Hand_Left, m_Pos_Hand_Right, m_Pos_Mouth }.Select(Object_At).OfType<Base_Object>();

    public Base_Object? Held_In(Type_Hand hand) => Object_At(Point_Of(hand));

    public bool Check_Lock_Object_In_Hand(Model_Key_Object key) =>
        m_All_Obj_Not_Allow_Move_To_Hand.Exists(refused => refused.m_Type_Object == key.m_Type_Object);

    /// <summary>The first hand that is empty or holds the object with that instance id.</summary>
    public Type_Direction Check_Hand_Can_Hold_Object(int id) =>
        Is_Free_For(Type_Hand.Left, id) ? Type_Direction.Left
        : Is_Free_For(Type_Hand.Right, id) ? Type_Direction.Right
        : Type_Direction.None;

    /// <summary>Whether the nearer hand is empty and within reach. The farther one is never offered instead.</summary>
    public bool Check_Can_Move_Hand_Left_Right(Type_Direction direction, Vector3 point) =>
        direction is Type_Direction.Left or Type_Direction.Right
        && Nearer_Hand(point) is var hand && Held_In(hand) is null && Is_Near(Point_Of(hand), point, Reach);

    public bool Check_Object_In_Hand(Type_Direction direction, int id) =>
        direction is Type_Direction.Left or Type_Direction.Right
        && Held_In(direction == Type_Direction.Left ? Type_Hand.Left : Type_Hand.Right)?.Id == id;

    public bool Check_Object_In_Hand(int id) => Check_Is_Hand_Left(id) || Check_Object_In_Hand(Type_Direction.Right, id);

    public bool Check_Is_Hand_Left(int id) => Check_Object_In_Hand(Type_Direction.Left, id);

    /// <summary>A held object has been pressed: its slot is cleared, and the drag takes it out of the hand.</summary>
    public void Remove_Key_Object_In_Hand(Base_Object item)
    {
        if (!Check_Object_In_Hand(item.Id))
            return;
        var hand = Check_Is_Hand_Left(item.Id) ? Type_Hand.Left : Type_Hand.Right;
        DataSaved_Skin_Character.Set_Null_Object_In_Hand(House, m_Type_Character, Skin, hand);
        item.Root.Rotation = default;
        Base_Drag_And_Drop.Instance?.Keep_Saved(item);
    }

    /// <summary>Takes the object to its mouth when it may be eaten, and otherwise into the nearer hand that has room.</summary>
    public void Move_Object_To_Hand(Base_Object item, bool can_Eat)
    {
        item.Leave_Container();
        if (can_Eat && item.Get<Food_Controller>() is { } food && food.Get_Is_Can_Eat())
        {
            Begin_Meal(item, food);
            return;
        }

        var hand = Nearer_Hand(item.Get_Pos_Point_Center());
        if (!Is_Free_For(hand, item.Id))
            hand = hand == Type_Hand.Left ? Type_Hand.Right : Type_Hand.Left;
        m_Tween_Move_Object_To_Hand = Draw_In(item, Point_Of(hand), Vector3.Zero);
        DataSaved_Skin_Character.Set_Object_In_Hand(House, m_Type_Character, Skin, hand, item.m_Model_Key_Object);
        item.Save_Data();
    }

    /// <summary>Makes the objects that its saved slots name. Each then loads like any room object.</summary>
    public void Load_Object_In_Hand()
    {
        foreach (var hand in Enum.GetValues<Type_Hand>())
        {
            if (DataSaved_Skin_Character.Get_Object_In_Hand(House, m_Type_Character, Skin, hand) is not { } key
                || Base_Object.Make(key, Point_Of(hand)) is not { } item)
            {
                continue;
            }

            Set_World_Scale(item.Root, 1);
            item.Root.LocalPosition = Vector3.Zero;
            item.Save_Position(Vector3.Zero);
            Draw_In_Front(item);
            DataSaved_Object.Set_Sorting_Layer(House, key, m_Skeleton.SortingLayer);
            DataSaved_Object.Set_Object_Order_In_Layer(House, key, m_Skeleton.SortingOrder + 1);
        }
    }

    private static Base_Object? Object_At(Node point) =>
        point.Children is [{ Children: [var first, ..] }, ..] ? first.Get<Base_Object>() : null;

    private static bool Is_Near(Node point, Vector3 position, float reach) => Distance(point, position) < reach;

    private static float Distance(Node point, Vector3 position) => Vector2.Distance(point.Position.XY(), position.XY());

    private Node Point_Of(Type_Hand hand) => hand == Type_Hand.Left ? m_Pos_Hand_Left : m_Pos_Hand_Right;

    private bool Is_Free_For(Type_Hand hand, int id) => Held_In(hand) is not { } held || held.Id == id;

    private Type_Hand Nearer_Hand(Vector3 point) =>
        Distance(m_Pos_Hand_Left, point) < Distance(m_Pos_Hand_Right, point) ? Type_Hand.Left : Type_Hand.Right;

    private Tween Draw_In(Base_Object item, Node point, Vector3 place)
    {
        item.Root.SetParent(point);
        item.Root.LocalRotation = default;
        item.Set_Parent_Sprite(m_Skeleton.Node, true, false);
        Draw_In_Front(item);
        return item.Root.MoveLocalTo(place, HandOverSeconds).Eased(Ease.Linear);
    }

    private void Draw_In_Front(Base_Object item) => item.Set_Order_In_Layer(m_Skeleton.SortingLayer, m_Skeleton.SortingOrder + 1);
}
