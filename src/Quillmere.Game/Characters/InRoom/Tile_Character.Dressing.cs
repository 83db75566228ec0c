using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Game.Characters;

// A garment that is put on becomes part of the look, and what it replaces becomes a room object beside the feet.
public sealed partial class Tile_Character
{
    private const float HatReach = 1.5f;
    private const float ShedSpacing = 0.5f;

    /// <summary>The shoe that a character is drawn in when its look names none.</summary>
    private const int PlainShoe = 0;

    public Node m_Pos_Hat = null!;
    public Node m_Pos_Body = null!;
    public Node m_Pos_Pant = null!;
    public List<Node> m_Pos_Foots = [];

    /// <summary>A press in its box pulls the hat off.</summary>
    public Collider m_Collider_Hat = null!;

    private Data_Skin_Character Outfit => m_Data_Skin_Character ?? throw new InvalidOperationException("The character has not loaded.");

    /// <summary>Whether a garment of that kind, with its centre at the point, is near enough to where it is worn.</summary>
    public bool Check_Can_Change_Clothes(Type_Object kind, Vector3 point) => m_Base_Object.IsLoaded && Garment.Tab_Of(kind) switch
    {
        Tab_Hat => Is_Near(m_Pos_Hat, point, HatReach),
        Tab_Shirt or Tab_Jacket => Is_Near(m_Pos_Body, point, Reach),
        Tab_Pant => Is_Near(m_Pos_Pant, point, Reach),
        Tab_Dress => Is_Near(m_Pos_Body, point, Reach) || Is_Near(m_Pos_Pant, point, Reach),
        Tab_Shoe => m_Pos_Foots.Exists(foot => Is_Near(foot, point, Reach)),
        _ => false,
    };

    public bool Check_Is_Click_Hat(Vector3 point) => m_Base_Object.IsLoaded && Wears(Tab_Hat) && m_Collider_Hat.Bounds.Contains(point.XY());

    /// <summary>Puts the garment on. Its object vanishes, even when the same garment is worn already.</summary>
    public void Change_Clothes(Model_Key_Object key, Clothes_Controller garment)
    {
        if (Garment.Tab_Of(key.m_Type_Object) is not { } tab)
            return;
        int color = garment.Get_ID_Color();
        bool isNew = Utils.Check_Is_Difference_Clothes(garment, Outfit.m_Model_Character[tab], Outfit.Get_Id_Color(tab));
        bool hasDress = tab == Tab_Dress || (tab is Tab_Shirt or Tab_Pant && Wears(tab) && Wears(Tab_Dress));
        garment.m_Base_Object.On_Destroy_Object();
        if (Displaced_By(tab, isNew) is not { } displaced)
            return;
        Shed(displaced, keepsPlaces: tab == Tab_Dress && !Wears(Tab_Jacket));
        Change_Anim(tab, (int)key.m_Type_Sub_Object, color, hasDress);
    }

    /// <summary>Makes a room object of the worn hat, for the press that pulls it off.</summary>
    public Base_Object? Create_New_Tile_Clother(Type_Tab_Make_Up tab, Type_Object kind, Vector3 point) =>
        Garment.Hand_Out(Garment.Free_Key(kind, Outfit.m_Model_Character.m_Type_Hat), Outfit.Get_Id_Color(tab), point);

    /// <summary>Takes the hat off, which is the only garment that comes off by itself.</summary>
    public void Remove_Clothes(Type_Object kind) => Change_Anim(Tab_Hat, LookParts.None, 0, false);

    /// <summary>Saves and shows one change of garment, with a puff of smoke.</summary>
    public void Change_Anim(Type_Tab_Make_Up tab, int id, int id_Color, bool is_Has_Dress)
    {
        Utils.Save_Data_Clothes(tab, m_Type_Character, Skin, id, id_Color, is_Has_Dress);
        m_Data_Skin_Character = Get_Data_Anim_Player();
        Rig.Set_Data(m_Type_Character, Skin, m_Data_Skin_Character, m_Is_In_UI);

        // The rig has gone back to the look's own face.
        Reset_Anim_To_Default();
        if (m_Curr_Type_Anim_Character == Type_Anim_Character.Lie)
            Close_Eyes();
        Data_Manager.Instance?.m_Data_Effect.Get_Pref_Effect(Type_Effect.Smoke_Clothes)?.Make(null, Get_Pos_Part_Of_Body(tab).WithZ());
    }

    /// <summary>Makes a room object of what is worn for the tab, and drops it at the point.</summary>
    public void Check_And_Create_New_Tile_Clothes(Type_Tab_Make_Up tab, Vector3 point, bool is_Allow_None)
    {
        int id = Wears(tab) || tab != Tab_Shoe || !is_Allow_None ? Outfit.m_Model_Character[tab] : PlainShoe;
        if (id != LookParts.None && Garment.Kind_Of(tab) is { } kind)
            House_Controller.Instance?.Add_New_Item(Garment.Free_Key(kind, id), Outfit.Get_Id_Color(tab), point, m_Base_Object.Id);
    }

    public Vector2 Get_Pos_Part_Of_Body(Type_Tab_Make_Up tab) => (tab switch
    {
        Tab_Hat => m_Pos_Hat.Position,
        Tab_Pant => m_Pos_Pant.Position,
        Tab_Shoe => (m_Pos_Foots[0].Position + m_Pos_Foots[1].Position) / 2,
        Tab_Shirt or Tab_Jacket or Tab_Dress => m_Pos_Body.Position,
        _ => Node.Position,
    }).XY();

    private bool Wears(Type_Tab_Make_Up tab) => Outfit.m_Model_Character[tab] != LookParts.None;

    /// <summary>What comes off, if it is worn, for a garment of the tab; none when the garment changes nothing.</summary>
    private Type_Tab_Make_Up[]? Displaced_By(Type_Tab_Make_Up tab, bool isNew) => tab switch
    {
        Tab_Shirt or Tab_Pant or Tab_Jacket when Wears(Tab_Dress) => [Tab_Dress],
        Tab_Dress when Wears(Tab_Jacket) => isNew ? [Tab_Jacket, Tab_Shirt, Tab_Pant, Tab_Dress] : [Tab_Jacket, Tab_Shirt, Tab_Pant],
        Tab_Dress when !Wears(Tab_Dress) => [Tab_Shirt, Tab_Pant],
        _ => isNew ? [tab] : null,
    };

    /// <summary>Lays the garments in a row to the right of the feet, or to the left at the right end of the room.</summary>
    /// <param name="keepsPlaces">Each garment has its place in the row, worn or not; otherwise the worn ones close up.</param>
    private void Shed(Type_Tab_Make_Up[] tabs, bool keepsPlaces)
    {
        var point = m_Base_Object.Get_Pos_Foot();
        bool hasRoom = point.X + ShedSpacing <= Data_Manager.Instance!.Get_Max_X_Room();
        point.X += hasRoom ? ShedSpacing : 0;
        foreach (var tab in tabs)
        {
            bool isWorn = Wears(tab) || tab == Tab_Shoe;
            if (isWorn)
                Check_And_Create_New_Tile_Clothes(tab, point, is_Allow_None: true);
            if (isWorn || keepsPlaces)
                point.X += hasRoom ? ShedSpacing : -ShedSpacing;
        }
    }
}
