namespace Quillmere.Game.Props;

/// <summary>The electric stove, which glows and hums while it is On. It cooks nothing.</summary>
public class Auto_Cook_Controller : Component
{
    public SpriteRenderer[] m_All_Sprite_Changes = [];
    public SoundSource? m_AudioSource;

    /// <summary>The light of its flames, shown while it is On.</summary>
    public Node[] m_Obj_Light = [];

    private Model_Key_Object? m_Model_Key_Object;

    public Status_Object m_Status_Object { get; private set; } = Status_Object.Off;

    public virtual void Set_Data(Model_Key_Object key, int count)
    {
        m_Model_Key_Object = key;
        Take(DataSaved_Object.Get_Status_Object(DataSaved.Get_Curr_House(), key));
    }

    public virtual void On_Ready_Update_UI()
    {
        m_AudioSource.Loop_While(m_Status_Object == Status_Object.On, "Electric Stove Open");
        m_All_Sprite_Changes.Show(StatePictures.Get(m_Model_Key_Object, (int)m_Status_Object));
        foreach (var light in m_Obj_Light)
            light.SetActive(m_Status_Object == Status_Object.On);
    }

    /// <summary>Shows it as On exactly when it holds something, without saving that.</summary>
    public void Notify_Update_Status(int count) => Take(count > 0 ? Status_Object.On : Status_Object.Off);

    public void On_Item_Click()
    {
        Take(m_Status_Object.Swapped());
        if (m_Model_Key_Object is not null)
            DataSaved_Object.Set_Status_Object(DataSaved.Get_Curr_House(), m_Model_Key_Object, m_Status_Object);
    }

    private void Take(Status_Object status)
    {
        m_Status_Object = status;
        On_Ready_Update_UI();
    }
}

/// <summary>The stove's switch.</summary>
public sealed class Button_Cook : Action_Click
{
    public Auto_Cook_Controller m_Auto_Cook_Controller = null!;

    public override void On_Item_Click() => m_Auto_Cook_Controller.On_Item_Click();
}
