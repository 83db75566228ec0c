namespace Quillmere.Game.Core;

/// <summary>The one per-frame dispatcher. It calls its clients from the last registered to the first, disabled ones included.</summary>
public sealed class Update_Manager : Singleton<Update_Manager>
{
    private readonly List<Base_Update> m_All_Items = [];

    /// <summary>Nothing unregisters: a client leaves the list in the first pass after its destruction.</summary>
    public void Register_Update(Base_Update base_Update)
    {
        if (!m_All_Items.Contains(base_Update))
            m_All_Items.Add(base_Update);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.KeepAcrossScenes();
    }

    protected override void OnUpdate() => Walk(static item => Log.Guard(item, static item => item.Loop_Update()));

    protected override void OnLateUpdate() => Walk(static item => item.Loop_Late_Update());

    private void Walk(Action<Base_Update> call)
    {
        for (int i = m_All_Items.Count - 1; i >= 0; i--)
        {
            if (m_All_Items[i].Exists())
                call(m_All_Items[i]);
            else
                m_All_Items.RemoveAt(i);
        }
    }
}
