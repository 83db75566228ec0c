namespace Quillmere.Game.Core;

/// <summary>A client of <see cref="Update_Manager"/>.</summary>
public class Base_Update : Component
{
    private const float RetrySeconds = 0.125f;

    private Tween? retry;

    public virtual void Loop_Update() { }

    /// <summary>The dispatcher never calls this one.</summary>
    public virtual void Loop_Fixed_Update() { }

    public virtual void Loop_Late_Update() { }

    /// <summary>Registers with the dispatcher, and keeps trying until there is one.</summary>
    public virtual void Loop_Check_Register()
    {
        if (Update_Manager.Instance is { } manager)
            manager.Register_Update(this);
        else
            retry = Tween.After(RetrySeconds, Loop_Check_Register, this);
    }

    protected override void OnCreate()
    {
        retry.Do_Kill();
        Loop_Check_Register();
    }

    protected override void OnDestroy() => retry.Do_Kill();
}
