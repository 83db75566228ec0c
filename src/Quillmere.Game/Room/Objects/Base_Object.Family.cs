/*
 * Reads an object's family from the live node tree and its kind from its key and companion
 * components, storing no links of its own. Each level is three nodes deep: an object's node sits
 * under its root, the root under a children holder, and that holder under the container's node.
 * ChildObjects walks this downwards and Get_Obj_Parent upwards, so moving a root to another holder
 * changes both answers at once. Counts and searches by kind or id see direct children, hidden ones
 * included, while character queries go to any depth through active objects.
 */
namespace Quillmere.Game.Room;

// Who holds it, what it holds, and what sort of thing it is.
public partial class Base_Object
{
    /// <summary>
    /// Check_Is_Floor knows floors by this list alone, so a new floor kind must be added here to
    /// count as one.
    /// </summary>
    private static readonly Type_Object[] FloorKinds =
    [
        Type_Object.Room_Normal_F1, Type_Object.Room_Normal_F1_GD1_Wood_Floor, Type_Object.Room_Normal_F2,
        Type_Object.Room_Normal_F2_Floor_Bathtub, Type_Object.Room_Normal_F2_Floor_Bathroom, Type_Object.Room_Haunted_Gate_F1_Floor,
        Type_Object.Room_Haunted_F1_Floor, Type_Object.Room_Haunted_Backyard_F1_Floor, Type_Object.Room_Haunted_Basement_F1_Floor,
        Type_Object.Room_Haunted_F2_Floor,
    ];

    /// <summary>A snapshot of the objects in its children holder, active or not.</summary>
    public List<Base_Object> ChildObjects =>
        [.. m_Holder_Children.Children.Select(entry => entry.Children is [var first, ..] ? first.Get<Base_Object>() : null).OfType<Base_Object>()];

    /// <summary>
    /// The child list is fixed when the property is read, but each root's active state is tested
    /// only as the caller enumerates.
    /// </summary>
    public IEnumerable<Base_Object> ActiveChildren => ChildObjects.Where(child => child.Root.IsActive);

    /// <summary>The container: the object above the children holder above its root.</summary>
    public Base_Object? Get_Obj_Parent() => Node.Parent?.Parent?.Parent?.Get<Base_Object>();

    /// <summary>The hand that holds it.</summary>
    public Part_Of_Anim_Character? Get_Part_Of_Anim_Character() => Node.Parent?.Parent?.Get<Part_Of_Anim_Character>();

    /// <summary>This object, its container, that one's container, and so on.</summary>
    public IEnumerable<Base_Object> Lineage()
    {
        // Climbs the tree as the caller enumerates; Create_Data_Children copies the result to a
        // list before it makes anything.
        for (var item = this; item is not null; item = item.Get_Obj_Parent())
            yield return item;
    }

    public Node Get_Holder_Children() => m_Holder_Children;

    public int Get_Child_Count() => ChildObjects.Count;

    /// <summary>
    /// With children 4, 7 and 9, excluding 7 gives 2, and excluding an id that is not among them
    /// gives 3.
    /// </summary>
    public int Get_Child_Count(int id_Exclude) => ChildObjects.Count(child => child.Id != id_Exclude);

    /// <summary>The children of other kinds than the key's.</summary>
    public int Get_Child_Count(Model_Key_Object id_Exclude) =>
        ChildObjects.Count(child => child.Get_Curr_Type_Object() != id_Exclude.m_Type_Object);

    public Base_Object? Get_Child_ID(Type_Object kind) => ChildObjects.Find(child => child.Get_Curr_Type_Object() == kind);

    public bool Check_Has_Object_In_Children(Type_Object kind) => Get_Child_ID(kind) is not null;

    public bool Check_Has_Object_In_Children(int id) => ChildObjects.Exists(child => child.Id == id);

    public bool Get_Has_Character_In_Child() => Characters_Within().Any();

    public bool Get_Has_Character_In_Child(int id_Character) => Characters_Within().Any(character => character.Id == id_Character);

    /// <summary>
    /// The walk stops at each character it meets, so one held by the excluded character is not
    /// found.
    /// </summary>
    public bool Get_Has_Character_In_Child_Except_Character(int id) => Characters_Within().Any(character => character.Id != id);

    public Tile_Character? Get_First_Character_In_Child() => Characters_Within().FirstOrDefault()?.m_Tile_Character;

    /// <summary>
    /// A child without Item_Spawn_Object yields null, which equals no machine, so it is not
    /// counted.
    /// </summary>
    public int Get_Count_Item_Spawn_Object(Type_Machine_Manager machine) =>
        ChildObjects.Count(child => child.Get<Item_Spawn_Object>()?.m_Type_Machine_Manager == machine);

    /// <summary>
    /// OnCreate finds the companion, so this answers correctly before the saved state is restored.
    /// </summary>
    public bool Get_Is_Character() => m_Tile_Character is not null;

    public Tile_Character? Get_Tile_Character() => m_Tile_Character;

    /// <summary>A garment with something lying on it does not count as one.</summary>
    public bool Get_Is_Clothes() => m_Clothes_Controller?.Get_Child_Count() <= 0;

    public Clothes_Controller? Get_Clothes_Controller() => m_Clothes_Controller;

    /// <summary>
    /// False for a bin whose status is not On, and for an object with no bin controller, as null
    /// never equals On.
    /// </summary>
    public bool Get_Is_Recycle_Bin() => m_Recycle_Bin_Controller?.Get_Curr_Status() == Status_Object.On;

    public bool Get_Is_Bus() => Utils.Check_Is_Bus(m_Model_Key_Object);

    public bool Get_Is_Dress_Room() => Utils.Check_Is_Dress_Room(m_Model_Key_Object);

    public bool Check_Is_Floor() => FloorKinds.Contains(Get_Curr_Type_Object());

    public bool Get_Is_Pumpkin_Cart() => Get_Curr_Type_Object() == Type_Object.Room_Haunted_F1_Pumpkin_Cart;

    public bool Get_Is_Sliding() => Get_Type_Door_Slide() != Type_Door_Slide.None;

    public Type_Door_Slide Get_Type_Door_Slide() => m_Door_Controller?.m_Type_Door_Slide ?? Type_Door_Slide.None;

    /// <summary>
    /// Without a door controller the slide limits are 0, which looks like a real limit;
    /// Get_Is_Sliding tells the two apart.
    /// </summary>
    public float Get_Min_X_Slide() => m_Door_Controller?.Get_Min_X_Slide() ?? 0;

    public float Get_Max_X_Slide() => m_Door_Controller?.Get_Max_X_Slide() ?? 0;

    public float Get_Min_Y_Slide() => m_Door_Controller?.Get_Min_Y_Slide() ?? 0;

    public float Get_Max_Y_Slide() => m_Door_Controller?.Get_Max_Y_Slide() ?? 0;

    /// <summary>The posture that a character takes on it.</summary>
    public Type_Anim_Character Get_Type_Anim_Target() =>
        Get<Object_Interact_With_Character>()?.Get_Target_Anim_Character() ?? Type_Anim_Character.Idle;

    public Type_Direction Get_Type_Direction_Anim() => Get<Object_Interact_With_Character>()?.Get_Type_Direction_Anim() ?? Type_Direction.Right;

    /// <summary>The active characters at any depth, depth first.</summary>
    private IEnumerable<Base_Object> Characters_Within() =>
        ActiveChildren.SelectMany(child => child.Get_Is_Character() ? [child] : child.Characters_Within());
}
