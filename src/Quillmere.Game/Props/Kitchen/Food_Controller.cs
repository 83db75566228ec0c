namespace Quillmere.Game.Props;

/// <summary>A food, which is boxed, raw or cooked. Only cooked food is eaten.</summary>
public class Food_Controller : Component
{
    internal const float CookSeconds = 0.75f;

    public SpriteRenderer[] m_All_Sprite_Changes = [];

    /// <summary>Once eaten, it does not come back.</summary>
    public bool m_Is_Destroy_Forever;

    private Model_Key_Object? m_Model_Key_Object;
    private Tween? cookingTween;

    public bool m_Is_In_Box { get; private set; }

    public Status_Food m_Status_Food { get; private set; }

    public virtual void Set_Data(Model_Key_Object key)
    {
        m_Model_Key_Object = key;
        On_Ready_Update_UI();
    }

    /// <summary>Takes and shows the saved state.</summary>
    public virtual void On_Ready_Update_UI()
    {
        if (m_Model_Key_Object is not { } key)
            return;
        (m_Status_Food, m_Is_In_Box) = (DataSaved_Object.Get_Status_Food(key), DataSaved_Object.Get_Food_Is_In_Box(key));
        m_All_Sprite_Changes.Show(Data_Manager.Instance?.m_Data_Sprite_Food.Get_Sprite(key, (int)m_Status_Food, m_Is_In_Box));
    }

    public bool Get_Is_Can_Eat() => m_Status_Food == Status_Food.Cooked;

    public void Start_Cooking()
    {
        if (m_Is_In_Box || Get_Is_Can_Eat())
            return;
        Stop_Cooking();
        cookingTween = Tween.After(CookSeconds, () => Become(Status_Food.Cooked), this);
    }

    public void Stop_Cooking() => cookingTween?.Kill();

    /// <summary>Saves and shows it as out of its box, in this state.</summary>
    public void Become(Status_Food status)
    {
        if (m_Model_Key_Object is { } key)
            DataSaved_Object.Set_Status_Food_Full(key, status, isInBox: false);
        On_Ready_Update_UI();
    }

    /// <summary>Saves it as eaten: unless it is gone for good, it is in its default place and state at the next load.</summary>
    public void Return_To_Default()
    {
        var food = Get<Base_Object>()!;
        if (m_Is_Destroy_Forever)
        {
            food.Leave_Container();
            Utils.Forget_Made_Object(food.m_Model_Key_Object);
        }
        else
        {
            Utils.Remove_Data_Object_But_Not_Destroy(food);
        }
    }

    /// <summary>It shrinks away into the mouth.</summary>
    public void Set_Is_Eated(Vector3 mouth)
    {
        var food = Get<Base_Object>()!;
        Return_To_Default();
        SoundManager.Instance?.PlaySound("Character Eat");
        food.Set_Is_Eated(mouth);
        food.Root.SetParent(null);
    }
}

/// <summary>Takes a food out of its box.</summary>
public sealed class Food_Click : Action_Click
{
    public Food_Controller m_Food_Controller = null!;
    public Status_Food m_Status_After_Click;

    [Names<SoundClip>]
    public string m_Sound_Name = "";

    public override void On_Item_Click()
    {
        if (!m_Food_Controller.m_Is_In_Box)
            return;
        m_Food_Controller.Become(m_Status_After_Click);
        SoundManager.Instance?.PlaySound(m_Sound_Name);
    }
}
