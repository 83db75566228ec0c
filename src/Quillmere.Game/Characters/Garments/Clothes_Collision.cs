namespace Quillmere.Game.Characters;

/// <summary>The trigger by which a carried garment knows whom it touches, and dresses one of them when it is let go.</summary>
public sealed class Clothes_Collision : Component
{
    public Clothes_Controller m_Clothes_Controller = null!;

    /// <summary>Colliders, not characters: a character has several, and leaving one of them is not leaving the character.</summary>
    private readonly List<Collider> touched = [];

    /// <summary>In the order in which it met them.</summary>
    public IEnumerable<Tile_Character> Characters =>
        touched.Where(collider => collider.Exists()).Select(Owner_Of).OfType<Tile_Character>().Distinct();

    public void Set_State(Status_Object status, bool is_From_Start)
    {
        if (is_From_Start || status == Status_Object.On)
            return;
        var topmost = Target_Tie_Break.Topmost_Character_Choice(Characters.Select(character => character.m_Base_Object));
        if (topmost?.m_Tile_Character is not { } wearer)
            return;
        var (garment, key) = (m_Clothes_Controller.m_Base_Object, m_Clothes_Controller.m_Model_Key_Object);
        if (wearer.Check_Can_Change_Clothes(key.m_Type_Object, garment.Get_Pos_Point_Center()))
            wearer.Change_Clothes(key, m_Clothes_Controller);
        else
            Base_Drag_And_Drop.Instance?.Re_Drop(garment);
    }

    protected override void OnDisable() => touched.Clear();

    protected override void OnTriggerEnter(Collider other)
    {
        if (Owner_Of(other) is not null && !touched.Contains(other))
            touched.Add(other);
    }

    protected override void OnTriggerExit(Collider other) => touched.Remove(other);

    private static Tile_Character? Owner_Of(Collider collider) => collider.Node.Parent?.Get<Tile_Character>();
}
