namespace Quillmere.Game.Room;

// The room opens when all the objects that it expects have reported, or after a few seconds when some have been carried off.
public sealed partial class Data_Manager
{
    /// <summary>How long the full bar is shown before the room opens.</summary>
    public const float FullBarSeconds = 0.25f;

    private const float LongestLoadSeconds = 3f;

    public Bool_Global_Variable? m_Live_Data_Load_Data_Done;

    private Tween? m_Tween_Recheck_UI_Loading;

    public int m_Sum_Item_Spawned { get; private set; }

    public int m_Total_Object_Loaded { get; private set; }

    public bool m_Is_Data_Load_Done { get; private set; }

    public bool Get_Is_Data_Load_Done() => m_Is_Data_Load_Done;

    public void Increase_Object_Loaded()
    {
        m_Total_Object_Loaded++;
        if (m_Is_Data_Load_Done)
            return;
        Global_Canvas.Instance?.m_UI_Loading.Set_Progress((float)m_Total_Object_Loaded / m_Sum_Item_Spawned);
        if (m_Total_Object_Loaded < m_Sum_Item_Spawned)
            return;
        Tween.After(FullBarSeconds, Open_Room, this);
        Finish_Loading();
    }

    public void Check_Close_UI_Loading()
    {
        if (m_Is_Data_Load_Done)
            return;
        Finish_Loading();
        Open_Room();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Engine.Physics.IgnoreContacts(RoomLayers.Drop, RoomLayers.Drop);
        m_Sum_Item_Spawned = Defaults?.Get_All_Object_In_House() ?? 0;
        Defaults?.Check_Object_In_Recycle_Bin(DataSaved.Get_Curr_House());
        DataSaved_Object.Forget_Binned_Made_Food(DataSaved.Get_Curr_House());
        m_Tween_Recheck_UI_Loading = Tween.After(LongestLoadSeconds, Check_Close_UI_Loading, this);
        m_Offset_X_Floor_Room = m_Floor_Of_Room.Root.LocalPosition.X + (m_Floor_Of_Room.Root.Parent?.LocalPosition.X ?? 0);
    }

    protected override void OnStart() => Recheck_Skin_Character_in_House();

    protected override void OnDisable() => m_Tween_Recheck_UI_Loading.Do_Kill();

    private void Finish_Loading()
    {
        m_Is_Data_Load_Done = true;
        m_Tween_Recheck_UI_Loading.Do_Kill();
        Global_Canvas.Instance?.m_UI_Loading.Set_Progress_Done();

        // At the frame's end, so that the last object to report has finished restoring itself when the listeners look at it.
        Run(Announce());

        IEnumerable<Wait> Announce()
        {
            yield return Wait.EndOfFrame;
            m_Live_Data_Load_Data_Done?.Value = true;
        }
    }

    private void Open_Room()
    {
        Global_Canvas.Instance?.m_UI_Loading.Close_UI();
        Global_Canvas.Instance?.m_UI_Game_Play_In_Room?.Open_UI(m_Type_Scene);
        House_Controller.Instance?.Check_Data_Key_In_Scene();
    }
}
