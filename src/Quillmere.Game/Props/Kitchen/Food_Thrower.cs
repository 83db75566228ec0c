namespace Quillmere.Game.Props;

/// <summary>A tap behaviour that throws out a new piece of food.</summary>
public abstract class Food_Thrower : Action_Click
{
    private const float ArcHeight = 1f;

    /// <summary>Where the piece starts its jump.</summary>
    public Node m_Position_Move_Object = null!;

    [Names<SoundClip>]
    public string m_Sound_Name = "";

    /// <summary>The piece lands by this object's foot: in the container, or without one on whatever is there.</summary>
    protected Base_Object? Throw(Model_Key_Object template, Base_Object? container)
    {
        SoundManager.Instance?.PlaySound(m_Sound_Name);
        var piece = Spawner.Make(template, Node.Position);
        if (m_Base_Object is { } source)
            piece?.Move_Out_Recycle_Bin(container, m_Position_Move_Object.Position, source.Get_Pos_Foot(), ArcHeight);
        return piece;
    }
}

/// <summary>Throws out a slice of toast at every tap.</summary>
public sealed class Toaster_Controller : Food_Thrower
{
    public Model_Key_Object m_Key_Bread_Spawner = new();

    public override void On_Item_Click() => Throw(m_Key_Bread_Spawner, null);
}

/// <summary>A cake or a pizza, which gives one piece at every tap and is gone with the last.</summary>
public sealed class Spawn_Piece_Food : Food_Thrower
{
    public Model_Key_Object m_Key_Piece_Spawner = new();
    public int m_Number_Default_Piece = 6;

    public override void On_Item_Click()
    {
        if (m_Model_Key_Object is not { } key)
            return;
        if (Throw(m_Key_Piece_Spawner, m_Base_Object?.Get_Obj_Parent()) is { } piece)
            DataSaved_Object.Set_Sorting_Layer(DataSaved.Get_Curr_House(), piece.m_Model_Key_Object, Base_Object.LiftedLayer);

        if (DataSaved_Object.Get_Count_Piece_Food(key, m_Number_Default_Piece) > 1)
        {
            DataSaved_Object.Decrease_Count_Piece_Food(key, m_Number_Default_Piece);
            return;
        }
        DataSaved_Object.Remove_Key_Piece_Food(key);
        m_Base_Object?.Vanish_In_Smoke();
    }
}
