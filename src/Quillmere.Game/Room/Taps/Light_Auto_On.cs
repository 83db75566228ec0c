namespace Quillmere.Game.Room;

/// <summary>A light that shines while a container holds something.</summary>
public sealed class Light_Auto_On : Component
{
    private const float CheckSeconds = 0.25f;

    public Base_Object? m_Base_Object;
    public Node? m_Obj_Light;

    protected override void OnStart() => Check();

    private void Check()
    {
        if (m_Obj_Light is null)
            return;
        m_Obj_Light.SetActive(m_Base_Object.Exists() && m_Base_Object.Get_Child_Count() > 0);
        Tween.After(CheckSeconds, Check, this);
    }
}

/// <summary>Nodes that are shown and hidden together.</summary>
public sealed class Model_List_Object
{
    public List<Node> m_All_Obj = [];

    public void Set_Active(bool isActive) => m_All_Obj.ForEach(node => node.SetActive(isActive));
}
