using System.Collections.Concurrent;

namespace Quillmere.Game.Core;

/// <summary>The one per-frame dispatcher. It calls its clients from the last registered to the first, disabled ones included.</summary>
public sealed class Update_Manager : Singleton<Update_Manager>
{
    /// <summary>Which of the two loops each kind of client has code for. The other is empty, and a room has thousands of clients.</summary>
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> Overrides = new();

    private readonly List<Base_Update> m_All_Items = [];
    private readonly List<Base_Update> m_Late_Items = [];

    /// <summary>Nothing unregisters: a client leaves the list in the first pass after its destruction.</summary>
    public void Register_Update(Base_Update base_Update)
    {
        var (update, lateUpdate) = Overrides.GetOrAdd(base_Update.GetType(), static type =>
            (Declares(type, nameof(Base_Update.Loop_Update)), Declares(type, nameof(Base_Update.Loop_Late_Update))));
        if (update && !m_All_Items.Contains(base_Update))
            m_All_Items.Add(base_Update);
        if (lateUpdate && !m_Late_Items.Contains(base_Update))
            m_Late_Items.Add(base_Update);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.KeepAcrossScenes();
    }

    protected override void OnUpdate() => Walk(m_All_Items, static item => Log.Guard(item, static item => item.Loop_Update()));

    protected override void OnLateUpdate() => Walk(m_Late_Items, static item => item.Loop_Late_Update());

    private static bool Declares(Type type, string loop) => type.GetMethod(loop, Type.EmptyTypes)!.DeclaringType != typeof(Base_Update);

    private static void Walk(List<Base_Update> items, Action<Base_Update> call)
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            if (items[i].Exists())
                call(items[i]);
            else
                items.RemoveAt(i);
        }
    }
}
