namespace Quillmere.Game.Characters;

/// <summary>A garment that can be worn. It lies folded, and opens out while it is carried.</summary>
public sealed class Clothes_Controller : Component
{
    private const float DepthRange = 10000f;

    public SpriteRenderer m_Sprite_Close = null!;
    public SpriteRenderer m_Sprite_Open = null!;
    public Clothes_Collision? m_Clothes_Collision;

    /// <summary>While this is set, its fall ends when its foot is below <see cref="m_Pos_Y_Dropping"/>.</summary>
    public bool m_Is_Dropping;
    public float m_Pos_Y_Dropping;

    /// <summary>It was pressed before it had loaded, so the load must not fold it.</summary>
    public bool m_Is_Lock_Update_State_When_Start { get; set; }

    public bool m_Has_Painting { get; private set; }

    public Base_Object m_Base_Object => field ??= Get<Base_Object>()!;

    public Model_Key_Object m_Model_Key_Object => m_Base_Object.m_Model_Key_Object;

    public int Get_ID_Color() => Garment.Color_Id_Of(m_Model_Key_Object);

    public int Get_Child_Count() => m_Base_Object.Get_Child_Count();

    public bool Get_Is_Has_Character() => m_Clothes_Collision?.Characters.Any() ?? false;

    public void Create_Data(Base_Object base_Object, Model_Key_Object key)
    {
        Update_Data_Sprite();
        if (!m_Is_Lock_Update_State_When_Start)
            Set_State(Status_Object.Off, is_From_Start: true);
    }

    /// <summary>On opens it. Anything else folds it and, except at the start, offers it to the character whom it touches.</summary>
    public void Set_State(Status_Object status, bool is_From_Start)
    {
        Log.Trace($"=====> Set_State : {status}");
        m_Clothes_Collision?.Set_State(status, is_From_Start);
        bool isOpen = status == Status_Object.On;
        m_Sprite_Open.Node.SetActive(isOpen);
        m_Sprite_Close.Node.SetActive(!isOpen);
        m_Clothes_Collision?.Node.SetActive(isOpen);
    }

    /// <summary>Folds it without dressing whoever stands by the bin.</summary>
    public void Start_Move_Into_Recycle_Bin() => Set_State(Status_Object.Off, is_From_Start: true);

    /// <summary>Turns it into another garment of its kind.</summary>
    public void Change_Key(int id, int id_Color) => Become(m_Model_Key_Object with { m_Type_Sub_Object = (Type_Sub_Object)id }, id_Color);

    /// <summary>Turns it into a new copy of any garment.</summary>
    public void Change_And_Add_New_Key(Type_Object kind, int id, int id_Color) => Become(Garment.Free_Key(kind, id), id_Color);

    /// <summary>Shows the open picture at a height, with the depth that goes with it.</summary>
    public void Loop_Late_Update(float y)
    {
        m_Sprite_Open.Node.Position = new(Node.Position.X, y, (y + DepthRange) / DepthRange);
        m_Sprite_Open.Node.LocalRotation = Node.LocalRotation;
    }

    /// <summary>Shows the garment's own look. Its kind's looks differ in size, so a press is taken wherever the folded one is drawn.</summary>
    public void Update_Data_Sprite()
    {
        var pictures = Data_Manager.Instance!.m_Data_Sprite_Clothes.Get_Sprite_Clothes(m_Model_Key_Object);
        if (pictures is not null)
            (m_Has_Painting, m_Sprite_Close.Picture, m_Sprite_Open.Picture) = pictures;
        if (m_Sprite_Close.Picture is { } folded && m_Base_Object.m_Collider_Drag_Object is { } grab)
            grab.m_Collider.Points = Object_Shape.Grab_Area(folded);
        m_Sprite_Close.Tint = m_Sprite_Open.Tint = Garment.Tint_Of(m_Model_Key_Object, pictures is { m_Has_Painted: true });
    }

    private void Become(Model_Key_Object key, int color)
    {
        m_Base_Object.Change_New_Key(key, color);
        Update_Data_Sprite();
    }
}
